namespace Trapwarden.Engine;

/// <summary>Takes a flat amount off the damage of one type.</summary>
public sealed class DamageResistance(DamageType type, float flatReduction) : Component
{
    public DamageType Type => type;

    /// <summary>The range that the remaining damage is kept in.</summary>
    public (float Min, float Max) Limits { get; init; } = (0, float.MaxValue);

    public float Reduce(float damage) => Math.Clamp(damage - flatReduction, Limits.Min, Limits.Max);
}
