using System.Runtime.InteropServices;

namespace Trapwarden.Engine;

/// <summary>
/// Keeps the round bodies of one layer apart by bending their velocities before each step. In a packed crowd nearly
/// all contacts are of this kind, and on flat arrays they cost a fraction of what the library's general solver takes.
/// </summary>
internal sealed class Crowd(int layer)
{
    private const int Passes = 4;

    /// <summary>Discs this near may be pushed together within the step, so they count as a pair.</summary>
    private const float Leeway = 0.1f;

    /// <summary>The fastest that a body is squeezed out of an overlap, in units a second.</summary>
    private const float MostSqueeze = 12;

    private readonly List<Solid> _solids = [];
    private readonly List<Disc> _discs = [];
    private readonly List<float> _bottoms = [];
    private readonly List<(int First, int Second)> _pairs = [];

    public int Layer => layer;

    /// <summary>Counts in the members of the crowd, or those of another layer that it presses against.</summary>
    public void Gather(List<Solid> solids, float seconds)
    {
        foreach (var solid in solids)
        {
            if (solid is { Body: { } body, Placed.IsCircle: true })
            {
                var center = solid.Placed.Center + solid.Velocity * seconds;
                _discs.Add(new Disc(_solids.Count, center, solid.Placed.Radius, body.Pinned ? 0 : 1 / body.Mass));
                _bottoms.Add(center.Y - solid.Placed.Radius);
                _solids.Add(solid);
            }
        }
    }

    /// <summary>Steers the members that were gathered, and forgets them.</summary>
    public void Resolve(float seconds)
    {
        var discs = CollectionsMarshal.AsSpan(_discs);
        var bottoms = CollectionsMarshal.AsSpan(_bottoms);
        bottoms.Sort(discs);
        FindPairs(discs, bottoms);
        for (var pass = 0; pass < Passes; pass++)
        {
            foreach (var (first, second) in CollectionsMarshal.AsSpan(_pairs))
            {
                Separate(ref discs[first], ref discs[second]);
            }
        }

        foreach (var disc in discs)
        {
            if (disc.Shift != Vector2.Zero && _solids[disc.Index] is var solid && solid.Layer == layer)
            {
                solid.Velocity += disc.Shift * MathF.Min(1 / seconds, MostSqueeze / disc.Shift.Length());
            }
        }

        _solids.Clear();
        _discs.Clear();
        _bottoms.Clear();
        _pairs.Clear();
    }

    private static void Separate(ref Disc first, ref Disc second)
    {
        var between = second.Center + second.Shift - first.Center - first.Shift;
        var distance = between.Length();
        var overlap = first.Radius + second.Radius - distance;
        if (overlap > 0 && first.Lightness + second.Lightness is > 0 and var lightness)
        {
            var push = (distance > 0 ? between / distance : Vector2.UnitX) * (overlap / lightness);
            first.Shift -= push * first.Lightness;
            second.Shift += push * second.Lightness;
        }
    }

    /// <summary>Sweeps upwards, so each disc meets only those at its own height.</summary>
    private void FindPairs(ReadOnlySpan<Disc> discs, ReadOnlySpan<float> bottoms)
    {
        for (var first = 0; first < discs.Length; first++)
        {
            var (center, reach) = (discs[first].Center, discs[first].Radius + Leeway);
            for (var second = first + 1; second < discs.Length && bottoms[second] < center.Y + reach; second++)
            {
                var apart = reach + discs[second].Radius;
                if (Vector2.DistanceSquared(center, discs[second].Center) < apart * apart)
                {
                    _pairs.Add((first, second));
                }
            }
        }
    }

    /// <summary>A body where it would be after the step, and how far it has to give way from there.</summary>
    private record struct Disc(int Index, Vector2 Center, float Radius, float Lightness)
    {
        public Vector2 Shift;
    }
}
