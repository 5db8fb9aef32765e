namespace Trapwarden.Engine;

/// <summary>The damage of one kind that a hit does, and what else the hit does to its victim.</summary>
public sealed class TypedDamage
{
    public DamageType? Type { get; set; }

    public float MinDamage { get; set; }

    public float MaxDamage { get; set; }

    public bool AppliesMovementMultiplier { get; set; }

    public float MovementMultiplier { get; set; }

    public float MovementMultiplierDuration { get; set; }

    public bool ForcesCondition { get; set; }

    public CharacterCondition ForcedCondition { get; set; }

    public float ForcedConditionDuration { get; set; }
}
