using static Trapwarden.SkillParameterType;

namespace Trapwarden;

/// <summary>The slow and the forced condition of a skill level. They ride on the first of a hit's damages.</summary>
internal static class HitEffects
{
    /// <param name="damages">What the skill's weapon deals.</param>
    /// <param name="data">The skill.</param>
    /// <param name="level">Its level.</param>
    /// <param name="mayRoot">Whether a slow may have a multiplier of 0, which stops the victim.</param>
    public static void AddHitEffects(this List<TypedDamage> damages, SkillData data, int level, bool mayRoot)
    {
        if (damages is not [var first, ..])
        {
            return;
        }

        var multiplier = data.GetParameterValue(SpeedMultiplier, level, 0);
        if (data.GetParameterValue(SpeedChangeDuration, level, 0) is > 0 and var slowFor && (mayRoot || multiplier > 0))
        {
            first.AppliesMovementMultiplier = true;
            (first.MovementMultiplier, first.MovementMultiplierDuration) = (multiplier, slowFor);
        }

        if (data.GetParameterValue(ForcedStateDuration, level, 0) is > 0 and var forceFor
            && data.forcedState != CharacterCondition.Normal)
        {
            first.ForcesCondition = true;
            (first.ForcedCondition, first.ForcedConditionDuration) = (data.forcedState, forceFor);
        }
    }
}
