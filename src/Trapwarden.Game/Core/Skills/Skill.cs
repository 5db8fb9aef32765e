namespace Trapwarden;

/// <summary>One <see cref="SkillData"/> in use by a unit or a turret, at a level that merges raise.</summary>
public class Skill : Component
{
    private const int Held = -1;

    /// <summary>Given when the skill is assigned to its owner.</summary>
    [Optional]
    public SkillData? data;
    public Action? OnActivate;
    public Action? OnDeactivate;

    /// <summary>The feedback of each level, on a node of its own that is active only at that level.</summary>
    public Dictionary<int, FeedbackPlayer> feedbacks = [];

    protected Dictionary<Element, float> _multipliers = [];
    protected float _skillSpeed = 1;
    protected int _level = Held;

    /// <summary>The two skills that an ultimate is built from; without them it never wakes.</summary>
    protected Skill? _exchangeSkill, _complementarySkill;

    private bool _active = true;

    public SkillData? Data => data;

    public virtual SkillType Type { get; set; }

    public virtual SkillTarget Target { get; set; }

    public virtual Attribute Attribute { get; set; }

    public virtual Element Element { get; set; }

    /// <summary>Whether it is its unit's main weapon.</summary>
    public bool Main { get; set; }

    public int LevelsCount { get; set; }

    public Node? Owner { get; set; }

    public SkillLevel? CurrentLevel => data?.GetLevel(_level);

    public bool IsAssigned => _level >= 0 && _level < LevelsCount;

    public bool IsMaxLevel => _level >= LevelsCount - 1;

    public bool IsLevelable => _level == Held && Type == SkillType.Ultimate
        ? _exchangeSkill is { IsMaxLevel: true } && _complementarySkill is { IsAssigned: true }
        : !IsMaxLevel;

    /// <summary>What a support skill adds to a multiplier of 1. It is read from the current level alone.</summary>
    public float Bonus => (CurrentLevel?.GetParameterValue(SkillParameterType.Amount, 1) ?? 1) - 1;

    public virtual void LevelUp()
    {
        if (IsLevelable)
        {
            _level++;
            UpdateMultipliers(_multipliers);
            SkillLevelUpEvent.Trigger(this);
        }
    }

    /// <param name="speed">Multiplies the skill's intervals, so less is faster.</param>
    public virtual void SetSkillSpeed(float speed) => _skillSpeed = speed;

    public virtual bool UpdateMultipliers(Dictionary<Element, float>? multipliers) =>
        Setup(Owner, data, multipliers, _skillSpeed, activate: false);

    /// <summary>Applies the data at the current level. It runs again at every change of level or multipliers.</summary>
    public virtual bool Setup(
        Node? owner, SkillData? skillData, Dictionary<Element, float>? multipliers, float skillSpeed, bool activate)
    {
        if (multipliers is null || (skillData ?? data) is not { } definition)
        {
            Log.Error("Skill Setup: owner, data or multipliers is NULL for {0}", Name);
            return false;
        }

        if (_level == Held && activate)
        {
            _level = 0;
        }

        Owner ??= owner ?? Node;
        Adopt(definition);
        _multipliers = multipliers;
        SetActive(_level >= 0);
        SetSkillSpeed(skillSpeed);
        ShowLevelFeedback();
        return true;
    }

    public virtual void AssignFeedback(FeedbackPlayer feedback)
    {
    }

    /// <summary>A parameter at the current level, or at the nearest below it that lists it.</summary>
    protected float Parameter(SkillParameterType parameter, float defaultValue) =>
        data?.GetParameterValue(parameter, _level, defaultValue) ?? defaultValue;

    private void Adopt(SkillData definition)
    {
        data = definition;
        LevelsCount = data.LevelsCount;
        (Type, Target, Attribute, Element) = (data.skillType, data.target, data.attribute, data.element);
        Node.Name = data.Name;
    }

    private void SetActive(bool active)
    {
        if (active != _active)
        {
            _active = active;
            (active ? OnActivate : OnDeactivate)?.Invoke();
        }
    }

    private void ShowLevelFeedback()
    {
        foreach (var feedback in feedbacks.Values)
        {
            feedback.Node.Active = false;
        }

        if (feedbacks.TryGetValue(_level, out var current))
        {
            current.Node.Active = true;
            AssignFeedback(current);
        }
    }
}
