namespace Trapwarden;

public sealed class LevelStateData
{
    public string level = "";
    public LevelState state;
}
