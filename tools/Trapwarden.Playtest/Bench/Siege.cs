namespace Trapwarden.Playtest;

/// <summary>A battle that stays at its height: twelve units and every turret against an endless crowd.</summary>
internal static class Siege
{
    private const int Sturdy = 1_000_000;
    private const float SecondsToFill = 15;

    /// <summary>Takes a fully advanced game from its main screen into the thick of the battle.</summary>
    public static void Begin(GameRun game, int enemies)
    {
        Arrange(game.Catalogue, enemies);
        game.Open(SceneName.Level);
        Muster(game);
    }

    /// <summary>Makes the siege the level that the Level scene opens.</summary>
    public static void Arrange(Catalogue catalogue, int enemies)
    {
        string[] kinds = ["Slime", "Goblin", "FrostWolf", "SnowImp", "CinderBat", "AshCultist", "MagmaBrute"];
        var level = catalogue.Levels.Last();
        Veteran.Choose(catalogue, level);
        level.startWithRandomOpener = false;
        level.multipliers[Attribute.Health] = 25;
        level.stages = [level.stages[0]];
        level.stages[0].battleDuration = 3600;
        var shares = kinds.ToDictionary(kind => catalogue.EnemyTemplates[kind], _ => 1f / kinds.Length);
        level.stages[0].enemyData = new EnemyGenerationData
        {
            maxSimulteneousCount = enemies,
            maxFillCount = enemies,
            enemyProportions = { [0] = shares },
        };

        catalogue.Citadel.health = 100 * Sturdy;
        catalogue.Units.units.ForEach(unit => unit.attributes[Attribute.Health].baseValue = Sturdy);
    }

    /// <summary>Calls up the party, sounds the battle, and waits for the field to fill.</summary>
    public static void Muster(GameRun game)
    {
        game.Run(3);

        // Two of each kind, since three would merge.
        foreach (var unit in game.Catalogue.Units.units.SelectMany(unit => new[] { unit, unit }))
        {
            PartyUnitEvent.Trigger(EventStage.Start, PartyUnitEventType.Create, unit);
            game.Run(0.5f);
        }

        game.Find<LevelStageManager>().SetState(LevelStageState.Battle);
        game.Run(SecondsToFill);
        if (game.Scenes.Root.GetAllBelow<Unit>().Count is not 12 and var units)
        {
            throw new PlaytestFailure($"The battle has {units} units, not twelve.");
        }

        if (game.Catalogue.Citadel.turrets.SelectMany(row => row).Any(turret => turret.Level == 0))
        {
            throw new PlaytestFailure("The battle lacks a turret.");
        }
    }
}
