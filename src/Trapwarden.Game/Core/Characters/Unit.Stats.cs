/*
 * Works out a unit's attribute values and writes them to its movement, health, resistances and
 * skills. A value is the data's number times the merge multiplier, times one plus the bonuses of
 * the unit's self-targeted support skills. UpdateStats applies speed, health and defense with
 * neutral multipliers after Setup and Upgrade, and OnSupportSkillBuff later renews one attribute
 * with the party's multipliers. The maximum or strength is worked out from the base each time, so
 * a new multiplier replaces the last one instead of piling up on it.
 */
namespace Trapwarden;

// A unit's attribute values, and how they reach its character.
public sealed partial class Unit
{
    private const float SupportFeedbackDelay = 0.3f;

    /// <summary>However strong the defense, a hit does at least 1.</summary>
    private static readonly (float Min, float Max) DamageLimits = (1, int.MaxValue);

    public Node? resistanceHost;
    public ResistanceProcessor? resistanceProcessor;
    public ElementsData? elements;

    private float _skillSpeed = 1;

    /// <summary>
    /// The data's value, times the merge state's multiplier and that of the unit's own support skills.
    /// </summary>
    public float GetAttributeValue(Attribute attribute) =>
        MergeMultiplier(attribute) * (Data?.GetAttributeValue(attribute, Element.Any) ?? 0)
        * (1 + SelfSupports(attribute).Sum(skill => skill.Bonus));

    /// <summary>
    /// Gives one value per element, and none without data. A base of 10, a merge multiplier of 1.5
    /// and a matching bonus of 0.2 make 10 * 1.5 * 1.2 = 18. A support skill counts only for
    /// exactly its own element.
    /// </summary>
    public Dictionary<Element, float> GetAttributeValues(Attribute attribute) =>
        (Data?.GetAttributeValues(attribute) ?? []).ToDictionary(
            entry => entry.Key,
            entry => MergeMultiplier(attribute) * entry.Value
                * (1 + SelfSupports(attribute).Where(skill => skill.Element == entry.Key).Sum(skill => skill.Bonus)));

    /// <summary>
    /// Renews one attribute with the multipliers that the party's support skills give for each element.
    /// </summary>
    public void OnSupportSkillBuff(Attribute attribute, Dictionary<Element, float>? multipliers, bool playFeedback)
    {
        if (multipliers is null)
        {
            return;
        }

        // Health, speed and skill speed are not split by element, so they take the entry for Any,
        // or 1 if there is none.
        var general = multipliers.GetValueOrDefault(Element.Any, 1);
        switch (attribute)
        {
            case Attribute.Power: UpdateAttackSkills(multipliers); break;
            case Attribute.Defense: UpdateDefense(multipliers); break;
            case Attribute.Health: UpdateHealth(general, refill: false); break;
            case Attribute.Speed: UpdateSpeed(general); break;
            case Attribute.SkillSpeed: SetupSkillSpeed(general); break;
        }

        if (playFeedback)
        {
            Run(ShowSupport());
        }
    }

    private Routine ShowSupport()
    {
        yield return Wait.Seconds(SupportFeedbackDelay);
        buffFeedback?.Play();
    }

    /// <summary>
    /// Falls back to 1, which changes nothing, when there is no data or no entry for the merge
    /// state.
    /// </summary>
    private float MergeMultiplier(Attribute attribute) =>
        Data?.GetMergeData(MergeState)?.GetAttributeMultiplier(attribute) ?? 1;

    private IEnumerable<Skill> SelfSupports(Attribute attribute) =>
        ActiveSkills.Where(skill => skill.Target == SkillTarget.Self && skill.Attribute == attribute);

    private void UpdateStats()
    {
        // The inverse of the attribute: 2 gives 0.5. A value of 0 or less gives 1, which avoids
        // dividing by zero.
        _skillSpeed = GetAttributeValue(Attribute.SkillSpeed) is > 0 and var speed ? 1 / speed : 1;
        UpdateSpeed(1);
        UpdateHealth(1, refill: true);
        // With an empty dictionary each element's multiplier falls back to 1.
        UpdateDefense([]);
    }

    private void UpdateSpeed(float multiplier) =>
        _movement?.WalkSpeed = GetAttributeValue(Attribute.Speed) * multiplier;

    private void UpdateHealth(float multiplier, bool refill)
    {
        if (_health is null)
        {
            return;
        }

        // Read before the maximum is overwritten, since the difference decides how much current
        // health changes.
        var previous = _health.MaximumHealth;
        _health.InitialHealth = _health.MaximumHealth = GetAttributeValue(Attribute.Health) * multiplier;
        if (refill)
        {
            _health.ResetToMaximum();
        }
        else
        {
            // Current health moves by as much as the maximum does: when that goes from 100 to 120,
            // a unit at 50 receives 20 and stands at 70.
            _health.Receive(_health.MaximumHealth - previous);
        }
    }

    private void UpdateDefense(Dictionary<Element, float> multipliers)
    {
        if (resistanceProcessor is null || elements is null || resistanceHost is null)
        {
            return;
        }

        // Old resistances leave both the processor's list and the host's nodes first, so that a
        // renewed defense replaces them and does not stack.
        resistanceProcessor.Resistances.Clear();
        resistanceHost.GetAllBelow<DamageResistance>().ForEach(resistance => resistance.Remove());
        foreach (var (element, value) in GetAttributeValues(Attribute.Defense))
        {
            // Passes over the Any entry, values of 0 or less and elements without a damage type.
            if (element != Element.Any && value > 0 && elements.GetData(element)?.damageType is { } damageType)
            {
                var reduction = value * multipliers.GetValueOrDefault(element, 1);
                var resistance = new DamageResistance(damageType, reduction) { Limits = DamageLimits };
                resistanceProcessor.Resistances.Add(resistanceHost.Add(resistance));
            }
        }
    }

    /// <summary>
    /// Multiplies element by element: a power of 10 with a multiplier of 1.5 gives 15. An element
    /// without a multiplier keeps its value, and a multiplier for Any affects only the Any entry.
    /// </summary>
    private Dictionary<Element, float> CalculateAttackValues(Dictionary<Element, float> multipliers) =>
        GetAttributeValues(Attribute.Power)
            .ToDictionary(entry => entry.Key, entry => entry.Value * multipliers.GetValueOrDefault(entry.Key, 1));

    private void UpdateAttackSkills(Dictionary<Element, float> multipliers)
    {
        var values = CalculateAttackValues(multipliers);
        Skills.FindAll(skill => skill.Type == SkillType.Attack).ForEach(skill => skill.UpdateMultipliers(values));
    }

    private void SetupSkillSpeed(float speed) => Skills.ForEach(skill => skill.SetSkillSpeed(speed));
}
