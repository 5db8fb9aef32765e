namespace Trapwarden;

/// <summary>One bonus of an item. Only adding and subtracting change a unit's values.</summary>
public struct ItemAttribute(Attribute attribute, Element element, MathAction action, float value)
{
    public Attribute attribute = attribute;
    public Element element = element;
    public MathAction action = action;
    public float value = value;
}
