namespace Trapwarden.Engine;

public enum TextAlign { Left, Center, Right }

/// <summary>How a text looks. Sizes are in units of the screen, in the world too.</summary>
public sealed record TextStyle(Typeface Face, float Size, Color Color)
{
    /// <summary>The face between <c>&lt;b&gt;</c> tags, if it differs.</summary>
    public Typeface? BoldFace { get; init; }

    /// <summary>The outline's width as a share of the size, or 0 for none.</summary>
    public float Outline { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;

    public TextAlign Align { get; init; } = TextAlign.Center;

    /// <summary>Whether a line that is too long for its box breaks between words.</summary>
    public bool Wraps { get; init; }

    /// <summary>The size down to which a text shrinks to fit its box. By default it does not shrink.</summary>
    public float MinSize { get; init; } = float.MaxValue;
}
