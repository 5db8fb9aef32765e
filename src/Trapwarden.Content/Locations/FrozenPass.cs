/*
 * Describes the campaign's middle location: five levels of three stages each, where freeze traps
 * lie on every board. A level's method gives Level its name, factors and rewards, then its stages
 * in play order, each written as a chain on a StagePlan. Within a chain, Traps, Chests, Bonus and
 * Battle each replace what they set, while Stream, Wave and Boss add entries keyed by a point of
 * the battle, so a battle can hold several of them. Enemy kinds become templates by name as the
 * chain runs, so the catalogue has to be filled before Build. Campaign joins the finished levels
 * to those of the neighbouring locations.
 */
using static Trapwarden.Content.BoardShape;
using static Trapwarden.Content.LevelPlans;
using static Trapwarden.LevelStageDifficulty;
using static Trapwarden.PartyBoosterType;

namespace Trapwarden.Content;

/// <summary>The second location: larger boards, and ice that takes a unit out of the fight.</summary>
internal static class FrozenPass
{
    /// <summary>
    /// Moving a level within levels changes what it requires: SnowLine, as the first, gets Meadow's
    /// last level, and EmberWaste's first level gets IceThrone. WolfMoon's first stage gives Battle
    /// no perSecond, so its stream share is 0.5 / 40, which rounds down to no enemies; the wolves
    /// come from the wave alone, 9 at a time, 4 times, 36 in all. In the last stage of TheNarrows a
    /// second Stream takes over at 0.5, and the mix goes from 3 wolves to 2 imps, to 2, 2 and 1
    /// with yetis. Pass(12, depth: 3) blocks three cells on each side of its middle rows, leaving
    /// six open.
    /// </summary>
    public static LocationData Build(Catalogue c) => new()
    {
        Name = nameof(FrozenPass),
        title = "location.frozenPass",
        backPrefab = LocationPictures.Back(Scenery.FrozenPassBack),
        iconPrefab = LocationPictures.Map(Scenery.FrozenPassMap),
        levelBack = Grounds.FrozenPass,
        levels = [SnowLine(c), YetiHollow(c), WolfMoon(c), TheNarrows(c), IceThrone(c)],
    };

    /// <summary>Brings in the freeze and its cure.</summary>
    private static LevelData SnowLine(Catalogue c) => Level(
        "FrozenPass1", health: 4.9f, power: 2,
        [Gear(c.Item("GateShield")), Coins(2500), Cards(30), Energy(5)],
        new StagePlan(c, Square(10), Easy, units: 5)
            .Traps(bomb: 5, freeze: 3, alarm: 1).Chests(antifreeze: 2).Bonus(RandomCellOpener, Antifreeze)
            .Battle(18, perSecond: (1, 2)).Stream(0, (FrostWolf.Kind, 1)),
        new StagePlan(c, Rounded(11, steps: 3), Normal, units: 5)
            .Traps(bomb: 7, freeze: 3, alarm: 2).Chests(heal: 1, antifreeze: 1).Bonus(RandomCellOpener, Heal)
            .Battle(22, perSecond: (1, 3)).Stream(0, (FrostWolf.Kind, 3), (SnowImp.Kind, 1)),
        new StagePlan(c, Square(11), Hard, units: 5)
            .Traps(bomb: 8, bigBomb: 1, freeze: 3, alarm: 3).Chests(heal: 1, antifreeze: 1).Bonus(Heal, Antifreeze)
            .Battle(26, perSecond: (3, 5)).Stream(0, (FrostWolf.Kind, 2), (SnowImp.Kind, 1)));

    /// <summary>The first yetis. Earns the pyromancer.</summary>
    private static LevelData YetiHollow(Catalogue c) => Level(
        "FrozenPass2", health: 5, power: 2.1f,
        [Recruit(c.Unit("Pyromancer")), Coins(3000), Cards(35), Energy(5)],
        new StagePlan(c, Pillars(10, inset: 2), Normal, units: 5)
            .Traps(bomb: 6, freeze: 2, alarm: 2).Chests(opener: 1, antifreeze: 1).Bonus(RandomCellOpener, Antifreeze)
            .Battle(18, perSecond: (1, 2)).Stream(0, (FrostWolf.Kind, 3), (SnowImp.Kind, 1)),
        new StagePlan(c, Square(12), Hard, units: 6)
            .Traps(bomb: 9, bigBomb: 1, freeze: 3, curse: 2, alarm: 3).Chests(heal: 1, opener: 1, antifreeze: 1)
            .Bonus(RandomCellOpener, Heal)
            .Battle(22, perSecond: (1, 3)).Stream(0, (FrostWolf.Kind, 2), (SnowImp.Kind, 1)).Wave(0.6f, 3, Yeti.Kind),
        new StagePlan(c, Ring(12, width: 4), Hard, units: 6)
            .Traps(bomb: 8, bigBomb: 2, freeze: 3, alarm: 3).Chests(heal: 2, antifreeze: 1).Bonus(Heal, Antifreeze)
            .Battle(26, perSecond: (3, 5)).Stream(0, (FrostWolf.Kind, 2), (SnowImp.Kind, 1))
            .Wave(0.4f, 3, Yeti.Kind, times: 3, every: 5));

    /// <summary>Few kinds of enemy, but packs of them.</summary>
    private static LevelData WolfMoon(Catalogue c) => Level(
        "FrozenPass3", health: 5.1f, power: 2.3f,
        [Gear(c.Item("ScoutBoots")), Coins(3500), Cards(40), Bolts(25), Energy(5)],
        new StagePlan(c, Cross(12, notch: 3), Normal, units: 6)
            .Traps(bomb: 8, freeze: 3, alarm: 2).Chests(opener: 1, antifreeze: 1).Bonus(RandomCellOpener, Antifreeze)
            .Battle(18).Wave(0, 9, FrostWolf.Kind, times: 4, every: 5),
        new StagePlan(c, Square(12), Hardest, units: 6)
            .Traps(bomb: 10, bigBomb: 2, freeze: 3, bigCurse: 1, alarm: 3).Chests(heal: 1, opener: 1, antifreeze: 1)
            .Bonus(RandomCellOpener, Heal)
            .Battle(24, perSecond: (1, 2)).Stream(0, (SnowImp.Kind, 1))
            .Wave(0.1f, 10, FrostWolf.Kind, times: 4, every: 6),
        new StagePlan(c, Rounded(13, steps: 4), Hard, units: 6)
            .Traps(bomb: 10, bigBomb: 2, freeze: 4, alarm: 3).Chests(heal: 2, antifreeze: 2).Bonus(Heal, Antifreeze)
            .Battle(28, perSecond: (1, 3)).Stream(0, (SnowImp.Kind, 4), (Yeti.Kind, 1))
            .Wave(0.1f, 14, FrostWolf.Kind, times: 4, every: 7));

    /// <summary>Narrow boards and heavy enemies. Earns the tidecaller.</summary>
    private static LevelData TheNarrows(Catalogue c) => Level(
        "FrozenPass4", health: 6.3f, power: 2.6f,
        [Recruit(c.Unit("Tidecaller")), Coins(4000), Cards(45), Energy(5)],
        new StagePlan(c, Pass(12, depth: 3), Hard, units: 6)
            .Traps(bomb: 9, freeze: 3, curse: 1, alarm: 3).Chests(opener: 1, antifreeze: 1)
            .Bonus(RandomCellOpener, Antifreeze)
            .Battle(20, perSecond: (1, 2)).Stream(0, (FrostWolf.Kind, 2), (SnowImp.Kind, 1)).Wave(0.6f, 2, Yeti.Kind),
        new StagePlan(c, Pass(13, depth: 4), Hard, units: 7)
            .Traps(bomb: 10, bigBomb: 2, freeze: 3, alarm: 4).Chests(heal: 1, antifreeze: 1, buff: 1)
            .Bonus(RandomCellOpener, Heal)
            .Battle(24, perSecond: (1, 3)).Stream(0, (FrostWolf.Kind, 3), (SnowImp.Kind, 2), (Yeti.Kind, 1)),
        new StagePlan(c, Square(13), Hardest, units: 7)
            .Traps(bomb: 12, bigBomb: 3, freeze: 4, alarm: 4).Chests(heal: 2, opener: 1, antifreeze: 2)
            .Bonus(Heal, Antifreeze)
            .Battle(28, perSecond: (3, 5)).Stream(0, (FrostWolf.Kind, 3), (SnowImp.Kind, 2))
            .Stream(0.5f, (FrostWolf.Kind, 2), (SnowImp.Kind, 2), (Yeti.Kind, 1)));

    /// <summary>The ice witch.</summary>
    private static LevelData IceThrone(Catalogue c) => Level(
        "FrozenPass5", health: 7, power: 2.7f,
        [Gear(c.Item("WatchHelm")), Coins(6000), Cards(60), Bolts(40), Gems(30), Energy(10)],
        new StagePlan(c, Square(12), Normal, units: 6)
            .Traps(bomb: 9, freeze: 5, alarm: 3).Chests(opener: 1, antifreeze: 2).Bonus(RandomCellOpener, Antifreeze)
            .Battle(18, perSecond: (1, 2)).Stream(0, (FrostWolf.Kind, 2), (SnowImp.Kind, 1)),
        new StagePlan(c, Pillars(14, inset: 3), Hard, units: 7)
            .Traps(bomb: 12, bigBomb: 2, freeze: 6, alarm: 4).Chests(heal: 1, opener: 1, antifreeze: 2)
            .Bonus(RandomCellOpener, Heal)
            .Battle(24, perSecond: (1, 3)).Stream(0, (FrostWolf.Kind, 4), (SnowImp.Kind, 3), (Yeti.Kind, 1)),
        new StagePlan(c, Rounded(14, steps: 5), Hardest, units: 8)
            .Traps(bomb: 10, bigBomb: 2, freeze: 6, alarm: 4).Chests(heal: 2, antifreeze: 3).Bonus(Heal, Antifreeze)
            .Battle(26, perSecond: (4, 0)).Stream(0, (FrostWolf.Kind, 4), (SnowImp.Kind, 3), (Yeti.Kind, 1))
            .Boss(0.45f, IceWitch.Kind, health: 3.5f));
}
