namespace Trapwarden.Content;

using static Joints;

/// <summary>
/// What a hero wears on the skeleton that all heroes share. A part given as a list changes as the hero merges:
/// it has an entry for each merge state, and the last one stays for the states that follow.
/// </summary>
public sealed class HeroFigure
{
    public const string OffHand = "offHand";

    private const string Aura = "aura";
    private const float Hips = 16;
    private const float Neck = 52;
    private const float Shoulder = 43;
    private const float Hand = Shoulder - 19;
    private const float FarArmTurn = 68;
    private const float GrowthPerMerge = 0.11f;

    public required Sprite Foot { get; init; }

    public required Sprite Arm { get; init; }

    public required Sprite Torso { get; init; }

    public required Sprite Face { get; init; }

    public required Sprite Gaze { get; init; }

    public required Sprite[] Weapons { get; init; }

    /// <summary>What nods behind the head, from <see cref="CrestAt"/>.</summary>
    public required Sprite[] Crests { get; init; }

    /// <summary>Measured from the neck.</summary>
    public required Vector2 CrestAt { get; init; }

    public required Sprite?[] Headgear { get; init; }

    /// <summary>What the other hand holds.</summary>
    public Sprite?[] Sidearms { get; init; } = [null];

    public Sprite?[] Packs { get; init; } = [null];

    /// <summary>Worn from the second merge state.</summary>
    public required Sprite Pauldron { get; init; }

    /// <summary>Worn from the third.</summary>
    public required Sprite Cape { get; init; }

    /// <summary>Worn from the fourth.</summary>
    public required Sprite GiltPauldron { get; init; }

    /// <summary>Worn from the fourth.</summary>
    public required Sprite Armour { get; init; }

    /// <summary>What spreads behind the hero in the fifth.</summary>
    public required Sprite Glory { get; init; }

    /// <summary>The main weapon's clip, with the event "Attack" where the blow lands or the shot leaves.</summary>
    public required Clip Attack { get; init; }

    /// <summary>How far each shoulder is from the middle.</summary>
    public float Breadth { get; init; } = 19;

    /// <summary>The weapon's lean from upright, in degrees anticlockwise.</summary>
    public float WeaponTurn { get; init; } = -16;

    public float SidearmTurn { get; init; }

    public float StrideSeconds { get; init; } = 0.46f;

    /// <summary>The seconds from the start of an attack to its blow or shot.</summary>
    public float WindUp => Attack.TimeOf(nameof(AnimationState.Attack)) ?? 0;

    public static float ScaleAt(UnitMergeState state) => 1 + GrowthPerMerge * (int)state;

    public RigData Build(string name, UnitMergeState state) => new(name, Bones((int)state), Clips(), ScaleAt(state));

    private Bone[] Bones(int merges)
    {
        return
        [
            new(Aura, Body, 0, Shoulder, From(UnitMergeState.Fifth, Glory)),
            new(Tail, Body, -4, Neck - 2, From(UnitMergeState.Third, Cape)),
            new("pack", Body, 0, Hips, Worn(Packs)),
            new(FarFoot, Root, Breadth / 2, 14, Foot) { Shade = 0.85f },
            new(NearFoot, Root, -Breadth / 2 - 1, 14, Foot),
            new(FarArm, Body, Breadth + 2, Shoulder, Arm) { Turn = FarArmTurn },
            new(Body, Root, 0, Hips, Torso),
            new("armour", Body, 0, Hips, From(UnitMergeState.Forth, Armour)),
            new(Crest, Head, CrestAt.X, Neck + CrestAt.Y, Worn(Crests)),
            new(NearArm, Body, -Breadth, Shoulder, Arm) { Turn = -12 },
            new(Head, Body, 0, Neck, Face),
            new(Eyes, Head, 9, Neck + 21, Gaze),
            new("headgear", Head, 0, Neck, Worn(Headgear)),
            new("pauldron", Body, -Breadth - 2, Shoulder + 2, Worn([null, Pauldron, Pauldron, GiltPauldron])),
            new(Weapon, FarArm, Breadth + 2, Hand, Worn(Weapons)) { Turn = WeaponTurn - FarArmTurn },
            new(OffHand, NearArm, -Breadth, Hand, Worn(Sidearms)) { Turn = SidearmTurn + 12 },
        ];

        Sprite? Worn(Sprite?[] parts) => parts[Math.Min(merges, parts.Length - 1)];

        Sprite? From(UnitMergeState first, Sprite part) => merges >= (int)first ? part : null;
    }

    private Clip[] Clips() =>
    [
        Motions.Idle()
            .Sway(Weapon, Channel.Turn, 3, lag: 0.25f, swings: 2)
            .Sway(Aura, Channel.ScaleX, 0.06f, swings: 2),
        Motions.Walk(StrideSeconds).Sway(Aura, Channel.ScaleX, 0.08f),
        Motions.Hit(recoil: 4),
        Motions.Appear(),
        Motions.Dead().Turn(Weapon, (0.3f, -90), (1, -120)),
        Cheer(),
        Attack,
    ];

    /// <summary>A leap with the weapon held high, for a merge.</summary>
    private static Clip Cheer() => new Clip(nameof(AnimationState.Upgrade), 0.8f) { MixDuration = 0 }
        .Scale(Root, (0, 1.2f, 0.7f), (0.2f, 0.95f, 1.22f), (0.45f, 1.12f, 1.12f), (0.72f, 1.16f, 0.86f))
        .Move(Root, (0.36f, 0, 34), (0.68f, 0, 0))
        .Turn(FarArm, (0.25f, 55), (0.7f, 55))
        .Turn(Weapon, (0.25f, -60), (0.7f, -60))
        .Turn(NearArm, (0.25f, -70), (0.65f, -60))
        .Turn(Head, (0.3f, 9), (0.75f, -4))
        .Turn(Tail, (0.25f, 12), (0.6f, -28))
        .Scale(Aura, (0, 0.3f, 0.3f), (0.4f, 1.25f, 1.15f));
}
