/*
 * Writes out the campaign's last location as data: five levels of three or four stages each, with
 * their boards, traps, battles and rewards. Build calls one private method per level. Each of
 * these chains StagePlan calls, and the finished plan turns into a LevelStage through an implicit
 * conversion when it is passed to Level, which adds the stage id, the battle's name and the
 * level's factors. The catalogue must already hold the units, items and enemy templates named
 * here, because they are looked up while the plans are being written. No state is kept, so a
 * second Build gives a new location with new levels.
 */
using static Trapwarden.Content.BoardShape;
using static Trapwarden.Content.LevelPlans;
using static Trapwarden.LevelStageDifficulty;
using static Trapwarden.PartyBoosterType;

namespace Trapwarden.Content;

/// <summary>The last location: the largest boards, with traps that lie wherever they fall.</summary>
internal static class EmberWaste
{
    /// <summary>
    /// The order of levels is the play order: Campaign makes CinderGate require FrozenPass's last
    /// level, and each later level the one before it. Name follows the class through nameof, but
    /// level names such as EmberWaste1 are literals that also form stage ids, so a renamed class
    /// leaves them as they are. CinderGate's power of 3.2 gives a damageAmount of 30 + 20 * 3.2 =
    /// 94 and a healAmount of 100 + 100 * 3.2 = 420. TheMuster's health of 22 stands above the 13
    /// of the level after it; its boards hold 24 to 32 units, the others 7 to 10.
    /// </summary>
    public static LocationData Build(Catalogue c) => new()
    {
        Name = nameof(EmberWaste),
        title = "location.emberWaste",
        backPrefab = LocationPictures.Back(Scenery.EmberWasteBack),
        iconPrefab = LocationPictures.Map(Scenery.EmberWasteMap),
        levelBack = Grounds.EmberWaste,
        levels = [CinderGate(c), Caldera(c), TheMuster(c), AshenHalls(c), DrakesLair(c)],
    };

    /// <summary>Bats and cultists. Earns the rogue.</summary>
    private static LevelData CinderGate(Catalogue c) => Level(
        "EmberWaste1", health: 9, power: 3.2f,
        [Recruit(c.Unit("Rogue")), Coins(6000), Cards(90), Energy(5)],
        new StagePlan(c, Square(12), Hard, units: 7)
            .Traps(bomb: 12, bigBomb: 2, curse: 2, alarm: 3).Chests(heal: 1, opener: 1).Bonus(RandomCellOpener, Heal)
            .Battle(18, perSecond: (1, 3)).Stream(0, (CinderBat.Kind, 1)),
        new StagePlan(c, Cross(14, notch: 3), Hardest, units: 7)
            .Traps(bomb: 14, bigBomb: 3, freeze: 2, alarm: 4).Chests(heal: 2, opener: 1, antifreeze: 1)
            .Bonus(RandomCellOpener, Heal)
            .Battle(24, perSecond: (3, 5)).Stream(0, (CinderBat.Kind, 4), (AshCultist.Kind, 1)),
        new StagePlan(c, Square(14), None, units: 7)
            .Traps(bomb: 16, bigBomb: 3, freeze: 2, bigCurse: 1, alarm: 4).Chests(heal: 2, opener: 2).Bonus(Heal)
            .Battle(28, perSecond: (3, 6)).Stream(0, (CinderBat.Kind, 3), (AshCultist.Kind, 1)));

    /// <summary>The first brutes.</summary>
    private static LevelData Caldera(Catalogue c) => Level(
        "EmberWaste2", health: 9.4f, power: 3.3f,
        [Gear(c.Item("EmberRing")), Coins(7000), Cards(100), Bolts(60), Energy(5)],
        new StagePlan(c, Ring(13, width: 4), Hard, units: 7)
            .Traps(bomb: 12, bigBomb: 2, alarm: 4).Chests(heal: 1, opener: 1).Bonus(RandomCellOpener, Heal)
            .Battle(20, perSecond: (1, 3)).Stream(0, (CinderBat.Kind, 4), (AshCultist.Kind, 1)),
        new StagePlan(c, Square(14), Hardest, units: 8)
            .Traps(bomb: 16, bigBomb: 3, freeze: 3, curse: 2, alarm: 4).Chests(heal: 2, opener: 1, antifreeze: 1)
            .Bonus(RandomCellOpener, Heal)
            .Battle(24, perSecond: (3, 5)).Stream(0, (CinderBat.Kind, 3), (AshCultist.Kind, 1))
            .Wave(0.6f, 3, MagmaBrute.Kind),
        new StagePlan(c, Ring(15, width: 5), None, units: 8)
            .Traps(bomb: 16, bigBomb: 4, freeze: 2, alarm: 5).Chests(heal: 2, opener: 2, cleanse: 1).Bonus(Heal)
            .Battle(30, perSecond: (3, 6)).Stream(0, (CinderBat.Kind, 3), (AshCultist.Kind, 1))
            .Wave(0.3f, 3, MagmaBrute.Kind, times: 3, every: 7));

    /// <summary>Open boards full of units: enough of one kind to reach the fifth merge.</summary>
    private static LevelData TheMuster(Catalogue c) => Level(
        "EmberWaste3", health: 22, power: 5.2f,
        [Coins(8000), Cards(120), Gems(30), Energy(5)],
        new StagePlan(c, Square(14), Easy, units: 24)
            .Traps(bomb: 10, bigBomb: 2, alarm: 1).Chests(heal: 1).Bonus(RandomCellOpener)
            .Battle(22, perSecond: (3, 6)).Stream(0, (CinderBat.Kind, 4), (AshCultist.Kind, 1)),
        new StagePlan(c, Square(15), Easy, units: 28)
            .Traps(bomb: 12, bigBomb: 2, alarm: 2).Chests(heal: 2).Bonus(RandomCellOpener)
            .Battle(26, perSecond: (4, 8)).Stream(0, (CinderBat.Kind, 4), (AshCultist.Kind, 2), (MagmaBrute.Kind, 1)),
        new StagePlan(c, Square(16), Easy, units: 32)
            .Traps(bomb: 14, bigBomb: 2, alarm: 2).Chests(heal: 2).Bonus(Heal)
            .Battle(30, perSecond: (6, 9)).Stream(0, (CinderBat.Kind, 3), (AshCultist.Kind, 2), (MagmaBrute.Kind, 2)));

    /// <summary>Everything that the waste has, with the wolves and goblins it has driven before it.</summary>
    private static LevelData AshenHalls(Catalogue c) => Level(
        "EmberWaste4", health: 13, power: 3.9f,
        [Coins(10000), Cards(130), Bolts(90), Energy(5)],
        new StagePlan(c, Pillars(14, inset: 2), Hard, units: 8)
            .Traps(bomb: 15, bigBomb: 3, freeze: 2, alarm: 4).Chests(heal: 1, opener: 1, antifreeze: 1)
            .Bonus(RandomCellOpener, Heal)
            .Battle(20, perSecond: (1, 3)).Stream(0, (Goblin.Kind, 2), (FrostWolf.Kind, 1))
            .Stream(0.5f, (CinderBat.Kind, 1)),
        new StagePlan(c, Rounded(15, steps: 4), Hardest, units: 9)
            .Traps(bomb: 17, bigBomb: 4, freeze: 3, alarm: 5).Chests(heal: 2, opener: 1, antifreeze: 1)
            .Bonus(RandomCellOpener, Heal)
            .Battle(26, perSecond: (3, 5)).Stream(0, (CinderBat.Kind, 5), (AshCultist.Kind, 2), (MagmaBrute.Kind, 1)),
        new StagePlan(c, Pillars(16, inset: 4), None, units: 10)
            .Traps(bomb: 20, bigBomb: 4, freeze: 3, bigCurse: 2, alarm: 5).Chests(heal: 3, opener: 2, antifreeze: 1)
            .Bonus(Heal)
            .Battle(30, perSecond: (3, 6)).Stream(0, (CinderBat.Kind, 4), (AshCultist.Kind, 2), (MagmaBrute.Kind, 1)));

    /// <summary>The ember drake, at the end of four stages.</summary>
    private static LevelData DrakesLair(Catalogue c) => Level(
        "EmberWaste5", health: 13.5f, power: 4.1f,
        [Coins(20000), Cards(180), Bolts(150), Gems(100)],
        new StagePlan(c, Square(12), Hard, units: 7)
            .Traps(bomb: 13, bigBomb: 2, alarm: 3).Chests(heal: 1, opener: 1).Bonus(RandomCellOpener, Heal)
            .Battle(18, perSecond: (1, 2)).Stream(0, (CinderBat.Kind, 4), (AshCultist.Kind, 1)),
        new StagePlan(c, Pass(14, depth: 4), Hardest, units: 7)
            .Traps(bomb: 14, bigBomb: 3, freeze: 2, alarm: 4).Chests(heal: 2, opener: 1, antifreeze: 1)
            .Bonus(RandomCellOpener, Heal)
            .Battle(22, perSecond: (1, 5)).Stream(0, (CinderBat.Kind, 3), (AshCultist.Kind, 1)),
        new StagePlan(c, Cross(15, notch: 3), None, units: 8)
            .Traps(bomb: 17, bigBomb: 4, freeze: 2, curse: 2, alarm: 4).Chests(heal: 2, opener: 2)
            .Bonus(RandomCellOpener, Heal)
            .Battle(26, perSecond: (3, 5)).Stream(0, (CinderBat.Kind, 4), (AshCultist.Kind, 2), (MagmaBrute.Kind, 1)),
        new StagePlan(c, Square(16), None, units: 9)
            .Traps(bomb: 24, bigBomb: 5, freeze: 4, bigCurse: 2, alarm: 5).Chests(heal: 3, opener: 2, antifreeze: 2)
            .Bonus(Heal)
            .Battle(30, perSecond: (5, 0)).Stream(0, (CinderBat.Kind, 4), (AshCultist.Kind, 2), (MagmaBrute.Kind, 1))
            .Boss(0.5f, EmberDrake.Kind, health: 5));
}
