using System.Runtime.InteropServices;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using AetherVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Trapwarden.Engine;

/// <summary>
/// Tells the physics library which shapes are near each other, from a grid over the field. For a crowd of bodies of
/// about one size that all move, this is several times cheaper than the library's own tree.
/// </summary>
internal sealed class GridBroadPhase : IBroadPhase
{
    private const float CellSize = 2;

    /// <summary>Cells each way, around the origin. Those at the edges also hold all that lies beyond.</summary>
    private const int Side = 32;

    /// <summary>How far a shape may move before it is filed anew.</summary>
    private const float Margin = 0.1f;

    private readonly List<int>[] _cells = [.. Enumerable.Range(0, Side * Side).Select(_ => new List<int>())];
    private readonly List<Entry> _entries = [];
    private readonly Stack<int> _free = [];
    private readonly List<int> _moved = [];
    private readonly List<int> _found = [];

    public int ProxyCount => _entries.Count - _free.Count;

    /// <summary>How many cells a search of an area has to look at.</summary>
    public static int CellsIn(in AABB area) => CellRange.Of(area).Count;

    public int AddProxy(ref AABB aabb)
    {
        if (!_free.TryPop(out var id))
        {
            id = _entries.Count;
            _entries.Add(default);
        }

        At(id).Cells = CellRange.None;
        File(id, aabb, default);
        return id;
    }

    public void RemoveProxy(int proxyId)
    {
        Refile(proxyId, CellRange.None);
        At(proxyId) = default;
        _free.Push(proxyId);
    }

    public void MoveProxy(int proxyId, ref AABB aabb, AetherVector displacement)
    {
        if (!At(proxyId).Bounds.Contains(ref aabb))
        {
            File(proxyId, aabb, 2 * displacement);
        }
    }

    public void TouchProxy(int proxyId)
    {
        if (!At(proxyId).HasMoved)
        {
            At(proxyId).HasMoved = true;
            _moved.Add(proxyId);
        }
    }

    public void SetProxy(int proxyId, ref FixtureProxy proxy) => At(proxyId).Proxy = proxy;

    public FixtureProxy GetProxy(int proxyId) => At(proxyId).Proxy;

    public void GetFatAABB(int proxyId, out AABB aabb) => aabb = At(proxyId).Bounds;

    public bool TestOverlap(int proxyIdA, int proxyIdB) =>
        AABB.TestOverlap(ref At(proxyIdA).Bounds, ref At(proxyIdB).Bounds);

    public void UpdatePairs(BroadphaseDelegate callback)
    {
        foreach (var id in _moved)
        {
            if (!At(id).HasMoved)
            {
                continue;
            }

            // A pair that has both moved is reported by whichever comes later.
            foreach (var other in Search(At(id).Bounds))
            {
                if (!At(other).HasMoved)
                {
                    callback(id, other);
                }
            }

            At(id).HasMoved = false;
        }

        _moved.Clear();
    }

    /// <summary>The proxies whose bounds meet an area, each once. The result is good until the next search.</summary>
    public ReadOnlySpan<int> Search(AABB area)
    {
        _found.Clear();
        var range = CellRange.Of(area);
        for (var y = range.Bottom; y <= range.Top; y++)
        {
            for (var x = range.Left; x <= range.Right; x++)
            {
                foreach (var id in CollectionsMarshal.AsSpan(_cells[y * Side + x]))
                {
                    // One that spans several cells is taken from the first that the area shares with it.
                    ref var entry = ref At(id);
                    if (x == Math.Max(range.Left, entry.Cells.Left) && y == Math.Max(range.Bottom, entry.Cells.Bottom)
                        && AABB.TestOverlap(ref entry.Bounds, ref area))
                    {
                        _found.Add(id);
                    }
                }
            }
        }

        return CollectionsMarshal.AsSpan(_found);
    }

    void IBroadPhase<FixtureProxy>.Query(BroadPhaseQueryCallback callback, ref AABB aabb) =>
        throw new NotSupportedException();

    void IBroadPhase<FixtureProxy>.RayCast(BroadPhaseRayCastCallback callback, ref RayCastInput input) =>
        throw new NotSupportedException();

    void IBroadPhase<FixtureProxy>.ShiftOrigin(AetherVector newOrigin) => throw new NotSupportedException();

    private ref Entry At(int id) => ref CollectionsMarshal.AsSpan(_entries)[id];

    /// <summary>Files a proxy with room around it, and more in the direction that it is going.</summary>
    private void File(int id, AABB tight, AetherVector ahead)
    {
        var below = new AetherVector(MathF.Min(ahead.X, 0) - Margin, MathF.Min(ahead.Y, 0) - Margin);
        var above = new AetherVector(MathF.Max(ahead.X, 0) + Margin, MathF.Max(ahead.Y, 0) + Margin);
        At(id).Bounds = new AABB(tight.LowerBound + below, tight.UpperBound + above);
        Refile(id, CellRange.Of(At(id).Bounds));
        TouchProxy(id);
    }

    private void Refile(int id, CellRange cells)
    {
        if (cells != At(id).Cells)
        {
            ForEachCell(At(id).Cells, id, static (cell, id) => cell.Remove(id));
            ForEachCell(At(id).Cells = cells, id, static (cell, id) => cell.Add(id));
        }
    }

    private void ForEachCell(CellRange range, int id, Action<List<int>, int> change)
    {
        for (var y = range.Bottom; y <= range.Top; y++)
        {
            for (var x = range.Left; x <= range.Right; x++)
            {
                change(_cells[y * Side + x], id);
            }
        }
    }

    private struct Entry
    {
        public AABB Bounds;
        public CellRange Cells;
        public FixtureProxy Proxy;
        public bool HasMoved;
    }

    private readonly record struct CellRange(int Left, int Bottom, int Right, int Top)
    {
        public static CellRange None => new(0, 0, -1, -1);

        public int Count => (Right - Left + 1) * (Top - Bottom + 1);

        public static CellRange Of(in AABB area) =>
            new(Line(area.LowerBound.X), Line(area.LowerBound.Y), Line(area.UpperBound.X), Line(area.UpperBound.Y));

        private static int Line(float coordinate) => Math.Clamp((int)(coordinate / CellSize + Side / 2), 0, Side - 1);
    }
}
