namespace Trapwarden;

/// <summary>Announces that a skill on the battlefield has reached a new level.</summary>
public readonly record struct SkillLevelUpEvent(Skill? Skill)
{
    public static void Trigger(Skill? skill) => EventBus.Trigger(new SkillLevelUpEvent(skill));
}
