namespace Trapwarden.Content;

/// <summary>What the data of all heroes has in common: how they grow with levels and merges.</summary>
internal static class Hero
{
    private const float GainPerLevel = 0.1f;

    /// <summary>From the feet to just above the tallest hat in the first merge state, in world units.</summary>
    private const float Height = 2.75f;

    /// <summary>A little more than the three that a merge takes.</summary>
    private static readonly float[] HealthByMergeState = [1, 3.2f, 10, 32, 100];

    /// <param name="defense">Taken off each hit of the unit's own element.</param>
    public static Dictionary<Attribute, AttributeUpgradeData> Attributes(
        float power, float health, float defense, float speed) => new()
        {
            [Attribute.Power] = Growing(power),
            [Attribute.Health] = Growing(health),
            [Attribute.Defense] = Growing(defense),
            [Attribute.Speed] = new() { baseValue = speed, minDelta = 0, delta = 0 },
        };

    /// <summary>Gives a unit its figure and its merge states.</summary>
    /// <param name="merges">
    /// One for each state after the first. The power factor and the main skill's next level together should give
    /// about 3.3 times the damage of the state before.
    /// </param>
    public static UnitData Merging(
        this UnitData unit, HeroFigure figure, params (float Power, LocalizedText Description)[] merges)
    {
        unit.attackState = WeaponState.Start;
        unit.animations = StateTables.Layered(AnimationState.Attack, AnimationState.Upgrade);

        // A merge rebuilds the figure, which then plays nothing.
        unit.animations[AnimationState.Upgrade].addAfter = AnimationState.Idle;
        foreach (var state in Enum.GetValues<UnitMergeState>())
        {
            var (power, description) = state == UnitMergeState.First ? (1, default) : merges[(int)state - 1];
            unit.mergeStates[state] = new MergeStateData
            {
                skeletonData = figure.Build($"{unit.Name}{state}", state),
                description = description,
                healthBarOffset = Height * HeroFigure.ScaleAt(state),
                attributeMultipliers =
                {
                    [Attribute.Power] = power,
                    [Attribute.Health] = HealthByMergeState[(int)state],
                },
            };
        }

        return unit;
    }

    /// <summary>The unit's weapon: its five levels are the five merge states.</summary>
    public static UnitSkill Main(SkillData skill) => new() { data = skill, defaultSkill = true, main = true };

    /// <summary>A skill that sleeps until the first merge: its levels are the four states from then on.</summary>
    public static UnitSkill Bought(SkillData skill, int requiredLevel) =>
        new() { data = skill, requiredLevel = requiredLevel };

    private static AttributeUpgradeData Growing(float value) =>
        new() { baseValue = value, minDelta = value * GainPerLevel, delta = value * GainPerLevel / 2 };
}
