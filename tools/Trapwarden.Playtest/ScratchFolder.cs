namespace Trapwarden.Playtest;

/// <summary>An empty data folder that is deleted after use.</summary>
public sealed class ScratchFolder : IDisposable
{
    public string Location { get; } = Directory.CreateTempSubdirectory("trapwarden-").FullName;

    public void Dispose() => Directory.Delete(Location, recursive: true);
}
