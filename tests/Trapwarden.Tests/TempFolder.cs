namespace Trapwarden.Tests;

/// <summary>A data folder that outlives a host, for tests that restart the game.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateDirectory(NewPath()).FullName;

    public static string NewPath() =>
        System.IO.Path.Combine(System.IO.Path.GetTempPath(), $"trapwarden-{Guid.NewGuid():N}");

    /// <summary>Points a host at this folder.</summary>
    public HostOptions Use(HostOptions options) => options with { DataFolder = Path };

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
