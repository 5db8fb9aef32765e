namespace Trapwarden;

/// <summary>The saved state of one level.</summary>
public sealed class LevelStateData
{
    public string level = "";
    public LevelState state;
}
