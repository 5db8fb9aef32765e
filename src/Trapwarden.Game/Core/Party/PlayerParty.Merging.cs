namespace Trapwarden;

// Three or more equal units become one of the next merge state, one group at a time.
public partial class PlayerParty
{
    private const int MergeSize = 3;

    public float mergeMoveTime = 0.3f;
    public float mergeInitDelay = 0.5f;
    public float mergeUpgradeDelay = 0.35f;
    public float mergeEndDelay = 0.3f;

    private bool _isMerging;

    public void CheckMerge()
    {
        if (_isMerging)
        {
            return;
        }

        var group = _units
            .GroupBy(unit => unit.Data!.Name)
            .SelectMany(kind => kind.GroupBy(unit => unit.MergeState))
            .FirstOrDefault(equals => equals.Count() >= MergeSize);
        if (group is null)
        {
            PartyUnitEvent.Trigger(EventStage.End, PartyUnitEventType.Merge, null);
        }
        else
        {
            Run(Merge([.. group]));
        }
    }

    public Routine Merge(List<Unit> mergeList)
    {
        _isMerging = true;
        yield return Wait.Seconds(mergeInitDelay);

        // A bomb can land during the wait.
        mergeList.RemoveAll(unit => !_units.Contains(unit));
        if (mergeList.Count >= MergeSize)
        {
            var target = Host.Random.Pick(mergeList);
            mergeList.Remove(target);
            mergeList.ForEach(unit => Absorb(unit, target));

            // The others are spent by now, so one blow must not take the whole group.
            target.SetInvulnerable(true);
            yield return Wait.Seconds(mergeUpgradeDelay);

            target.SetInvulnerable(false);
            target.Upgrade();
            ApplySupportMultipliers(unit: null);
            yield return Wait.Seconds(mergeEndDelay);
        }

        _isMerging = false;
        CheckMerge();
    }

    private void Absorb(Unit unit, Unit target)
    {
        _units.Remove(unit);
        unit.OnDeath -= OnUnitDeath;
        unit.TogglePhysics(false);
        unit.Node.StopTweens();
        unit.Node.MoveTo(target.Node.Position, mergeMoveTime).Then(unit.Dismiss);
    }
}
