/*
 * Describes the six heroes as data: the sprites each one wears, its proportions and its attack,
 * which HeroFigure.Build turns into a rig for one merge state. Part lists are indexed by merge
 * state from zero and their last entry repeats, so an entry is doubled to hold the next part back.
 * Each attack begins with Strike, which sets the event and the whip of cape and crest, and then
 * chains its own keys. Key times are fractions of the clip, and turns add to the rest pose. No
 * attack has a key at 1, so it ends at rest, as clips layered over the gait must.
 */
using static Trapwarden.Content.Heroes;

namespace Trapwarden.Content;

using static Joints;

/// <summary>How each of the six heroes looks, and how it strikes.</summary>
public static class HeroFigures
{
    /// <summary>
    /// The blow lands at 0.44 of half a second, so WindUp is 0.22 seconds. The sword hangs from the
    /// arm and the arm from the body, so their turns add up with WeaponTurn, here the default -16.
    /// At 0.3 that gives -16 + 62 - 44 + 10 = 12 degrees, and just after the blow about -16 - 42 -
    /// 62 - 15 = -135. Changing the arm's keys alone therefore also swings the blade.
    /// </summary>
    public static readonly HeroFigure Knight = new()
    {
        Foot = KnightFoot,
        Arm = KnightArm,
        Torso = KnightBody,
        Face = KnightHead,
        Gaze = KnightEyes,
        Crests = [KnightTuft, KnightTuft, KnightPlume],
        CrestAt = new(0, 57),
        Headgear = [null, null, null, KnightHelmWing, KnightCrown],
        Weapons = [KnightSword, KnightSword, KnightBroadsword, KnightBroadsword, KnightSunblade],
        Sidearms = [KnightBuckler, KnightShield, KnightShield, KnightRoyalShield],
        Pauldron = KnightPauldron,
        Cape = KnightCape,
        GiltPauldron = KnightGiltPauldron,
        Armour = KnightArmour,
        Glory = KnightWings,
        Attack = Strike(0.5f, lands: 0.44f)
            .Turn(FarArm, (0.3f, 62), (0.46f, -42), (0.64f, -46))
            .Move(FarArm, (0.3f, 9, 6), (0.46f, 0, 0))
            .Turn(Weapon, (0.3f, -44), (0.46f, -62), (0.64f, -66))
            .Turn(NearArm, (0.3f, 20), (0.48f, -35))
            .Turn(Body, (0.3f, 10), (0.48f, -15))
            .Move(Root, (0.3f, -4, 2), (0.48f, 12, -5)),
    };

    /// <summary>
    /// Scaling the bow shows the draw: it is stretched to 1.45 at 0.44 and has snapped to 0.75 by
    /// 0.54, so the event at 0.48 falls within the release. Those three times have to move
    /// together. Sidearms is left at its default, which keeps the near hand empty for the pull, and
    /// the quiver comes with the second merge state.
    /// </summary>
    public static readonly HeroFigure Archer = new()
    {
        Foot = ArcherFoot,
        Arm = ArcherArm,
        Torso = ArcherBody,
        Face = ArcherHead,
        Gaze = ArcherEyes,
        Crests = [ArcherPonytail],
        CrestAt = new(-22, 18),
        Headgear = [null, null, ArcherCockade, ArcherCockade, ArcherCrown],
        Weapons = [ArcherBow, ArcherBow, ArcherLongbow, ArcherLongbow, ArcherStormbow],
        WeaponTurn = -22,
        Packs = [null, ArcherQuiver],
        Pauldron = ArcherPauldron,
        Cape = ArcherCape,
        GiltPauldron = ArcherGiltPauldron,
        Armour = ArcherArmour,
        Glory = ArcherWings,
        StrideSeconds = 0.4f,
        Attack = Strike(0.46f, lands: 0.48f)
            .Turn(FarArm, (0.2f, -18), (0.48f, -20), (0.6f, -6))
            .Turn(Weapon, (0.2f, -10), (0.7f, -10))
            .Scale(Weapon, (0.44f, 1.45f, 0.86f), (0.54f, 0.75f, 1.1f), (0.68f, 1.1f, 0.97f))
            .Turn(NearArm, (0.16f, 95), (0.44f, 70), (0.6f, -45))
            .Move(NearArm, (0.16f, 16, -4), (0.44f, 4, 0))
            .Turn(Head, (0.25f, -8), (0.5f, -8))
            .Turn(Body, (0.44f, -5), (0.6f, 7)),
    };

    /// <summary>
    /// The leap and the event are timed as one: the root is 20 up at 0.36 and down at 0.5, exactly
    /// when the blow lands, 0.4 seconds into the clip. The squash at 0.55 follows the landing.
    /// Breadth moves the feet as well as the arms, since each foot stands about half of it from the
    /// middle, here 14.5 and -15.5.
    /// </summary>
    public static readonly HeroFigure Guardian = new()
    {
        Foot = GuardianFoot,
        Arm = GuardianArm,
        Torso = GuardianBody,
        Face = GuardianHead,
        Gaze = GuardianEyes,
        Crests = [GuardianHorns, GuardianHorns, GuardianGreatHorns],
        CrestAt = new(0, 52),
        Headgear = [null, null, null, GuardianBand, GuardianCrown],
        Weapons = [GuardianHammer, GuardianHammer, GuardianMaul, GuardianMaul, GuardianWorldbreaker],
        WeaponTurn = -24,
        Sidearms = [GuardianShield, GuardianShield, GuardianShield, GuardianBulwark],
        Pauldron = GuardianPauldron,
        Cape = GuardianCape,
        GiltPauldron = GuardianGiltPauldron,
        Armour = GuardianArmour,
        Glory = GuardianCrystals,
        Breadth = 29,
        StrideSeconds = 0.58f,
        Attack = Strike(0.8f, lands: 0.5f)
            .Turn(FarArm, (0.36f, 75), (0.5f, -22), (0.72f, -22))
            .Move(FarArm, (0.36f, 8, 16), (0.5f, 0, 0))
            .Turn(Weapon, (0.36f, -40), (0.5f, -42), (0.72f, -42))
            .Turn(Body, (0.36f, 13), (0.5f, -14), (0.72f, -10))
            .Move(Root, (0.12f, 0, 0), (0.36f, 0, 20), (0.5f, 4, -2))
            .Scale(Root, (0.12f, 1.08f, 0.9f), (0.32f, 0.95f, 1.08f), (0.55f, 1.12f, 0.87f)),
    };

    /// <summary>
    /// The staff is raised nearly upright, -20 + 50 - 32 + 9 = 7 degrees at 0.32, and then thrust
    /// level, -20 - 12 - 58 = -90 before the body's turn at 0.5. The event at 0.48 comes just
    /// before that pose, about 0.3 seconds in. The tome's list starts with null, so the near hand
    /// is empty until the second merge state.
    /// </summary>
    public static readonly HeroFigure Pyromancer = new()
    {
        Foot = PyromancerFoot,
        Arm = PyromancerArm,
        Torso = PyromancerBody,
        Face = PyromancerHead,
        Gaze = PyromancerEyes,
        Crests = [PyromancerHatTip, PyromancerHatTip, PyromancerLitHatTip],
        CrestAt = new(-1, 68),
        Headgear = [null, null, null, PyromancerBand, PyromancerCrown],
        Weapons = [PyromancerStaff, PyromancerStaff, PyromancerBrazier, PyromancerBrazier, PyromancerSunstaff],
        WeaponTurn = -20,
        Sidearms = [null, PyromancerTome],
        Pauldron = PyromancerPauldron,
        Cape = PyromancerCape,
        GiltPauldron = PyromancerGiltPauldron,
        Armour = PyromancerArmour,
        Glory = PyromancerWings,
        Attack = Strike(0.62f, lands: 0.48f)
            .Turn(FarArm, (0.32f, 50), (0.5f, -12), (0.68f, -12))
            .Turn(Weapon, (0.32f, -32), (0.5f, -58), (0.68f, -54))
            .Scale(Weapon, (0.34f, 1.2f, 1.1f), (0.55f, 1, 1))
            .Turn(NearArm, (0.32f, -55), (0.55f, 15))
            .Turn(Body, (0.32f, 9), (0.52f, -11)),
    };

    /// <summary>
    /// The gills swell through the crest's scale, which leaves the crest's turn to the keys that
    /// Strike sets. The event at 0.45 falls while the hero sinks back from its rise of 10, which
    /// ends at 0.52. Like the archer it has no sidearm, so the near arm is free to gesture.
    /// </summary>
    public static readonly HeroFigure Tidecaller = new()
    {
        Foot = TidecallerFoot,
        Arm = TidecallerArm,
        Torso = TidecallerBody,
        Face = TidecallerHead,
        Gaze = TidecallerEyes,
        Crests = [TidecallerGills, TidecallerGills, TidecallerLongGills],
        CrestAt = new(0, 24),
        Headgear = [null, TidecallerShell, TidecallerShell, TidecallerTiara, TidecallerCrown],
        Weapons = [TidecallerStaff, TidecallerStaff, TidecallerTrident, TidecallerTrident, TidecallerRoyalTrident],
        WeaponTurn = -20,
        Pauldron = TidecallerPauldron,
        Cape = TidecallerCape,
        GiltPauldron = TidecallerGiltPauldron,
        Armour = TidecallerArmour,
        Glory = TidecallerWaves,
        Attack = Strike(0.6f, lands: 0.45f)
            .Move(Root, (0.3f, 0, 10), (0.52f, 2, 0))
            .Turn(FarArm, (0.3f, 45), (0.5f, -6), (0.68f, -6))
            .Turn(Weapon, (0.3f, -40), (0.5f, -48), (0.68f, -40))
            .Turn(NearArm, (0.3f, -80), (0.6f, -20))
            .Scale(Crest, (0.3f, 0.9f, 0.9f), (0.5f, 1.2f, 1.2f))
            .Turn(Body, (0.3f, 6), (0.52f, -9)),
    };

    /// <summary>
    /// Two thrusts share one clip, but only the first, by the far arm at about 0.32, has the event,
    /// so WindUp is 0.3 * 0.44 = 0.132 seconds. The near arm follows at 0.62. Its blade rests at
    /// -100 degrees whatever the arm's own rest turn, because HeroFigure takes that turn out again:
    /// -100 + 12 on an arm at -12.
    /// </summary>
    public static readonly HeroFigure Rogue = new()
    {
        Foot = RogueFoot,
        Arm = RogueArm,
        Torso = RogueBody,
        Face = RogueHead,
        Gaze = RogueEyes,
        Crests = [RogueScarf, RogueLongScarf],
        CrestAt = new(-20, 4),
        Headgear = [null, null, null, RogueMoon, RogueCrown],
        Weapons = [RogueDagger, RogueDagger, RogueFang, RogueFang, RogueMoonblade],
        WeaponTurn = -38,
        Sidearms = [RogueDagger, RogueDagger, RogueFang],
        SidearmTurn = -100,
        Pauldron = RoguePauldron,
        Cape = RogueCape,
        GiltPauldron = RogueGiltPauldron,
        Armour = RogueArmour,
        Glory = RogueWings,
        Breadth = 17,
        StrideSeconds = 0.34f,
        Attack = Strike(0.44f, lands: 0.3f)
            .Turn(FarArm, (0.16f, 55), (0.32f, -45), (0.55f, -30))
            .Turn(Weapon, (0.16f, -15), (0.32f, -50), (0.55f, -30))
            .Turn(NearArm, (0.36f, -45), (0.62f, 75))
            .Move(NearArm, (0.36f, -3, 0), (0.62f, 24, 0))
            .Turn(HeroFigure.OffHand, (0.36f, 60), (0.62f, -95))
            .Turn(Body, (0.16f, 6), (0.32f, -14), (0.48f, -6), (0.64f, -17))
            .Move(Root, (0.16f, -3, 0), (0.32f, 12, -5), (0.48f, 8, -2), (0.64f, 15, -6)),
    };

    /// <summary>What all attacks share: the event, and the cape and crest that whip after the blow.</summary>
    private static Clip Strike(float seconds, float lands) =>
        new Clip(nameof(AnimationState.Attack), seconds) { MixDuration = 0.04f }
            .Event(nameof(AnimationState.Attack), lands)
            .Turn(Tail, (lands * 0.7f, 5), (lands + 0.12f, -16))
            .Turn(Crest, (lands * 0.7f, -4), (lands + 0.12f, 8));
}
