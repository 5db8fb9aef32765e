namespace Trapwarden;

/// <summary>The kind of a skill. Its number is also the skill's cost.</summary>
public enum SkillType { None = 0, Attack = 30, Support = 10, Ultimate = 50 }

public enum SkillTarget { Enemies, Allies, Self, Place }

public enum TargetType { Single, Piercing, AreaOfEffect, Screen, All }

public enum TargetMode { None, Closest, Random, Area, Visible, All }

public enum SkillListType { All, Aquired }

public enum SkillEventType { LevelUp, Buy }

/// <summary>One skill: what it does at each of its levels, and the template that performs it in battle.</summary>
public sealed class SkillData : DataAsset
{
    public LocalizedText title;
    public LocalizedText description;
    public Sprite? icon;
    public SkillType skillType;
    public SkillTarget target;

    /// <summary>For a support skill, the element of those whom it affects.</summary>
    public Element element;

    /// <summary>What a support skill changes.</summary>
    public Attribute attribute;

    public MathAction mathAction;
    public TargetType targetType;
    public TargetMode targetMode;

    /// <summary>The condition that a hit forces on an enemy; the normal one means none.</summary>
    public CharacterCondition forcedState;

    public List<SkillLevel> levels = [];
    public Template<Skill>? prefab;

    /// <summary>For an ultimate, the skill that it replaces in battle.</summary>
    public SkillData? exchangeSkill;

    /// <summary>For an ultimate, the second skill that it needs.</summary>
    public SkillData? complementarySkill;

    public string Title => GetDescription(title);

    public string Description => GetDescription(description);

    public Sprite? Icon => icon;

    /// <summary>The skill that makes an ultimate together with this one.</summary>
    public SkillData? Pair { get; set; }

    public Sprite? PairIcon => Pair?.Icon;

    public bool Aquired { get; set; }

    public bool Fake => false;

    public int LevelsCount => levels.Count;

    public bool CanBeAquired => skillType != SkillType.Ultimate
        || exchangeSkill is null
        || complementarySkill is null
        || (exchangeSkill.Aquired && complementarySkill.Aquired);

    public bool LevelIsValid(int level) => level >= 0 && level < LevelsCount;

    public SkillLevel? GetLevel(int level) => LevelIsValid(level) ? levels[level] : null;

    /// <summary>The parameter at a level, or at the nearest lower level that lists it.</summary>
    /// <param name="notFoundValue">A stored value that counts as not listed.</param>
    public float GetParameterValue(
        SkillParameterType parameter, int level, float defaultValue, float notFoundValue = -1)
    {
        for (; level >= 0; level--)
        {
            var value = GetLevel(level)?.GetParameterValue(parameter, notFoundValue) ?? notFoundValue;
            if (value != notFoundValue)
            {
                return value;
            }
        }

        return defaultValue;
    }

    /// <summary>The text, with the element's name filled in if this is a support skill for one element.</summary>
    public string GetDescription(LocalizedText localized) =>
        skillType == SkillType.Support && element != Element.Any ? localized.Format(element) : localized.Value;

    /// <summary>Links the two skills that this one is made of to each other.</summary>
    public void Initialize() => SetPairs(complementarySkill, exchangeSkill);

    public void ResetPairs() => SetPairs(null, null);

    private void SetPairs(SkillData? ofExchange, SkillData? ofComplementary)
    {
        if (exchangeSkill is not null && complementarySkill is not null)
        {
            (exchangeSkill.Pair, complementarySkill.Pair) = (ofExchange, ofComplementary);
        }
    }
}
