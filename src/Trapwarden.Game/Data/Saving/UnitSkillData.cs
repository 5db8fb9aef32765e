namespace Trapwarden;

public sealed class UnitSkillData(string skillName, bool isAquired)
{
    public string skill = skillName;
    public bool aquired = isAquired;

    public UnitSkillData()
        : this("", false)
    {
    }
}
