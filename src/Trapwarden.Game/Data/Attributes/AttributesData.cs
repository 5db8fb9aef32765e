namespace Trapwarden;

public enum Attribute
{
    Power,
    Defense,
    Health,
    Speed,
    SkillSpeed,
    Luck,
    MagnetPower,
    Regeneration,
    InvulnerabilityTime,
    InvulnerabilityInterval,
    ResourceMultiplier,
}

/// <summary>The names and pictures of the attributes.</summary>
public sealed class AttributesData : DataAsset
{
    public Dictionary<Attribute, AttributeData> data = [];

    /// <summary>Whether the attribute has a value of its own for each element.</summary>
    public static bool IsElemental(Attribute attribute) => attribute is Attribute.Power or Attribute.Defense;

    public AttributeData? GetData(Attribute attribute) => data.GetValueOrDefault(attribute);

    /// <summary>How to caption the attribute: {0} is the element's title and {1} its own.</summary>
    public string GetDisplayPattern(Attribute attribute) => IsElemental(attribute) ? "{0} {1}" : "{1}";
}
