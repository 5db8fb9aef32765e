namespace Trapwarden.Engine;

public enum AppEventType { Background, Foreground, Quit }

/// <summary>The player has left the game, has come back to it, or is ending it.</summary>
public readonly record struct AppEvent(AppEventType Type);
