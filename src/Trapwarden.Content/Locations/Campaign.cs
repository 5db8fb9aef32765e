namespace Trapwarden.Content;

/// <summary>The locations in play order, each level requiring the one before it.</summary>
internal static class Campaign
{
    public static AllLocationsData Build(Catalogue catalogue)
    {
        List<LocationData> locations =
        [
            Location("Meadow", "location.meadow", Grounds.Meadow),
            Location("FrozenPass", "location.frozenPass", Grounds.FrozenPass),
            Location("EmberWaste", "location.emberWaste", Grounds.EmberWaste),
        ];

        LevelData? previous = null;
        foreach (var level in locations.SelectMany(location => location.levels))
        {
            (level.required, previous) = (previous, level);
        }

        return new AllLocationsData { Name = "Locations", locations = locations };
    }

    private static LocationData Location(string name, LocalizedText title, Sprite ground) => new()
    {
        Name = name,
        title = title,
        levelBack = ground,
        levels = [.. Enumerable.Range(1, 5).Select(number => Level($"{name}{number}"))],
    };

    private static LevelData Level(string name) => new()
    {
        Name = name,
        rewards = [new ResourceReward(ResourceType.SoftCurrency, 1000), new ResourceReward(ResourceType.UnitCard, 5)],
        stages =
        [
            new LevelStage
            {
                id = name,
                battleDuration = 10,
                boardSize = new GridPosition(6, 6),
                unitsCount = 3,
                traps = { [TrapType.Damage] = 3 },
                clearBonuses = [new UnitStageClearBonus()],
            },
        ],
    };
}
