namespace Trapwarden;

/// <summary>Performs a skill on the battlefield.</summary>
public class Skill : Component
{
    public SkillData? SkillData { get; protected set; }

    public SkillLevel? CurrentLevel { get; protected set; }
}
