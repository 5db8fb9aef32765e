namespace Trapwarden.Content;

/// <summary>What is drawn in front of what, from the back to the front.</summary>
public static class SortingLayers
{
    public const int Background = 0;
    public const int Board = 1;

    /// <summary>Shadows, attack marks and whatever else lies flat on the field.</summary>
    public const int Ground = 2;

    /// <summary>All that stands, sorted by height.</summary>
    public const int Characters = 3;

    public const int Effects = 4;

    /// <summary>Health bars, badges and damage numbers.</summary>
    public const int Labels = 5;

    public const int Interface = 6;

    /// <summary>What flies over the interface or points at it.</summary>
    public const int Overlay = 7;
}
