namespace Trapwarden;

public enum SkillParameterType
{
    Amount,
    AmountOverTime,
    Duration,
    IntervalBetween,
    Count,
    Radius,
    Speed,
    Lifetime,
    Size,
    Knockback,
    Recoil,
    PiercingCount,
    Distance,
    OverTimeInterval,
    Vampirism,
    Spread,
    Projectiles,
    OrbitSpeed,
    Acceleration,
    OverTimeAmount,
    OverTimeCount,
    SpeedMultiplier,
    SpeedChangeDuration,
    ForcedStateDuration,
}

/// <summary>One level of a skill. It lists only the parameters that differ from the level below.</summary>
public sealed class SkillLevel
{
    public LocalizedText description;
    public Dictionary<SkillParameterType, float> parameters = [];

    public float GetParameterValue(SkillParameterType parameterType, float notfoundValue) =>
        parameters.GetValueOrDefault(parameterType, notfoundValue);
}
