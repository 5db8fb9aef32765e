namespace Trapwarden.Desktop;

/// <summary>Where the game's screen lies in a window of a given size: as large as fits, in the middle.</summary>
public readonly record struct Letterbox(int WindowWidth, int WindowHeight)
{
    public Vector2 WindowSize => new(WindowWidth, WindowHeight);

    /// <summary>Pixels to a unit of the screen.</summary>
    public float Scale => MathF.Min((float)WindowWidth / Screen.Width, (float)WindowHeight / Screen.Height);

    /// <summary>The screen's whole pixels, from the window's top left corner.</summary>
    public Rect Area
    {
        get
        {
            var size = Vector2.Max(Vector2.One, Vector2.Round(Screen.Size * Scale));
            var corner = Vector2.Truncate((WindowSize - size) / 2);
            return Rect.Between(corner, corner + size);
        }
    }

    /// <summary>From the screen, whose y points up, to the window, whose y points down.</summary>
    public Matrix3x2 ToWindow => new(Area.Width / Screen.Width, 0, 0, -Area.Height / Screen.Height, Area.X, Area.Max.Y);

    /// <summary>The point of the screen at the middle of a pixel; in the margins that is off the screen.</summary>
    public Vector2 ToScreen(int x, int y) =>
        new Vector2(x + 0.5f - Area.X, Area.Max.Y - y - 0.5f) / Area.Size * Screen.Size;
}
