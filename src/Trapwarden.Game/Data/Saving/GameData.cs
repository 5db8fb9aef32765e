namespace Trapwarden;

/// <summary>
/// The root of the save file. The names and the order of the fields, here and in every record below, are the file's
/// format.
/// </summary>
public sealed class GameData
{
    public int currentLocation;
    public long productionStart;
    public List<LocationStateData> locations = [];
    public List<ResourceAmount> resources = [];
    public List<ItemStateData> items = [];
    public List<UnitStateData> units = [];
    public CitadelStateData citadel = new();
    public DailyRewardsStateData dailyRewards = new();

    public List<ResourceAmount> Resources => resources;

    public void AddResourceAmount(ResourceAmount amount) => resources.Add(amount);
}
