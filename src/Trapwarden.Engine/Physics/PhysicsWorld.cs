using System.Runtime.InteropServices;
using Aether = nkast.Aether.Physics2D.Dynamics;
using AetherBounds = nkast.Aether.Physics2D.Collision.AABB;
using AetherVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Trapwarden.Engine;

/// <summary>Moves the bodies, keeps them apart, reports trigger contacts and answers queries without garbage.</summary>
public sealed class PhysicsWorld
{
    private const int LayerCount = 32;

    /// <summary>About as many solids as can be tested in the time that it takes to search one cell.</summary>
    private const int SolidsPerCell = 4;

    private readonly List<Solid>[] _layers = [.. Enumerable.Range(0, LayerCount).Select(_ => new List<Solid>())];
    private readonly LayerMask[] _blockers = new LayerMask[LayerCount];
    private readonly List<Crowd> _crowds = [];
    private readonly List<Solid> _stepping = [];
    private readonly List<Sensor> _sensing = [];
    private readonly List<Solid> _candidates = [];
    private readonly List<(Node Node, Vector2 LocalPosition)> _anticipated = [];
    private readonly GridBroadPhase _grid = new();

    // Bodies are steered afresh at each step and only jostle, so a rough solution will do.
    private Aether.SolverIterations _iterations = new() { VelocityIterations = 1, PositionIterations = 1 };

    // Nothing solid is fast enough to pass through anything within a step.
    static PhysicsWorld() => nkast.Aether.Physics2D.Settings.ContinuousPhysics = false;

    internal PhysicsWorld() => Simulation = new Aether.World(_grid) { Gravity = AetherVector.Zero };

    /// <summary>The solid colliders that have been created and not destroyed, switched on or not.</summary>
    public int BodyCount => Simulation.BodyList.Count;

    internal Aether.World Simulation { get; }

    internal List<Sensor> Sensors { get; } = [];

    /// <summary>Enters in the collision table that two layers can't pass through each other.</summary>
    public void Block(int layer, int other)
    {
        _blockers[layer] |= LayerMask.Of(other);
        _blockers[other] |= LayerMask.Of(layer);
        _layers[layer].ForEach(static solid => solid.ApplyFilter());
        _layers[other].ForEach(static solid => solid.ApplyFilter());
    }

    /// <summary>Has a layer's round bodies jostle each other: softer than blocking, and far cheaper.</summary>
    public void MakeCrowd(int layer) => _crowds.Add(new Crowd(layer));

    /// <summary>Replaces a list's content with the solid colliders on some layers that overlap a shape.</summary>
    public void Overlap(in Shape shape, LayerMask layers, List<Collider> found)
    {
        found.Clear();
        foreach (var solid in Candidates(shape, layers))
        {
            if (layers.Contains(solid.Layer) && solid.Placed.Overlaps(shape))
            {
                found.Add(solid.Collider);
            }
        }
    }

    /// <summary>The solid collider nearest to a point among those on some layers that overlap a shape.</summary>
    public Collider? Nearest(Vector2 point, in Shape within, LayerMask layers)
    {
        (Collider? nearest, var least) = (null, float.MaxValue);
        foreach (var solid in Candidates(within, layers))
        {
            if (layers.Contains(solid.Layer) && solid.Placed.DistanceTo(point) is var distance
                && distance < least && solid.Placed.Overlaps(within))
            {
                (nearest, least) = (solid.Collider, distance);
            }
        }

        return nearest;
    }

    internal List<Solid> SolidsOn(int layer) => _layers[layer];

    internal LayerMask BlockersOf(int layer) => _blockers[layer];

    internal void Step(float seconds)
    {
        foreach (var layer in _layers)
        {
            _stepping.AddRange(layer);
        }

        foreach (var solid in _stepping)
        {
            solid.BeforeStep(seconds);
        }

        foreach (var crowd in _crowds)
        {
            Jostle(crowd, seconds);
        }

        Simulation.Step(seconds, ref _iterations);
        foreach (var solid in _stepping)
        {
            solid.AfterStep(seconds);
        }

        _stepping.Clear();
        _sensing.AddRange(Sensors);
        _sensing.ForEach(static sensor => sensor.Sense());
        _sensing.Clear();
    }

    /// <summary>Carries the bodies' nodes on along their last motion, until <see cref="PutBack"/>.</summary>
    internal void Anticipate(float seconds)
    {
        foreach (var layer in _layers)
        {
            foreach (var solid in layer)
            {
                if (solid.Body is { } body && body.Motion != Vector2.Zero)
                {
                    _anticipated.Add((body.Node, body.Node.LocalPosition));
                    body.Node.Position += body.Motion * seconds;
                }
            }
        }
    }

    internal void PutBack()
    {
        for (var i = _anticipated.Count - 1; i >= 0; i--)
        {
            _anticipated[i].Node.LocalPosition = _anticipated[i].LocalPosition;
        }

        _anticipated.Clear();
    }

    private void Jostle(Crowd crowd, float seconds)
    {
        for (var bits = (LayerMask.Of(crowd.Layer) | _blockers[crowd.Layer]).Bits; bits != 0; bits &= bits - 1)
        {
            crowd.Gather(_layers[BitOperations.TrailingZeroCount(bits)], seconds);
        }

        crowd.Resolve(seconds);
    }

    /// <summary>Those near a shape or those on the layers, whichever are quicker to gather.</summary>
    private ReadOnlySpan<Solid> Candidates(in Shape shape, LayerMask layers)
    {
        var (min, max) = (shape.Bounds.Min, shape.Bounds.Max);
        var area = new AetherBounds(new AetherVector(min.X, min.Y), new AetherVector(max.X, max.Y));
        _candidates.Clear();
        if (CountOn(layers) <= SolidsPerCell * GridBroadPhase.CellsIn(area))
        {
            for (var bits = layers.Bits; bits != 0; bits &= bits - 1)
            {
                _candidates.AddRange(_layers[BitOperations.TrailingZeroCount(bits)]);
            }
        }
        else
        {
            foreach (var id in _grid.Search(area))
            {
                _candidates.Add((Solid)_grid.GetProxy(id).Fixture.Tag);
            }
        }

        return CollectionsMarshal.AsSpan(_candidates);
    }

    private int CountOn(LayerMask layers)
    {
        var count = 0;
        for (var bits = layers.Bits; bits != 0; bits &= bits - 1)
        {
            count += _layers[BitOperations.TrailingZeroCount(bits)].Count;
        }

        return count;
    }
}
