namespace Trapwarden.Playtest;

/// <summary>Makes the progress of a player who has come some way, without the hours that it would take.</summary>
public static class Veteran
{
    public const int WholeCampaign = 15;

    public static GameRun Start(ScratchFolder folder, int levelsPassed) =>
        Start(new HostOptions(folder.Location, Seed: 1), levelsPassed);

    /// <summary>A game on its main screen, with the tutorial off and the next level to be played chosen.</summary>
    /// <param name="training">The levels' worth of units, upgrades and money, if not as many as were passed.</param>
    /// <param name="watch">Called with the game before its first frame.</param>
    public static GameRun Start(
        HostOptions options, int levelsPassed, int? training = null, Action<GameRun>? watch = null)
    {
        var game = new GameRun(options);
        watch?.Invoke(game);
        game.Step();
        GameSettingsEvent.Trigger(EventStage.Start, GameSettingsAction.TurnOffTutorial);
        PassLevels(game.Catalogue, levelsPassed);
        Train(game.Catalogue, training ?? levelsPassed);
        game.RunUntil(() => game.IsIn(SceneName.Main));
        return game;
    }

    /// <summary>Makes a level the one that the Level scene opens.</summary>
    public static void Choose(Catalogue catalogue, LevelData level)
    {
        var locations = catalogue.Locations;
        locations.currentIndex = locations.locations.FindIndex(location => location.levels.Contains(level));
        locations.Current!.SetCurrentIndex(locations.Current.levels.IndexOf(level));
    }

    private static void PassLevels(Catalogue catalogue, int count)
    {
        foreach (var level in catalogue.Levels.Take(count))
        {
            level.SetPassed();
            catalogue.Locations.UpdateState();
        }

        Choose(catalogue, catalogue.Levels.Take(count + 1).Last());
    }

    private static void Train(Catalogue catalogue, int levels)
    {
        foreach (var (index, unit) in catalogue.Units.units.Take(1 + levels / 2).Index())
        {
            unit.SetState(index < catalogue.Units.partySize ? UnitState.Selected : UnitState.Available);
            (unit.Level, unit.CardBalance) = (levels, 20 * levels);
            unit.skills.FindAll(skill => 2 * skill.requiredLevel <= levels).ForEach(skill => skill.SetAquired(true));
        }

        var citadel = catalogue.Citadel;
        citadel.Level = levels * 3 / 2;
        foreach (var row in citadel.turrets.Where((_, row) => citadel.IsRowAvailable(row)))
        {
            row.ForEach(turret => turret.Level = 1 + levels / 3);
        }

        catalogue.Resources.AddResources(new Dictionary<ResourceType, int>
        {
            [ResourceType.SoftCurrency] = 5000 * levels,
            [ResourceType.HardCurrency] = 20 * levels,
            [ResourceType.Bolt] = 40 * levels,
        });
    }
}
