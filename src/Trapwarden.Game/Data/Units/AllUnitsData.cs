namespace Trapwarden;

public enum UnitListType { All, Unlocked, Available, Selected }

/// <summary>The roster: every unit in display order, and the rules of the party.</summary>
public sealed class AllUnitsData : GameSettings
{
    /// <summary>Where loading looks up equipped items. It must be loaded before the roster.</summary>
    public AllItemsData? itemsData;

    public int partySize = 3;

    /// <summary>The energy that starting a level costs.</summary>
    public int energyPrice = 5;

    public List<UnitData> units = [];

    public List<UnitData> Get(UnitListType listType) =>
    [
        .. units.Present().Where(unit => listType switch
        {
            UnitListType.Unlocked => unit.Unlocked,
            UnitListType.Available => unit.State == UnitState.Available,
            UnitListType.Selected => unit.State == UnitState.Selected,
            _ => true,
        }),
    ];

    /// <summary>Changes a unit's state, unless it already has that state or would overfill the party.</summary>
    public bool TrySetState(UnitData unit, UnitState state)
    {
        if (unit.State == state || (state == UnitState.Selected && Get(UnitListType.Selected).Count >= partySize))
        {
            return false;
        }

        unit.SetState(state);
        return true;
    }

    public UnitData? GetByName(string name) => units.Named(name);

    public int GetMaxLevel() => Get(UnitListType.Unlocked).Select(unit => unit.Level).DefaultIfEmpty().Max();

    public List<SkillData> GetPartySkills(SkillListType listType) =>
        [.. Get(UnitListType.Selected).SelectMany(unit => unit.GetSkills(listType)).Select(slot => slot.data!)];

    public List<ElementalAttribute> GetActiveAttributes() =>
        [.. Get(UnitListType.Selected).SelectMany(unit => unit.GetAllAttributes(returnZero: false).Keys).Distinct()];

    public bool SomeoneHasUltimate() => Get(UnitListType.Unlocked)
        .SelectMany(unit => unit.GetSkills(SkillListType.Aquired))
        .Any(slot => slot.data!.skillType == SkillType.Ultimate);

    public override void Save(GameData data) =>
        data.units.AddRange(units.Present().Select(unit => unit.GetStateData()));

    public override void Load(GameData data)
    {
        if (itemsData is null)
        {
            return;
        }

        foreach (var record in data.units)
        {
            GetByName(record.unit)?.SetStateData(record, itemsData);
        }

        MendParty();
    }

    public override void Reset()
    {
        foreach (var unit in units.Present())
        {
            unit.Reset();
        }
    }

    /// <summary>Brings the party of a damaged save back to one that a level can be played with.</summary>
    private void MendParty()
    {
        foreach (var extra in Get(UnitListType.Selected).Skip(partySize))
        {
            extra.SetState(UnitState.Available);
        }

        // With fewer than two units the player is never asked to choose.
        if (Get(UnitListType.Unlocked) is { Count: < 2 } unlocked)
        {
            var only = unlocked.FirstOrDefault() ?? units.Present().FirstOrDefault(unit => unit.defaultUnit);
            only?.SetState(UnitState.Selected);
        }
    }
}
