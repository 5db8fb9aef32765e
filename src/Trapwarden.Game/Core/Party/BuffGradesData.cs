namespace Trapwarden;

/// <summary>How much a buff of one attribute is worth at each grade.</summary>
public sealed class BuffGradesData
{
    public Attribute attribute;
    public Dictionary<Grade, float> values = [];

    public float GetValue(Grade grade) => values.GetValueOrDefault(grade);
}
