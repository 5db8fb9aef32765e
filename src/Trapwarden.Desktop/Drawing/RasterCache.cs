using System.Diagnostics;
using Microsoft.Xna.Framework.Graphics;

namespace Trapwarden.Desktop;

/// <summary>
/// Gives each artwork pixels of the fineness at which it is drawn. Fineness goes in levels, two to a doubling, and
/// at level 0 one texel is one pixel of the window. While something grows or shrinks it borrows a level that exists,
/// and it gets its own once it has asked for it often enough.
/// </summary>
internal sealed class RasterCache(GraphicsDevice device) : IDisposable
{
    private const int CoarsestLevel = -8;
    private const int FinestLevel = 6;
    private const int RequestsBeforeRefining = 6;
    private const int MaxTexels = 4000;

    // Small things are oversampled, which keeps them crisp between pixels and when turned. Scenery stands still.
    private const float SmallOversampling = 1.3f;
    private const float SceneryOversampling = 0.95f;
    private const float SceneryArea = 400 * 400;

    private static readonly TimeSpan RefiningPerFrame = TimeSpan.FromMilliseconds(2);

    // A new scene's rasters can all be done by the same frame; their upload then waits its turn over the next ones.
    private static readonly TimeSpan PlacingPerFrame = TimeSpan.FromMilliseconds(4);

    private readonly Dictionary<Artwork, Rendition[]> _renditions = [];
    private readonly Dictionary<(Artwork, int Level), Task<Raster>> _rasterising = [];
    private Atlas? _atlas;
    private long _mostKept;
    private TimeSpan _spent;
    private TimeSpan _placing;

    /// <summary>Texels to a unit of the screen at level 0.</summary>
    public float Density { get; private set; }

    /// <summary>Whether more pixels are held than a scene should keep, so that it is time to start afresh.</summary>
    public bool IsCrowded => _atlas?.TexelsTaken > _mostKept;

    /// <summary>Never borrows a level, however long that takes: for a picture that is to be kept.</summary>
    public bool IsExact { get; set; }

    /// <summary>
    /// Whether the frame is hidden until it is complete, so that a picture with nothing to stand in for it may be
    /// rasterised on other threads and come in a later frame, rather than make this one long.
    /// </summary>
    public bool MayPostpone { get; set; }

    /// <summary>Whether something was left out of this frame, to be rasterised in a later one.</summary>
    public bool HasPostponed { get; private set; }

    /// <summary>Forgets all pixels.</summary>
    public void Reset(float density)
    {
        Density = density;
        _renditions.Clear();
        _rasterising.Clear();

        // A page holds the longest level's battle, which in the largest window fills half of one and puts a few of
        // its largest pictures on posters of their own. A scene may hold four such pages' worth before it starts
        // afresh, and in a smaller window two pages' worth.
        ((var width, var height), _mostKept) = density > 0.52f
            ? ((2048, 2048), 4 * 2048 * 2048)
            : ((2048, 3072), 2 * 2048 * 3072);
        if (_atlas is null || _atlas.PageSize != (width, height))
        {
            _atlas?.Dispose();
            _atlas = new Atlas(device, width, height);
        }

        _atlas.Clear();
    }

    public void BeginFrame() => (_spent, _placing, HasPostponed) = (TimeSpan.Zero, TimeSpan.Zero, false);

    /// <param name="detail">Units of the screen to one unit of the artwork.</param>
    /// <returns>Null only when <see cref="MayPostpone"/> allows it.</returns>
    public AtlasRegion? Get(Artwork artwork, float detail)
    {
        if (!_renditions.TryGetValue(artwork, out var renditions))
        {
            _renditions[artwork] = renditions = new Rendition[FinestLevel - CoarsestLevel + 1];
        }

        var level = LevelFor(artwork, detail);
        ref var wanted = ref renditions[level - CoarsestLevel];
        if (wanted.Region is { } region)
        {
            return region;
        }

        var isDue = IsExact || (++wanted.Requests >= RequestsBeforeRefining && _spent < RefiningPerFrame);
        if (!isDue && Borrow(renditions, level - CoarsestLevel) is { } borrowed)
        {
            return borrowed;
        }

        if (MayPostpone && !IsExact)
        {
            if (!_rasterising.TryGetValue((artwork, level), out var raster))
            {
                var (width, height) = Texels(artwork, level);
                _rasterising[(artwork, level)] = raster = Task.Run(() => Atlas.Rasterise(artwork, width, height));
            }

            if (!raster.IsCompleted || _placing >= PlacingPerFrame)
            {
                HasPostponed = true;
                return null;
            }

            var start = Stopwatch.GetTimestamp();
            _rasterising.Remove((artwork, level));
            wanted.Region = _atlas!.Place(raster.Result);
            _placing += Stopwatch.GetElapsedTime(start);
            return wanted.Region.Value;
        }

        return (wanted.Region = Rasterise(artwork, level)).Value;
    }

    public void Dispose() => _atlas?.Dispose();

    private static int LevelFor(Artwork artwork, float detail)
    {
        var area = artwork.Bounds.Width * artwork.Bounds.Height;
        var oversampling = area * detail * detail < SceneryArea && area < SceneryArea
            ? SmallOversampling
            : SceneryOversampling;
        return Math.Clamp((int)MathF.Ceiling(2 * MathF.Log2(detail * oversampling)), CoarsestLevel, FinestLevel);
    }

    /// <summary>The nearest finer level, or else the one just coarser; any coarser would be seen to blur.</summary>
    private static AtlasRegion? Borrow(Rendition[] renditions, int index)
    {
        for (var finer = index + 1; finer < renditions.Length; finer++)
        {
            if (renditions[finer].Region is { } region)
            {
                return region;
            }
        }

        return index > 0 ? renditions[index - 1].Region : null;
    }

    private AtlasRegion Rasterise(Artwork artwork, int level)
    {
        var start = Stopwatch.GetTimestamp();
        var (width, height) = Texels(artwork, level);
        var region = _atlas!.Add(artwork, width, height);
        _spent += Stopwatch.GetElapsedTime(start);
        return region;
    }

    private (int Width, int Height) Texels(Artwork artwork, int level)
    {
        var texels = Vector2.Round(artwork.Bounds.Size * Density * MathF.Pow(2, level / 2f));
        texels = Vector2.Clamp(texels, new Vector2(2), new Vector2(MaxTexels));
        return ((int)texels.X, (int)texels.Y);
    }

    private record struct Rendition(AtlasRegion? Region, int Requests);
}
