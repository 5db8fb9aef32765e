namespace Trapwarden.Engine;

public enum ScreenOrientation { AutoRotation, Portrait, Landscape }

/// <summary>
/// The surface that the game is laid out on, with its origin at the lower left. It has one size whatever the
/// window's; the platform scales it to fit.
/// </summary>
public sealed class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;

    /// <summary>Units of the screen, and of pictures, to one unit of the world.</summary>
    public const float PerWorldUnit = 48;

    public static Vector2 Size => new(Width, Height);

    /// <summary>The part that no notch or bar covers.</summary>
    public Rect SafeArea { get; set; } = new(0, 0, Width, Height);

    public ScreenOrientation Orientation { get; set; } = ScreenOrientation.Portrait;

    public int TargetFrameRate { get; set; } = 60;

    /// <summary>Whether the display is kept from going to sleep.</summary>
    public bool KeepAwake { get; set; }
}
