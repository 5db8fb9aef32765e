namespace Trapwarden;

/// <summary>The game's scenes, which are loaded by these names.</summary>
public enum SceneName { Start, Main, Level, Loading }
