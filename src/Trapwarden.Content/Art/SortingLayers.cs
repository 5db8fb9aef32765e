namespace Trapwarden.Content;

/// <summary>What is drawn in front of what, from the back to the front.</summary>
public static class SortingLayers
{
    public const int Background = 0;
    public const int Board = 1;
    public const int Items = 2;
    public const int Covers = 3;

    /// <summary>Shadows, attack marks and whatever else lies flat on the field.</summary>
    public const int Ground = 4;

    /// <summary>All that stands, sorted by height.</summary>
    public const int Characters = 5;

    public const int Effects = 6;

    /// <summary>Health bars, badges and damage numbers.</summary>
    public const int Labels = 7;

    public const int Interface = 8;

    /// <summary>What flies over the interface or points at it.</summary>
    public const int Overlay = 9;
}
