/*
 * Chooses the victims of a sprung trap and passes them the effect. Each helper returns whether it
 * found someone to take it; if not, the handler raises End itself. The victims' effects run on
 * their own, as the citadel's bomb does, which raises End after its delays. Freeze also uses up
 * the antifreeze charges that the boosters store.
 */
namespace Trapwarden;

// Whom a trap hits. The stage waits from a trap's start until it is answered, so every path ends in an answer.
public partial class PlayerParty
{
    public AttributesData? attributes;

    /// <summary>
    /// The debuffs that a trap can draw, with the strength of each; when empty, debuff traps have
    /// no effect.
    /// </summary>
    private Dictionary<Attribute, float> _debuffsValues = [];
    private int _damageAmount;

    public void OnGameEvent(TrapEvent e)
    {
        // End and Process are replies and must not be handled as new traps. An alarm is left to
        // LevelGoalManager, which fails the trap goal.
        if (e.EventStage != EventStage.Start || e.Type == TrapType.Alarm || !e.Cell.Exists())
        {
            return;
        }

        var willBeAnswered = e.Type switch
        {
            TrapType.Debuff or TrapType.DebuffAll => Debuff(e.Position, all: e.Type == TrapType.DebuffAll),
            TrapType.Damage => BombStrongest(e.Position),
            TrapType.DamageAll => BombAll(e.Position),
            TrapType.Freeze => Freeze(e.Cell),
            _ => false,
        };
        // Raising End in the other case as well would let the stage go on before the effect is
        // over.
        if (!willBeAnswered)
        {
            TrapEvent.Trigger(EventStage.End, e.Type, e.Cell);
        }
    }

    private bool Debuff(Vector2 position, bool all)
    {
        if (!Valid || _debuffsValues.Count == 0)
        {
            return false;
        }

        // One draw serves all victims, so DebuffAll gives each unit the same attribute and value.
        var (attribute, value) = Host.Random.Pick(_debuffsValues.ToList());
        if (attributes?.GetData(attribute) is not { } record)
        {
            Log.Error("PlayerParty TrapEvent: AttributeData not found for {0}", attribute);
            return false;
        }

        var victims = all ? _units : [Host.Random.Pick(_units)];
        victims.ForEach(unit => unit.AddDebuff(record.icon, attribute, value, position));
        return true;
    }

    private bool BombStrongest(Vector2 position)
    {
        // Without a usable party the bomb goes on to BombAll, which can still hit the citadel.
        if (!Valid)
        {
            return BombAll(position);
        }

        // Highest HPLoss is hit; of equals, the last in the list, because the sort is stable.
        _units.OrderBy(unit => unit.HPLoss).Last().HitWithBomb(_damageAmount, position);
        return true;
    }

    private bool BombAll(Vector2 position)
    {
        _units.ForEach(unit => unit.HitWithBomb(_damageAmount, position));
        citadel?.HitWithBomb(_damageAmount, position);
        // An answer can be expected if there was a party or a citadel to hit.
        return Valid || citadel is not null;
    }

    private bool Freeze(CellTrap trap)
    {
        if (!Valid)
        {
            return false;
        }

        // One charge cancels one freeze: the trap is blocked, no unit is touched and Process is
        // raised.
        if (_antifreezeCount > 0)
        {
            _antifreezeCount--;
            trap.Block();
            TrapEvent.Trigger(EventStage.Process, TrapType.Freeze, trap);
        }
        else
        {
            // Prefers units that are not frozen yet. If all are, one of them is frozen again, so
            // the trap still has a victim.
            var unfrozen = _units.FindAll(unit => !unit.IsFrozen);
            Host.Random.Pick(unfrozen.Count > 0 ? unfrozen : _units).ToggleFreeze(true, trap.Node.Position);
        }

        return true;
    }
}
