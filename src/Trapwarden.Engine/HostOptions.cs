namespace Trapwarden.Engine;

/// <summary>What a host takes from the world outside it.</summary>
public sealed record HostOptions(string DataFolder, int Seed)
{
    public TimeProvider Time { get; init; } = TimeProvider.System;

    public Action<LogLevel, string> Log { get; init; } = (_, _) => { };

    /// <summary>Without one the game is silent.</summary>
    public IAudioDevice? Audio { get; init; }

    /// <summary>Without one no page can be opened.</summary>
    public IPageOpener? PageOpener { get; init; }

    public Settings Settings { get; init; } = Settings.None;

    /// <summary>Whether the developer's panels can be reached.</summary>
    public bool Developer { get; init; }
}
