namespace Trapwarden;

/// <summary>The distance from each edge of the screen to its safe area, in pixels.</summary>
public readonly record struct SafeAreaInsets(int Left, int Right, int Top, int Bottom);
