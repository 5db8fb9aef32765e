namespace Trapwarden.Desktop;

/// <summary>Finds room for rectangles on a page, on shelves that each hold rectangles of like height.</summary>
public sealed class ShelfPacker(int pageWidth, int pageHeight)
{
    private readonly List<(int Y, int Height, int Filled)> _shelves = [];
    private int _top;

    public (int X, int Y)? Place(int width, int height)
    {
        var shelfHeight = RoundUp(height);
        if (PlaceOnShelf(width, height, tallest: shelfHeight * 5 / 4) is { } place)
        {
            return place;
        }

        if (width > pageWidth || _top + shelfHeight > pageHeight)
        {
            // Room wasted under a taller shelf is cheaper than another page.
            return PlaceOnShelf(width, height, tallest: pageHeight);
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

    /// <summary>On the snuggest of the shelves that have room.</summary>
    private (int X, int Y)? PlaceOnShelf(int width, int height, int tallest)
    {
        var best = -1;
        for (var i = 0; i < _shelves.Count; i++)
        {
            var (_, room, filled) = _shelves[i];
            if (room >= height && room <= tallest && filled + width <= pageWidth)
            {
                (best, tallest) = (i, room - 1);
            }
        }

        if (best < 0)
        {
            return null;
        }

        var shelf = _shelves[best];
        _shelves[best] = shelf with { Filled = shelf.Filled + width };
        return (shelf.Filled, shelf.Y);
    }
}
