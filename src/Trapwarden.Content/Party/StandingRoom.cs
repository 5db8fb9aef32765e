namespace Trapwarden.Content;

/// <summary>
/// Which way a unit at rest steps so that its bar and badge stay off the faces of those around it, and theirs off its
/// own. Round bodies keep units clear side by side, but let one stand close behind another on a slant, and there the
/// front one's bar and badge cover the face of the one behind. So two units stand as far apart as their bodies are
/// wide across, or as far one behind the other as the front one's badge is above the back one's face.
/// </summary>
internal sealed class StandingRoom(Node root)
{
    /// <summary>How far up its figure a unit's face begins, for its height.</summary>
    private const float Chin = 0.35f;

    /// <summary>Farther than any two units need to stand apart.</summary>
    private const float Reach = 6;

    /// <summary>
    /// While it has room it looks again only after this many steps of the clock, a sixth of a second: soon enough to
    /// make way, and it spares a battle's lulls the cost of looking at every step.
    /// </summary>
    private const int StepsBetweenLooks = 10;

    private readonly List<Collider> _near = [];
    private Unit? _unit;
    private CircleCollider? _body;
    private Vector2 _aside;
    private int _stepsToLook;

    /// <summary>Which way the unit steps, zero where it has room enough.</summary>
    public Vector2 Aside()
    {
        if (_aside == Vector2.Zero && --_stepsToLook > 0)
        {
            return _aside;
        }

        _stepsToLook = StepsBetweenLooks;
        return _aside = Look();
    }

    private Vector2 Look()
    {
        var (unit, body) = (_unit ??= root.Get<Unit>()!, _body ??= root.Get<CircleCollider>()!);
        var here = root.Position;
        Host.Current.Physics.Overlap(Shape.Circle(here, Reach), LayerMask.Of(Layers.Units), _near);
        var aside = Vector2.Zero;
        foreach (var collider in _near)
        {
            if (collider != body && collider is CircleCollider { Node: var node } other
                && node.Get<Unit>() is { IsDead: false } neighbour)
            {
                var apart = node.Position - here;
                var across = body.Radius + other.Radius - MathF.Abs(apart.X);
                var behind = (apart.Y >= 0 ? Top(unit) - Face(neighbour) : Top(neighbour) - Face(unit)) - MathF.Abs(apart.Y);
                if (across > 0 && behind > 0)
                {
                    aside -= across <= behind
                        ? new Vector2(MathF.Sign(apart.X) * across, 0)
                        : new Vector2(0, MathF.Sign(apart.Y) * behind);
                }
            }
        }

        // It slows as it comes clear, so that it stops where it has room rather than beyond.
        return aside == Vector2.Zero ? aside : Vector2.Normalize(aside) * MathF.Min(1, 2 * aside.Length() + 0.2f);
    }

    private static float Top(Unit unit) => unit.overhead!.LocalPosition.Y + UnitLook.StatusTop;

    private static float Face(Unit unit) => Chin * unit.overhead!.LocalPosition.Y;
}
