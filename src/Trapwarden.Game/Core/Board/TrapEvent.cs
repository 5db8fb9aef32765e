namespace Trapwarden;

public enum TrapType { Alarm, Debuff, DebuffAll, Damage, DamageAll, Freeze }

/// <summary>A trap was uncovered (<c>Start</c>), was held back (<c>Process</c>) or has acted (<c>End</c>).</summary>
public readonly record struct TrapEvent(EventStage EventStage, TrapType Type, CellTrap? Cell)
{
    /// <summary>Where the trap lies in the world, or the origin if it no longer exists.</summary>
    public Vector2 Position => Cell.Exists() ? Cell.Node.Position : Vector2.Zero;

    public static void Trigger(EventStage eventStage, TrapType type, CellTrap? cell) =>
        EventBus.Trigger(new TrapEvent(eventStage, type, cell));
}
