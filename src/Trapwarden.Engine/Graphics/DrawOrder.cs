/*
 * Keeps an unsorted list of renderers and sorts a copy of it for each picture. Add and Remove
 * maintain DrawSlot, a renderer's index in that list, or -1 once it is removed. Draw hands one
 * shared painter to the renderers in turn.
 */
namespace Trapwarden.Engine;

/// <summary>The running renderers of the world, sorted back to front for each picture.</summary>
internal sealed class DrawOrder
{
    private readonly List<Entry> _entries = [];
    private readonly List<Entry> _sorted = [];
    private readonly Painter _painter = new();
    private long _arrivals;

    public void Add(Renderer renderer)
    {
        renderer.DrawSlot = _entries.Count;
        _entries.Add(new Entry(renderer, _arrivals++));
    }

    public void Remove(Renderer renderer)
    {
        if (renderer.DrawSlot < 0)
        {
            return;
        }

        // The last entry fills the gap. The slot becomes -1 only at the end, because the removed
        // renderer may itself be the last.
        var last = _entries[renderer.DrawSlot] = _entries[^1];
        last.Renderer.DrawSlot = renderer.DrawSlot;
        _entries.RemoveAt(_entries.Count - 1);
        renderer.DrawSlot = -1;
    }

    public void Draw(IDrawSurface surface, Camera camera)
    {
        // New entries read the sorting keys afresh; those in the list date from Add.
        foreach (var entry in _entries)
        {
            _sorted.Add(new Entry(entry.Renderer, entry.Arrival));
        }

        _sorted.Sort();
        _painter.Surface = surface;
        // The shift comes before the view, so it is in world units.
        var shaken = Matrix3x2.CreateTranslation(camera.ShakeOffset) * camera.View;
        foreach (var entry in _sorted)
        {
            (_painter.Opacity, _painter.Clip) = (1, null);
            _painter.View = entry.Renderer.IsShaken ? shaken : camera.View;
            try
            {
                entry.Renderer.Draw(_painter);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }

        _sorted.Clear();
    }

    /// <summary>A renderer with its sorting keys as they were when the entry was made.</summary>
    private readonly struct Entry(Renderer renderer, long arrival) : IComparable<Entry>
    {
        private readonly int _layer = renderer.SortingLayer;
        /// <summary>
        /// Greater heights are drawn first: Y 5 before Y 2, and MaxValue behind both.
        /// </summary>
        private readonly float _height = renderer.SortsByHeight ? renderer.Node.Position.Y : float.MaxValue;
        private readonly int _order = renderer.SortingOrder;

        public Renderer Renderer => renderer;

        public long Arrival => arrival;

        /// <summary>
        /// Arrival settles ties, since removal shuffles the list and Sort isn't stable.
        /// </summary>
        public int CompareTo(Entry other) =>
            _layer != other._layer ? _layer.CompareTo(other._layer)
            : _height != other._height ? other._height.CompareTo(_height)
            : _order != other._order ? _order.CompareTo(other._order)
            : Arrival.CompareTo(other.Arrival);
    }
}
