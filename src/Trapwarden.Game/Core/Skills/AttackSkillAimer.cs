/*
 * Answers a weapon's start request with an end event that carries the position of one random enemy
 * inside a box the size of the screen.
 */
namespace Trapwarden;

/// <summary>Picks an enemy on the screen for the weapons that strike at random.</summary>
public sealed class AttackSkillAimer : Component, IEventListener<TargetListRequestEvent>
{
    public LayerMask enemyMask;

    private readonly List<Collider> _found = [];
    private readonly List<Vector2> _positions = [];
    private BoxCollider? _searchBox;

    public void OnGameEvent(TargetListRequestEvent e)
    {
        if (e.Stage != EventStage.Start || _searchBox is null)
        {
            return;
        }

        Host.Physics.Overlap(Shape.Box(_searchBox.Node.Position, _searchBox.Size), enemyMask, _found);
        _positions.Clear();
        // With no enemy found, or in another mode, the answer still goes out but with an empty
        // list, which DistantWeapon does not count as a target.
        if (_found.Count > 0 && e.TargetMode == TargetMode.Random)
        {
            _positions.Add(Host.Random.Pick(_found).Node.Position);
        }

        TargetListRequestEvent.Trigger(EventStage.End, e.RequesterId, e.TargetMode, e.TargetArea, _positions);
    }

    protected override void OnStart()
    {
        _searchBox = Node.Get<BoxCollider>();
        _searchBox?.Size = Host.Camera.GetScreenSize();
    }
}
