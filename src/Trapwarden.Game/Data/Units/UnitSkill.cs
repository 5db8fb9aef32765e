namespace Trapwarden;

/// <summary>One skill slot of a unit. Whether it is acquired is kept on the skill.</summary>
public sealed class UnitSkill
{
    public SkillData? data;

    /// <summary>Whether a new game starts with the skill acquired.</summary>
    public bool defaultSkill;

    /// <summary>Whether the skill is the unit's main weapon.</summary>
    public bool main;

    public int requiredLevel;

    public string Name => data?.Name ?? "";

    public bool Aquired => data is { Aquired: true };

    public bool CanBeAquired => data is { CanBeAquired: true };

    public int Cost => (int)(data?.skillType ?? SkillType.None);

    public void SetAquired(bool value) => data?.Aquired = value;

    public void ResetLevel()
    {
        if (data is { Aquired: true })
        {
            data.Initialize();
        }
    }

    public void Reset()
    {
        SetAquired(defaultSkill);
        data?.Pair = null;
    }
}
