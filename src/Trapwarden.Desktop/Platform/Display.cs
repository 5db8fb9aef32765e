using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Trapwarden.Desktop;

/// <summary>Gets a window with OpenGL from the system, or says plainly why there is none to be had.</summary>
public static class Display
{
    private const float ShareOfDisplay = 0.9f;
    private const int MinimumHeight = 480;

    /// <summary>A portrait window that is still hidden, and through which nothing has been drawn.</summary>
    /// <param name="height">In pixels; by default most of the display's.</param>
    /// <exception cref="StartupException">There is no display, or no OpenGL.</exception>
    public static Game OpenWindow(int? height, bool waitsForDisplay = true)
    {
        using var probe = new DriverProbe();
        var display = Connect();
        height ??= Math.Max(MinimumHeight, (int)(display.Height * ShareOfDisplay) / 16 * 16);
        try
        {
            var game = new Game { IsMouseVisible = true, IsFixedTimeStep = false };
            game.Window.Title = "Trapwarden";
            game.Window.AllowUserResizing = true;
            _ = new GraphicsDeviceManager(game)
            {
                PreferredBackBufferWidth = WidthFor(height.Value),
                PreferredBackBufferHeight = height.Value,
                PreferredDepthStencilFormat = DepthFormat.None,
                GraphicsProfile = GraphicsProfile.HiDef,
                SynchronizeWithVerticalRetrace = waitsForDisplay,
            };

            // The first frame is what makes the graphics device.
            game.RunOneFrame();
            Sdl.SetWindowMinimumSize(game.Window.Handle, WidthFor(MinimumHeight), MinimumHeight);
            return game;
        }
        catch (Exception e)
        {
            // A missing driver comes out of MonoGame as any of several unrelated exceptions.
            throw new StartupException("Trapwarden needs OpenGL, which this display does not offer.", e);
        }
    }

    public static void Reveal(Game game) => Sdl.ShowWindow(game.Window.Handle);

    private static int WidthFor(int height) => height * Screen.Width / Screen.Height;

    private static Sdl.Area Connect()
    {
        DriverProbe.SurviveDisplayErrors();
        Sdl.SetHint("SDL_NO_SIGNAL_HANDLERS", "1");
        Sdl.SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        Sdl.SetHint("SDL_WINDOWS_DPI_AWARENESS", "permonitorv2");

        // Without a display SDL settles for a window that nobody can see.
        if (Sdl.Init(Sdl.Video) != 0
            || Sdl.VideoDriver is "offscreen" or "dummy" or "evdev"
            || Sdl.GetUsableBounds(0, out var area) != 0)
        {
            throw new StartupException("Trapwarden found no display to open its window on.");
        }

        return area;
    }
}
