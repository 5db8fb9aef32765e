namespace Trapwarden.Content;

/// <summary>The locations in play order, each level requiring the one before it.</summary>
internal static class Campaign
{
    public static AllLocationsData Build(Catalogue catalogue)
    {
        List<LocationData> locations =
            [Meadow.Build(catalogue), FrozenPass.Build(catalogue), EmberWaste.Build(catalogue)];
        LevelData? previous = null;
        foreach (var level in locations.SelectMany(location => location.levels))
        {
            (level.required, previous) = (previous, level);
        }

        return new AllLocationsData { Name = "Locations", locations = locations };
    }
}
