using System.Runtime.InteropServices;
using Aether = nkast.Aether.Physics2D.Dynamics;
using AetherBounds = nkast.Aether.Physics2D.Collision.AABB;
using AetherVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Trapwarden.Engine;

/// <summary>Moves the bodies, keeps them apart, reports trigger contacts and answers queries without garbage.</summary>
public sealed class PhysicsWorld
{
    private const int LayerCount = 32;

    /// <summary>Up to this many candidates, looking at each beats walking a tree that is full of other layers.</summary>
    private const int FewSolids = 24;

    private readonly List<Solid>[] _layers = [.. Enumerable.Range(0, LayerCount).Select(_ => new List<Solid>())];
    private readonly LayerMask[] _blockers = new LayerMask[LayerCount];
    private readonly List<Solid> _stepping = [];
    private readonly List<Sensor> _sensing = [];
    private readonly List<Solid> _candidates = [];
    private readonly Aether.QueryReportFixtureDelegate _collect;

    // Bodies are steered afresh at each step and only jostle, so a rough solution will do.
    private Aether.SolverIterations _iterations = new() { VelocityIterations = 2, PositionIterations = 2 };

    internal PhysicsWorld() => _collect = fixture =>
    {
        _candidates.Add((Solid)fixture.Tag);
        return true;
    };

    /// <summary>The solid colliders that have been created and not destroyed, switched on or not.</summary>
    public int BodyCount => Simulation.BodyList.Count;

    internal Aether.World Simulation { get; } = new(AetherVector.Zero);

    internal List<Sensor> Sensors { get; } = [];

    /// <summary>Enters in the collision table that two layers can't pass through each other.</summary>
    public void Block(int layer, int other)
    {
        _blockers[layer] |= LayerMask.Of(other);
        _blockers[other] |= LayerMask.Of(layer);
        _layers[layer].ForEach(static solid => solid.ApplyFilter());
        _layers[other].ForEach(static solid => solid.ApplyFilter());
    }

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

    private ReadOnlySpan<Solid> Candidates(in Shape shape, LayerMask layers)
    {
        _candidates.Clear();
        for (var bits = layers.Bits; bits != 0; bits &= bits - 1)
        {
            var layer = _layers[BitOperations.TrailingZeroCount(bits)];
            if (_candidates.Count + layer.Count > FewSolids)
            {
                SearchTree(shape.Bounds);
                break;
            }

            _candidates.AddRange(layer);
        }

        return CollectionsMarshal.AsSpan(_candidates);
    }

    private void SearchTree(Rect area)
    {
        var bounds = new AetherBounds(new AetherVector(area.X, area.Y), new AetherVector(area.Max.X, area.Max.Y));
        _candidates.Clear();
        Simulation.QueryAABB(_collect, ref bounds);
    }
}
