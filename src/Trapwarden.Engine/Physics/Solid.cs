/*
 * Mirrors one collider as a body with a single fixture in the physics library. Each step,
 * `BeforeStep` hands over the node's pose and velocity, and `AfterStep` carries the resulting
 * movement back to the node. Between them stands `_placed`, the shape both sides last agreed on,
 * against which changes are detected. `SetPresent(true)` has to come first, because it makes the
 * fixture and enters the solid in the world's layer lists.
 */
using Aether = nkast.Aether.Physics2D.Dynamics;
using AetherVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Trapwarden.Engine;

/// <summary>A solid collider's counterpart in the physics library, and the traffic between the two.</summary>
internal sealed class Solid(Collider collider, PhysicsWorld world)
{
    /// <summary>
    /// Least radius or side given to the library: a box of 3 by 0 becomes 3 by 0.01.
    /// </summary>
    private const float Thinnest = 0.01f;

    private readonly Aether.Body _body = world.Simulation.CreateBody();
    private Aether.Fixture? _fixture;
    private Action? _changeLayer;
    private Shape _placed;

    public Collider Collider => collider;

    public Body? Body { get; private set; }

    /// <summary>
    /// Where the library has it, which is where the node was at the last step or when it was enabled.
    /// </summary>
    public ref readonly Shape Placed => ref _placed;

    public int Layer { get; private set; }

    /// <summary>The velocity with which it enters the coming step.</summary>
    public Vector2 Velocity
    {
        get => new(_body.LinearVelocity.X, _body.LinearVelocity.Y);
        set => _body.LinearVelocity = new AetherVector(value.X, value.Y);
    }

    public void SetPresent(bool present)
    {
        if (present)
        {
            // The order matters: `CatchUp` takes type and mass from `Body`, and `JoinLayer`
            // filters the fixture that `CatchUp` makes.
            Body = collider.Node.Get<Body>();
            CatchUp();
            JoinLayer();
            collider.Node.LayerChanged += _changeLayer ??= ChangeLayer;
        }
        else
        {
            world.SolidsOn(Layer).Remove(this);
            collider.Node.LayerChanged -= _changeLayer;
        }

        _body.Enabled = present;
    }

    public void Release()
    {
        // The simulation's spare slots go on holding the fixture, and through it would hold a whole scene.
        _fixture?.Tag = null;
        world.Simulation.Remove(_body);
    }

    /// <summary>
    /// Layer 3 gives category 1 &lt;&lt; 3 = 8, and the mask is that layer's row in the collision
    /// table. Needs a fixture.
    /// </summary>
    public void ApplyFilter()
    {
        var (category, blockers) = ((Aether.Category)(1 << Layer), (Aether.Category)world.BlockersOf(Layer).Bits);
        if (_fixture!.CollisionCategories != category || _fixture.CollidesWith != blockers)
        {
            (_fixture.CollisionCategories, _fixture.CollidesWith) = (category, blockers);
        }
    }

    public void BeforeStep(float seconds)
    {
        CatchUp();
        Velocity = Body?.TakeVelocity(seconds) ?? Vector2.Zero;
    }

    public void AfterStep(float seconds)
    {
        if (Body is null)
        {
            return;
        }

        var moved = new Vector2(_body.Position.X, _body.Position.Y) - _placed.Center;
        // A velocity: 0.1 units moved in 0.05 seconds gives 2.
        Body.Motion = moved / seconds;
        if (moved != Vector2.Zero)
        {
            collider.Node.Position += moved;
            // Read back rather than summed, so that rounding doesn't look like a move by the game
            // to the exact comparison in `CatchUp`.
            _placed = _placed with { Center = collider.Center };
        }
    }

    private void ChangeLayer()
    {
        // `Layer` still names the old list here; `JoinLayer` overwrites it.
        world.SolidsOn(Layer).Remove(this);
        JoinLayer();
    }

    private void JoinLayer()
    {
        Layer = collider.Node.Layer;
        world.SolidsOn(Layer).Add(this);
        ApplyFilter();
    }

    /// <summary>Tells the library what the game has done to the node and the collider since it last looked.</summary>
    private void CatchUp()
    {
        var shape = collider.Shape;
        var isNew = _fixture is null || shape.Radius != _placed.Radius || shape.HalfSize != _placed.HalfSize;
        if (isNew || shape.Center != _placed.Center || shape.Axis != _placed.Axis)
        {
            var center = new AetherVector(shape.Center.X, shape.Center.Y);
            _body.SetTransformIgnoreContacts(ref center, MathF.Atan2(shape.Axis.Y, shape.Axis.X));
            _placed = shape;
        }

        if (isNew)
        {
            // Reads `_placed`, so it has to follow the assignment above.
            Reshape();
        }

        var type = Body is { Pinned: false } ? Aether.BodyType.Dynamic : Aether.BodyType.Static;
        if (isNew || type != _body.BodyType)
        {
            _body.BodyType = type;
            // Comes last, since a new fixture or type makes the library work out the mass from
            // density.
            _body.Mass = Body?.Mass ?? 0;
        }
    }

    private void Reshape()
    {
        if (_fixture is not null)
        {
            _fixture.Tag = null;
            _body.Remove(_fixture);
        }

        var size = Vector2.Max(2 * _placed.HalfSize, new Vector2(Thinnest));
        _fixture = _placed.IsCircle
            ? _body.CreateCircle(MathF.Max(_placed.Radius, Thinnest), 1)
            : _body.CreateRectangle(size.X, size.Y, 1, AetherVector.Zero);
        _fixture.Friction = 0;
        _fixture.Tag = this;
        // Only `CatchUp` turns the body; `AfterStep` brings back no rotation.
        _body.FixedRotation = true;
        _body.SleepingAllowed = false;
        _body.IgnoreCCD = true;
        ApplyFilter();
    }
}
