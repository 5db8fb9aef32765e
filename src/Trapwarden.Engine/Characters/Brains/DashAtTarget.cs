namespace Trapwarden.Engine;

/// <summary>Dashes, as its state is entered, towards where the brain's target was last seen.</summary>
public sealed class DashAtTarget : BrainAction
{
    public override void OnEnter() =>
        Character?.Node.Get<Dash>()?.Begin(Brain!.LastKnownTargetPosition - Node.Position);
}
