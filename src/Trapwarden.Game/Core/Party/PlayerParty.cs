/*
 * Keeps the player's roster of units and their shared experience, cap and level. Setup resets all
 * of it and has to run before CreateUnit, which does nothing until a spawn node is known.
 * Experience events then feed GainLevels, and start events that carry a unit lead through a short
 * delay to CreateUnit. Changes are announced with the same event types the class listens to, so
 * the handlers filter out its own announcements.
 */
namespace Trapwarden;

/// <summary>The units that fight for the player during one level. It is driven by events alone.</summary>
public partial class PlayerParty : Component,
    IEventListener<LevelLoadEvent>,
    IEventListener<PartyExpEvent>,
    IEventListener<PartyBoostEvent>,
    IEventListener<PartyUnitEvent>,
    IEventListener<SkillLevelUpEvent>,
    IEventListener<TrapEvent>,
    IEventListener<LevelStageStateEvent>
{
    private const float ArrivalDelay = 0.1f;
    private const int FirstCap = 10;

    public AllUnitsData? unitsData;
    public Citadel? citadel;
    public Template<Unit>? unitPrefab;

    /// <summary>Where new units appear; its node is their parent.</summary>
    public BoxCollider? spawnArea;

    /// <summary>The living, in order of creation.</summary>
    private readonly List<Unit> _units = [];

    private Vector2 _spawnSize;
    private Node? _spawnRoot;
    private int _exp;
    private int _cap;
    private int _level;

    public bool Valid => _units.Count > 0;

    public int Level => _level;

    public void OnGameEvent(LevelLoadEvent e)
    {
        if (e is { Stage: EventStage.Start, Data: { } level })
        {
            (_debuffsValues, _damageAmount, _healAmount) = (level.debuffsValues, level.damageAmount, level.healAmount);
            Setup(null);
        }
    }

    public void OnGameEvent(PartyUnitEvent e)
    {
        // The type is not looked at: a start event with a unit is taken as an order to create it.
        // CreateUnit can announce Merge as a start event only because it passes null.
        if (e is { EventStage: EventStage.Start, Unit: { } data } && spawnArea is not null)
        {
            Run(CreateUnitWithDelay(data, ArrivalDelay));
        }
    }

    public void OnGameEvent(PartyExpEvent e)
    {
        if (e.EventType != PartyExpEventType.Consume)
        {
            return;
        }

        // A value of zero or less fills the bar: _exp becomes _cap, which GainLevels turns into
        // exactly one level with 0 left over.
        _exp = e.Value > 0 ? _exp + e.Value : _cap;
        if (_exp >= _cap)
        {
            GainLevels();
        }

        PartyExpEvent.Trigger(PartyExpEventType.Update, _exp);
    }

    public void Setup(List<UnitData>? selected)
    {
        (_level, _exp, _cap) = (0, 0, FirstCap);
        _units.Clear();
        if (spawnArea is not null)
        {
            (_spawnSize, _spawnRoot) = (spawnArea.Size, spawnArea.Node);
        }

        PartyExpEvent.Trigger(PartyExpEventType.Update, _exp);
        PartyExpEvent.Trigger(PartyExpEventType.Level, _level);
        PartyExpEvent.Trigger(PartyExpEventType.Cap, _cap);
        // Removing the handler first keeps one subscription however often Setup runs; otherwise
        // one lost citadel would trigger Fail several times.
        citadel?.OnDeath -= OnCitadelDestroyed;
        citadel?.OnDeath += OnCitadelDestroyed;
        selected?.ForEach(CreateUnit);
    }

    public Routine CreateUnitWithDelay(UnitData data, float delay)
    {
        yield return Wait.Seconds(delay);
        CreateUnit(data);
        PartyUnitEvent.Trigger(EventStage.End, PartyUnitEventType.Create, data);
    }

    public void CreateUnit(UnitData data)
    {
        if (unitPrefab is null || _spawnRoot is null)
        {
            return;
        }

        var unit = unitPrefab.Create(_spawnRoot.Position + RandomPlace(data.IsMelee), _spawnRoot);
        data.ResetSkillLevels();
        unit.Setup(data, UnitMergeState.First);
        unit.OnDeath += OnUnitDeath;
        _units.Add(unit);
        ApplySupportMultipliers(unit);
        PartyUnitEvent.Trigger(EventStage.Start, PartyUnitEventType.Merge, null);
        CheckMerge();
    }

    public void Clear()
    {
        // Works on a copy with the list already empty, so a dismissal that ends in OnUnitDeath
        // cannot disturb the walk.
        var units = _units.ToArray();
        _units.Clear();
        Array.ForEach(units, unit => unit.Dismiss());
    }

    public List<UnitSkill> GetSkills(SkillListType listType) =>
        [.. _units.SelectMany(unit => unit.Data!.GetSkills(listType))];

    public List<SkillData> GetSkillsData(SkillListType listType) => GetSkills(listType).ConvertAll(slot => slot.data!);

    private static void OnCitadelDestroyed() => LevelActionEvent.Trigger(EventStage.Start, LevelActionType.Fail);

    private void OnUnitDeath(Unit unit)
    {
        // Announced before the removal, so a listener called at once still finds the unit in the
        // party; for the last unit, Valid is still true.
        PartyUnitEvent.Trigger(EventStage.End, PartyUnitEventType.Death, unit.Data);
        _units.Remove(unit);
    }

    /// <summary>Melee units stand in the lower half of the box, which faces the enemy.</summary>
    private Vector2 RandomPlace(bool isMelee)
    {
        var half = _spawnSize / 2;
        var x = Host.Random.Range(-half.X, half.X);
        return new Vector2(x, isMelee ? Host.Random.Range(-half.Y, 0) : Host.Random.Range(0, half.Y));
    }

    private void GainLevels()
    {
        // From level 0 with 55 experience: 55 - 10 leaves 45 at level 1 with a cap of 40, then 45
        // - 40 leaves 5 at level 2 with a cap of 70.
        while (_exp >= _cap)
        {
            _exp -= _cap;
            _level++;
            // _level is already the new one and the division is whole: levels 1 and 2 add 30,
            // levels 3 to 5 add 40.
            _cap += 10 * (_level / 3) + 30;
        }

        PartyExpEvent.Trigger(PartyExpEventType.Level, _level);
        PartyExpEvent.Trigger(PartyExpEventType.Cap, _cap);
    }
}
