/*
 * Holds the campaign's opening location: a tutorial level whose stages come from TutorialStages,
 * then four levels written here as StagePlan chains. Build gathers the five; each level's method
 * hands its stages to Level, which numbers them, names their battles and works out bomb damage and
 * healing from the power factor. Campaign puts this location first, so its first level requires
 * nothing. Units, items and enemy templates are fetched from the catalogue as the levels are
 * built, so it must be filled beforehand.
 */
using static Trapwarden.Content.BoardShape;
using static Trapwarden.Content.LevelPlans;
using static Trapwarden.LevelStageDifficulty;
using static Trapwarden.PartyBoosterType;

namespace Trapwarden.Content;

/// <summary>The first location: small, forgiving boards that bring in one kind of trap at a time.</summary>
internal static class Meadow
{
    /// <summary>
    /// All five levels are built at once, in the order in which they are played. GoblinTracks shows
    /// how a battle is read: its first stage has no stream, so 3 slimes come 5 times at the default
    /// 3 seconds apart, 15 in all, and 3 goblins join at 0.6 of 14 seconds, or 8.4 seconds in.
    /// TrollBridge's Ring(10, width: 4) blocks a hole of two by two and three cells at each corner,
    /// 16 of its 100 cells.
    /// </summary>
    public static LocationData Build(Catalogue c) => new()
    {
        Name = nameof(Meadow),
        title = "location.meadow",
        backPrefab = LocationPictures.Back(Scenery.MeadowBack),
        iconPrefab = LocationPictures.Map(Scenery.MeadowMap),
        levelBack = Grounds.Meadow,
        levels = [FirstWatch(c), GoblinTracks(c), AlarmBells(c), BoarRun(c), TrollBridge(c)],
    };

    /// <summary>The tutorial. Its chest pays for the first unit upgrade.</summary>
    private static LevelData FirstWatch(Catalogue c)
    {
        // Level keeps an id that a stage already has and numbers only those whose id is empty. It
        // also writes the battle's name into each stage's enemyData, so the tutorial's stages must
        // arrive with one. With power 1 the bombs deal 50 and the heals give 200.
        var level = Level(
            "Meadow1", health: 1, power: 1,
            [Coins(1000), Cards(5), Energy(5)],
            TutorialStages.Build(c));
        // Set after the call because Level has no parameter for it; the other levels here keep
        // LevelData's default.
        level.startWithRandomOpener = false;
        // Campaign later sets required on this same object, to null, since no level comes before
        // it.
        return level;
    }

    /// <summary>The first boards without a guide. Its chest pays for the first citadel upgrade.</summary>
    private static LevelData GoblinTracks(Catalogue c) => Level(
        "Meadow2", health: 2.6f, power: 1.4f,
        [Coins(1200), Bolts(8), Energy(5)],
        new StagePlan(c, Square(7), Easy, units: 3)
            .Traps(bomb: 4).Bonus(RandomCellOpener)
            .Battle(14).Wave(0, 3, Slime.Kind, times: 5).Wave(0.6f, 3, Goblin.Kind),
        new StagePlan(c, Square(8), Normal, units: 3)
            .Traps(bomb: 6, curse: 1).Bonus(Heal)
            .Battle(18, perSecond: (1, 2)).Stream(0, (Slime.Kind, 3), (Goblin.Kind, 1)).Wave(0.7f, 5, Goblin.Kind));

    /// <summary>Brings in the alarm, and earns the archer.</summary>
    private static LevelData AlarmBells(Catalogue c) => Level(
        "Meadow3", health: 3, power: 1.5f,
        [Recruit(c.Unit("Archer")), Coins(1200), Cards(15), Energy(5)],
        new StagePlan(c, Rounded(8, steps: 2), Normal, units: 4)
            .Traps(bomb: 5, alarm: 1).Bonus(RandomCellOpener, Heal)
            .Battle(16, perSecond: (1, 2)).Stream(0, (Slime.Kind, 2), (Goblin.Kind, 1)),
        new StagePlan(c, Square(9), Normal, units: 5)
            .Traps(bomb: 6, curse: 1, alarm: 2).Bonus(Heal)
            .Battle(22, perSecond: (1, 3)).Stream(0, (Slime.Kind, 2), (Goblin.Kind, 1)).Wave(0.6f, 3, Boar.Kind));

    /// <summary>Brings in the chests, and traps that may touch.</summary>
    private static LevelData BoarRun(Catalogue c) => Level(
        "Meadow4", health: 3.8f, power: 1.7f,
        [Gear(c.Item("RampartMail")), Coins(1500), Cards(20), Energy(5)],
        new StagePlan(c, Square(8), Normal, units: 4)
            .Traps(bomb: 6, alarm: 1).Chests(heal: 1, opener: 1).Bonus(RandomCellOpener, Heal)
            .Battle(16, perSecond: (1, 2)).Stream(0, (Slime.Kind, 1), (Goblin.Kind, 1)),
        new StagePlan(c, Cross(10, notch: 2), Normal, units: 4)
            .Traps(bomb: 6, bigBomb: 1, curse: 1, alarm: 2).Chests(heal: 1, buff: 1).Bonus(RandomCellOpener, Heal)
            .Battle(20, perSecond: (1, 3)).Stream(0, (Slime.Kind, 2), (Goblin.Kind, 1))
            .Wave(0.4f, 2, Boar.Kind, times: 3),
        new StagePlan(c, Square(9), Hard, units: 4)
            .Traps(bomb: 7, bigBomb: 1, alarm: 2).Chests(heal: 1, opener: 1).Bonus(Heal)
            .Battle(24, perSecond: (1, 5)).Stream(0, (Slime.Kind, 1), (Goblin.Kind, 1))
            .Wave(0.5f, 3, Boar.Kind, times: 3));

    /// <summary>The moss troll.</summary>
    private static LevelData TrollBridge(Catalogue c) => Level(
        "Meadow5", health: 4.8f, power: 2,
        [Recruit(c.Unit("Guardian")), Coins(2500), Cards(25), Bolts(20), Energy(10)],
        new StagePlan(c, Ring(10, width: 4), Normal, units: 5)
            .Traps(bomb: 7, curse: 1, alarm: 2).Chests(heal: 1).Bonus(RandomCellOpener, Heal)
            .Battle(18, perSecond: (1, 3)).Stream(0, (Slime.Kind, 2), (Goblin.Kind, 1)),
        new StagePlan(c, Square(10), Hard, units: 5)
            .Traps(bomb: 8, bigBomb: 1, bigCurse: 1, alarm: 2).Chests(heal: 1, opener: 1).Bonus(RandomCellOpener, Heal)
            .Battle(22, perSecond: (3, 5)).Stream(0, (Slime.Kind, 3), (Goblin.Kind, 2))
            .Wave(0.5f, 5, Boar.Kind),
        new StagePlan(c, Pass(11, depth: 3), Hard, units: 5)
            .Traps(bomb: 9, bigBomb: 2, alarm: 2).Chests(heal: 2, cleanse: 1).Bonus(Heal)
            .Battle(22, perSecond: (3, 0)).Stream(0, (Slime.Kind, 2), (Goblin.Kind, 2), (Boar.Kind, 1))
            .Boss(0.45f, MossTroll.Kind, health: 2.2f));
}
