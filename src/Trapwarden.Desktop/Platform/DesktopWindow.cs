using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;
using FrameworkDispatcher = Microsoft.Xna.Framework.FrameworkDispatcher;

namespace Trapwarden.Desktop;

/// <summary>
/// The window on the desktop. It has no loop of its own: whoever steps a host shows it here, be that the game by the
/// system's clock or a script frame by frame.
/// </summary>
public sealed class DesktopWindow : IDisposable
{
    private const int IconSize = 128;

    private readonly ArtworkLibrary _library;
    private readonly Microsoft.Xna.Framework.Game _framework;
    private readonly WindowSurface _surface;
    private readonly WindowEvents _events = new();
    private Node? _scene;
    private bool _keepsAwake;
    private bool _hasIcon;
    private bool _isCollectionDue;

    /// <param name="height">In pixels; by default most of the display's.</param>
    /// <param name="waitsForDisplay">Whether a frame is held back until the display is ready for it.</param>
    /// <exception cref="StartupException">There is no display, or no OpenGL.</exception>
    public DesktopWindow(int? height = null, bool waitsForDisplay = true)
    {
        NativeHeap.ReturnLargeBlocks();
        _ = Task.Run(Precompiler.CompileDrawing);
        _library = new ArtworkLibrary();
        _framework = Display.OpenWindow(height, waitsForDisplay);
        _surface = new WindowSurface(Device, _library);
        Quads.WarmUp();
        Display.Reveal(_framework);
    }

    public GraphicsDevice Device => _framework.GraphicsDevice;

    /// <summary>The quads of the frame that was drawn last.</summary>
    public QuadBatch Quads => _surface.Quads;

    public bool WantsToClose => _events.WantsToClose;

    /// <summary>In hertz; 0 if the display doesn't tell.</summary>
    public int RefreshRate => Sdl.RefreshRate(Handle);

    private nint Handle => _framework.Window.Handle;

    /// <summary>Where the screen lies in the window as that is now.</summary>
    public Letterbox Measure()
    {
        Sdl.GetWindowSize(Handle, out var width, out var height);
        return new Letterbox(width, height);
    }

    /// <summary>For a gradual scene load to wait on: the share of the pictures that is ready.</summary>
    public IEnumerator<float> AwaitPictures() => _library.AwaitPictures();

    /// <summary>Hands the host what the player has done since the last call.</summary>
    public void DeliverEvents(Host host)
    {
        _events.Deliver(host, Measure());
        FrameworkDispatcher.Update();
    }

    /// <summary>Fills the screen with a picture, for the moment before there is a host to show.</summary>
    public void Show(Sprite picture)
    {
        Begin(picture, isExact: true);
        _surface.DrawPicture(picture, Vector2.Zero);
        _surface.End();
        Device.Present();
        SetIcon();
    }

    public void Show(Host host)
    {
        if (_scene != host.Scenes.Root)
        {
            _scene = host.Scenes.Root;
            _isCollectionDue = true;
        }
        else if (_isCollectionDue)
        {
            // A scene's worth of garbage goes back to the system in the frame after the change, which had the scene to
            // start, while the new scene's pictures are still on their way and nobody can notice the pause.
            _isCollectionDue = false;
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            NativeHeap.GiveBackFreePages();
        }

        if (!_events.IsMinimized && Draw(host, isExact: false))
        {
            Device.Present();
        }

        SetIcon();

        if (_keepsAwake != host.Screen.KeepAwake)
        {
            _keepsAwake = host.Screen.KeepAwake;
            Sdl.KeepAwake(_keepsAwake);
        }
    }

    /// <summary>Shows the host, with every picture at its sharpest, and returns what the window then holds.</summary>
    public SKImage Photograph(Host host)
    {
        Draw(host, isExact: true);
        var (width, height) = (Device.Viewport.Width, Device.Viewport.Height);
        var pixels = new uint[width * height];
        Device.GetBackBufferData(pixels);
        Device.Present();
        var format = new SKImageInfo(width, height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        return SKImage.FromPixelCopy(format, MemoryMarshal.AsBytes(pixels.AsSpan()));
    }

    public void Dispose()
    {
        _surface.Dispose();
        _framework.Dispose();
    }

    private bool Draw(Host host, bool isExact)
    {
        Begin(host.Scenes.Root, isExact);
        host.Draw(_surface);
        return _surface.End();
    }

    private void Begin(object scene, bool isExact)
    {
        var letterbox = Measure();
        Device.PresentationParameters.BackBufferWidth = letterbox.WindowWidth;
        Device.PresentationParameters.BackBufferHeight = letterbox.WindowHeight;
        Device.Viewport = new Viewport(0, 0, letterbox.WindowWidth, letterbox.WindowHeight);
        _surface.Begin(letterbox, scene, isExact);
    }

    /// <summary>Once the first frame is shown, which it would otherwise wait for.</summary>
    private unsafe void SetIcon()
    {
        if (_hasIcon)
        {
            return;
        }

        _hasIcon = true;
        var pixels = new uint[IconSize * IconSize];
        _library.Picture(Scenery.WindowIcon).Rasterise(pixels, IconSize, IconSize, stride: IconSize);
        fixed (uint* first = pixels)
        {
            var surface = Sdl.CreateSurface(
                (nint)first, IconSize, IconSize, 32, IconSize * sizeof(uint), 0xff, 0xff00, 0xff0000, 0xff000000);
            Sdl.SetWindowIcon(Handle, surface);
            Sdl.FreeSurface(surface);
        }
    }
}
