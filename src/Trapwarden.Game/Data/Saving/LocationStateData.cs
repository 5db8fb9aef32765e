namespace Trapwarden;

/// <summary>The saved progress of one location.</summary>
public sealed class LocationStateData
{
    public string location = "";
    public LocationState state;
    public List<LevelStateData> levels = [];
    public int currentIndex;
}
