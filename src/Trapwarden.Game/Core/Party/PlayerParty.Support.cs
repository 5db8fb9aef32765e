/*
 * Collects the bonuses of allied support skills and hands them to the units as multipliers by
 * element. A levelled support skill renews its own attribute for the whole party with feedback,
 * while a levelled ultimate is created with the current multipliers. Merging renews every
 * attribute silently, since it changes which units and skills are present.
 */
namespace Trapwarden;

// What the units' support skills do for the whole party.
public partial class PlayerParty
{
    public void OnGameEvent(SkillLevelUpEvent e)
    {
        if (e.Skill is AttackSkill { Type: SkillType.Ultimate, Data: { } ultimate, Unit: { } unit })
        {
            // The ultimate receives the multipliers for its own skill's attribute, as they stand
            // now.
            unit.CreateUltimateSkill(ultimate, CalculateSupportMultipliers(e.Skill.Attribute));
        }
        else if (e.Skill is { Type: SkillType.Support, Target: SkillTarget.Allies, Data: { } support })
        {
            ApplySupportMultipliers(support.attribute, playFeedback: true);
        }
    }

    /// <summary>For each element that is supported, 1 plus the bonuses of its skills.</summary>
    public virtual Dictionary<Element, float> CalculateSupportMultipliers(Attribute attribute) => _units
        .SelectMany(unit => unit.ActiveSkills)
        .Where(skill => skill is { Type: SkillType.Support, Target: SkillTarget.Allies })
        .Where(skill => skill.Attribute == attribute)
        .GroupBy(skill => skill.Element)
        .ToDictionary(skills => skills.Key, skills => 1 + skills.Sum(skill => skill.Bonus));

    /// <summary>
    /// The multipliers are worked out once and shared by all units. Two fire-and-forget calls do
    /// not add up here, since each starts from the active skills: bonuses of 0.1 and 0.2 for one
    /// element give 1.3 each time.
    /// </summary>
    public virtual void ApplySupportMultipliers(Attribute attribute, bool playFeedback)
    {
        var multipliers = CalculateSupportMultipliers(attribute);
        _units.ForEach(unit => unit.OnSupportSkillBuff(attribute, multipliers, playFeedback));
    }

    public virtual void ApplySupportMultipliersUnit(Unit unit, Attribute attribute, bool playFeedback) =>
        unit.OnSupportSkillBuff(attribute, CalculateSupportMultipliers(attribute), playFeedback);

    /// <summary>Renews every attribute of one unit, or with null of all of them, without feedback.</summary>
    public void ApplySupportMultipliers(Unit? unit)
    {
        // Goes through attributes without support too, so that units also hear, through an empty
        // dictionary, of one that has lost its last supporter.
        foreach (var attribute in Enum.GetValues<Attribute>())
        {
            if (unit is null)
            {
                ApplySupportMultipliers(attribute, playFeedback: false);
            }
            else
            {
                ApplySupportMultipliersUnit(unit, attribute, playFeedback: false);
            }
        }
    }
}
