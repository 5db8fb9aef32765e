namespace Trapwarden;

/// <summary>Performs a skill on the battlefield.</summary>
public class Skill : Component
{
    public SkillData? SkillData { get; protected set; }

    public SkillLevel? CurrentLevel { get; protected set; }

    public virtual SkillType Type { get; set; }

    public virtual SkillTarget Target { get; set; }

    public virtual Attribute Attribute { get; set; }
}
