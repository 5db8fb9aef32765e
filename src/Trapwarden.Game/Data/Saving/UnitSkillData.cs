namespace Trapwarden;

/// <summary>Whether a unit has learnt a skill, as it is saved.</summary>
public sealed class UnitSkillData(string skillName, bool isAquired)
{
    public string skill = skillName;
    public bool aquired = isAquired;

    public UnitSkillData()
        : this("", false)
    {
    }
}
