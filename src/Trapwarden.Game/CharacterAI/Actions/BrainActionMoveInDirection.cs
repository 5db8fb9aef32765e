namespace Trapwarden;

/// <summary>Walks in one fixed direction, and stops when its state is left.</summary>
public sealed class BrainActionMoveInDirection : BrainAction
{
    public Vector2 direction;

    private Movement? _characterMovement;

    public override void Initialize() => _characterMovement = Node.GetAbove<Character>()?.Movement;

    public override void Perform() => _characterMovement?.Direction = direction;

    public override void OnExit() => _characterMovement?.Direction = Vector2.Zero;
}
