using GraphicsDevice = Microsoft.Xna.Framework.Graphics.GraphicsDevice;
using PackedColor = Microsoft.Xna.Framework.Color;
using PixelRect = Microsoft.Xna.Framework.Rectangle;

namespace Trapwarden.Desktop;

/// <summary>Turns what the game draws into quads of the window, and fills the margins beside its screen.</summary>
internal sealed class WindowSurface(GraphicsDevice device, ArtworkLibrary library) : IDrawSurface, IDisposable
{
    // While the window is being dragged to a new size, the old pixels are stretched.
    private const int FramesToSettle = 10;

    private static readonly Rect Whole = new(0, 0, 1, 1);
    private static readonly PackedColor Background = new(0x1d, 0x17, 0x30);

    private readonly RasterCache _cache = new(device);
    private Letterbox _letterbox;
    private Matrix3x2 _toWindow;
    private int _framesAtThisSize;
    private object? _scene;

    public QuadBatch Quads { get; } = new(device);

    /// <param name="scene">What is about to be drawn, to tell when that changes.</param>
    /// <param name="isExact">Takes the time to draw everything at its best in this very frame.</param>
    public void Begin(Letterbox letterbox, object scene, bool isExact)
    {
        _framesAtThisSize = letterbox == _letterbox ? _framesAtThisSize + 1 : 0;
        (_letterbox, _toWindow, _cache.IsExact) = (letterbox, letterbox.ToWindow, isExact);
        var hasNewScale = _cache.Density != letterbox.Scale && (isExact || _framesAtThisSize >= FramesToSettle);
        // A change of scene hides the moment that starting afresh takes; within one it is a last resort.
        if (scene != _scene || hasNewScale || _cache.IsCrowded)
        {
            _cache.Reset(letterbox.Scale);
        }

        // The last frame stays until all of a new scene's pictures are there, which takes a few frames.
        _cache.MayPostpone = scene != _scene || (_cache.MayPostpone && _cache.HasPostponed);
        _scene = scene;
        _cache.BeginFrame();
        Quads.Clear();
        SetClip(null);
    }

    /// <returns>Whether the frame was drawn. One that lacks a postponed picture is not, so the last one stays.</returns>
    public bool End()
    {
        DrawMargins();
        if (_cache.HasPostponed)
        {
            return false;
        }

        device.Clear(Background);
        Quads.Draw();
        return true;
    }

    /// <summary>Draws a picture at its own size.</summary>
    public void DrawPicture(Sprite sprite, Vector2 lowerLeft) => DrawPicture(
        sprite, Whole, Cover(Rect.Between(lowerLeft, lowerLeft + sprite.Size)), detail: 1, Color.White, Blend.Normal);

    public void DrawPicture(Sprite sprite, Rect source, in Matrix3x2 placement, float detail, Color tint, Blend blend)
    {
        if (_cache.Get(library.Picture(sprite), detail) is not { } region)
        {
            return;
        }

        var (texture, area) = region;
        var part = new Rect(
            area.X + source.X * area.Width,
            area.Y + (1 - source.Max.Y) * area.Height,
            source.Width * area.Width,
            source.Height * area.Height);
        Quads.Add(texture, part, placement * _toWindow, Premultiply(tint, blend));
    }

    public void DrawGlyph(Typeface typeface, char character, float outline, in Matrix3x2 placement, Color color)
    {
        if (library.Glyph(typeface, character, outline) is { } glyph)
        {
            var toScreen = Matrix3x2.CreateScale(1 / ArtworkLibrary.Em) * placement;
            if (_cache.Get(glyph, detail: new Vector2(toScreen.M21, toScreen.M22).Length()) is { } region)
            {
                var corners = Cover(glyph.Bounds) * toScreen * _toWindow;
                Quads.Add(region.Texture, region.Area, corners, Premultiply(color, Blend.Normal));
            }
        }
    }

    public void SetClip(Rect? clip) =>
        Quads.Clip = ToPixels(clip?.Transformed(_toWindow).Intersect(_letterbox.Area) ?? _letterbox.Area);

    public void Dispose()
    {
        _cache.Dispose();
        Quads.Dispose();
    }

    private static Matrix3x2 Cover(Rect area) => new(area.Width, 0, 0, area.Height, area.X, area.Y);

    private static PixelRect ToPixels(Rect area)
    {
        var (min, max) = (Vector2.Round(area.Min), Vector2.Round(area.Max));
        return new PixelRect((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }

    /// <summary>A premultiplied colour without opacity hides nothing and so only adds its light.</summary>
    private static PackedColor Premultiply(Color color, Blend blend) =>
        new(color.R * color.A, color.G * color.A, color.B * color.A, blend == Blend.Additive ? 0 : color.A);

    private void DrawMargins()
    {
        var (screen, window) = (_letterbox.Area, _letterbox.WindowSize);
        var isWide = screen.Width < window.X;
        DrawWallpaper(Rect.Between(Vector2.Zero, isWide ? window with { X = screen.X } : window with { Y = screen.Y }));
        DrawWallpaper(Rect.Between(isWide ? new Vector2(screen.Max.X, 0) : new Vector2(0, screen.Max.Y), window));
    }

    private void DrawWallpaper(Rect margin)
    {
        Quads.Clip = ToPixels(margin);
        Matrix3x2.Invert(_toWindow, out var toScreen);
        var (area, tile) = (margin.Transformed(toScreen), Scenery.Wallpaper.Size);
        for (var y = area.Y; y < area.Max.Y; y += tile.Y)
        {
            for (var x = area.X; x < area.Max.X; x += tile.X)
            {
                DrawPicture(Scenery.Wallpaper, new Vector2(x, y));
            }
        }
    }
}
