namespace Trapwarden.Desktop;

/// <summary>Finds room for rectangles on a page, on shelves that each hold rectangles of like height.</summary>
public sealed class ShelfPacker(int pageWidth, int pageHeight)
{
    private readonly List<(int Y, int Height, int Filled)> _shelves = [];
    private int _top;

    public (int X, int Y)? Place(int width, int height)
    {
        var shelfHeight = RoundUp(height);
        for (var i = 0; i < _shelves.Count; i++)
        {
            var shelf = _shelves[i];
            if (shelf.Height >= height && shelf.Height <= shelfHeight * 5 / 4 && shelf.Filled + width <= pageWidth)
            {
                _shelves[i] = shelf with { Filled = shelf.Filled + width };
                return (shelf.Filled, shelf.Y);
            }
        }

        if (width > pageWidth || _top + shelfHeight > pageHeight)
        {
            return null;
        }

        _shelves.Add((_top, shelfHeight, width));
        _top += shelfHeight;
        return (0, _top - shelfHeight);
    }

    /// <summary>Up to the next of four heights in each doubling.</summary>
    private static int RoundUp(int height)
    {
        var step = Math.Max(4, (1 << BitOperations.Log2((uint)height)) / 4);
        return (height + step - 1) / step * step;
    }
}
