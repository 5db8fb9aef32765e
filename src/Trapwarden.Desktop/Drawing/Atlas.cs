using System.Buffers;
using Microsoft.Xna.Framework.Graphics;
using PixelRect = Microsoft.Xna.Framework.Rectangle;

namespace Trapwarden.Desktop;

/// <summary>Where an artwork's pixels are. The area is in fractions of the texture, from its top left corner.</summary>
internal readonly record struct AtlasRegion(Texture2D Texture, Rect Area);

/// <summary>
/// An artwork's pixels, framed by a copy of their edges, on their way into the atlas: in bands of whole rows, each
/// of which takes so many rows but the last.
/// </summary>
internal readonly record struct Raster(uint[][] Bands, int RowsPerBand, int Width, int Height)
{
    public int Stride => Width + 2;

    public int Rows => Height + 2;

    public Span<uint> Row(int row) => Bands[row / RowsPerBand].AsSpan(row % RowsPerBand * Stride, Stride);
}

/// <summary>Pages of pixels that many artworks share, so that a whole screen takes only a few draw calls.</summary>
internal sealed class Atlas(GraphicsDevice device, int pageWidth, int pageHeight) : IDisposable
{
    // The shared pool keeps what it is given on each thread, and pictures are rasterised on many.
    private const int MostPooled = 256 * 256;

    // A larger picture is rasterised in bands that stay off the large object heap, where a background's 8 MB would be
    // left until the next full collection. Those of 64 KB die young, as the frame's other garbage does.
    private const int BandPixels = 16 * 1024;

    private readonly List<(Texture2D Texture, ShelfPacker Packer)> _pages = [];
    private readonly List<Texture2D> _posters = [];

    public (int Width, int Height) PageSize => (pageWidth, pageHeight);

    /// <summary>How many texels are taken, on the pages and the posters.</summary>
    public long TexelsTaken { get; private set; }

    public AtlasRegion Add(Artwork artwork, int width, int height) => Place(Rasterise(artwork, width, height));

    /// <summary>The pixels of an artwork as <see cref="Place"/> takes them. Any thread can make them.</summary>
    public static Raster Rasterise(Artwork artwork, int width, int height)
    {
        // The edge pixels are repeated in a frame, so that filtering picks up neither a neighbour nor a gap.
        var (stride, rows) = (width + 2, height + 2);
        Raster raster;
        if (stride * rows <= MostPooled)
        {
            var pixels = ArrayPool<uint>.Shared.Rent(stride * rows);
            artwork.Rasterise(pixels.AsSpan(stride + 1), width, height, stride);
            raster = new Raster([pixels], rows, width, height);
        }
        else
        {
            var rowsPerBand = Math.Max(1, BandPixels / stride);
            raster = new Raster(new uint[(rows + rowsPerBand - 1) / rowsPerBand][], rowsPerBand, width, height);
            Parallel.For(0, raster.Bands.Length, band =>
            {
                var top = band * rowsPerBand;
                var pixels = raster.Bands[band] = new uint[Math.Min(rowsPerBand, rows - top) * stride];

                // The frame's top row comes before the artwork's first.
                artwork.Rasterise(pixels.AsSpan(1), width, height, stride, firstRow: top - 1);
            });
        }

        RepeatEdges(raster);
        return raster;
    }

    public AtlasRegion Place(Raster raster)
    {
        var (stride, rows) = (raster.Stride, raster.Rows);
        var (texture, x, y) = FindRoom(stride, rows);
        for (var band = 0; band < raster.Bands.Length; band++)
        {
            var top = band * raster.RowsPerBand;
            var count = Math.Min(raster.RowsPerBand, rows - top);
            texture.SetData(0, new PixelRect(x, y + top, stride, count), raster.Bands[band], 0, stride * count);
        }

        if (stride * rows <= MostPooled)
        {
            ArrayPool<uint>.Shared.Return(raster.Bands[0]);
        }

        TexelsTaken += stride * rows;
        var textureSize = new Vector2(texture.Width, texture.Height);
        var (corner, size) = (new Vector2(x + 1, y + 1), new Vector2(raster.Width, raster.Height));
        return new(texture, Rect.Between(corner / textureSize, (corner + size) / textureSize));
    }

    /// <summary>Gives up every region. The first page is kept, since a new one can take a driver many frames.</summary>
    public void Clear()
    {
        Release(pagesKept: 1);
        if (_pages.Count > 0)
        {
            _pages[0] = (_pages[0].Texture, new ShelfPacker(pageWidth, pageHeight));
        }
    }

    public void Dispose() => Release(pagesKept: 0);

    private static void RepeatEdges(Raster raster)
    {
        for (var y = 1; y < raster.Rows - 1; y++)
        {
            var row = raster.Row(y);
            (row[0], row[^1]) = (row[1], row[^2]);
        }

        raster.Row(1).CopyTo(raster.Row(0));
        raster.Row(raster.Rows - 2).CopyTo(raster.Row(raster.Rows - 1));
    }

    private void Release(int pagesKept)
    {
        for (; _pages.Count > pagesKept; _pages.RemoveAt(_pages.Count - 1))
        {
            _pages[^1].Texture.Dispose();
        }

        _posters.ForEach(poster => poster.Dispose());
        _posters.Clear();
        TexelsTaken = 0;
    }

    private (Texture2D Texture, int X, int Y) FindRoom(int width, int height)
    {
        if (height > pageWidth / 6 || width > pageWidth)
        {
            _posters.Add(new Texture2D(device, width, height));
            return (_posters[^1], 0, 0);
        }

        if (_pages.Count == 0 || _pages[^1].Packer.Place(width, height) is not var (x, y))
        {
            _pages.Add((new Texture2D(device, pageWidth, pageHeight), new ShelfPacker(pageWidth, pageHeight)));
            return FindRoom(width, height);
        }

        return (_pages[^1].Texture, x, y);
    }
}
