/*
 * Holds the recipes for the sounds of combat: weapons, spells, hits, deaths and the fall of the
 * citadel. Each goes through Effect, which names the sound after its field, varies its pitch and
 * runs the recipe on a new Synth when the sound is rendered. A recipe layers noise sweeps, pitch
 * glides and short phrases, placed in seconds by their at values. Effect adds no hall, so a recipe
 * that wants one calls InHall itself.
 */
using static Trapwarden.Content.Instruments;

namespace Trapwarden.Content;

public static partial class Sounds
{
    /// <summary>
    /// The metal enters at 0.05 s, just as the noise reaches the end of its attack, so the ring
    /// sits on the peak of the swing. Change the two together.
    /// </summary>
    public static readonly Sound Sword = Effect(0.18f, s => s
        .Noise(900, 4200, 0.16f, attack: 0.05f, focus: 2.5f)
        .Glide(Metal, 1500, 1450, 0.03f, at: 0.05f, gain: 0.08f));

    /// <summary>
    /// Higher than the sword and little more than half as long, with no metal in it.
    /// </summary>
    public static readonly Sound Dagger = Effect(0.17f, s => s.Noise(2600, 6500, 0.09f, attack: 0.025f, focus: 4));

    public static readonly Sound Slam = Effect(0.29f, s => s
        .Glide(Drum, 150, 50, 0.2f)
        .Noise(700, 140, 0.28f, gain: 0.9f));

    // A whistle that climbs as the arrow flies, and the tock of its landing.
    public static readonly Sound Arrow = Effect(0.5f, s => s
        .Noise(2400, 5200, 0.13f, attack: 0.04f, focus: 7)
        .Glide(Wood, 1050, 900, 0.03f, at: 0.11f, gain: 0.5f));

    public static readonly Sound Fireball = Effect(0.18f, s => s
        .Noise(350, 1300, 0.32f, attack: 0.06f)
        .Glide(Bubble, 150, 280, 0.15f, gain: 0.3f));

    public static readonly Sound Explosion = Effect(0.27f, s => s
        .Noise(1200, 130, 0.4f, gain: 1.3f)
        .Glide(Drum, 120, 55, 0.15f, gain: 0.7f));

    /// <summary>
    /// Two drops in a row: the second starts at 0.06 s, where the first ends, and is pitched
    /// higher.
    /// </summary>
    public static readonly Sound Water = Effect(0.16f, s => s
        .Glide(Bubble, 380, 900, 0.06f)
        .Glide(Bubble, 520, 1300, 0.06f, at: 0.06f, gain: 0.7f)
        .Noise(2500, 1300, 0.2f, gain: 0.3f, attack: 0.04f));

    /// <summary>
    /// The attack takes 0.2 of the 0.5 s, so the gust swells before it dies away.
    /// </summary>
    public static readonly Sound Wind = Effect(0.16f, s => s.Noise(500, 1700, 0.5f, attack: 0.2f, focus: 6));

    /// <summary>
    /// The crack comes first; the low rumble starts at 0.04 s and goes on until 0.49 s, long after
    /// the crack has gone.
    /// </summary>
    public static readonly Sound Lightning = Effect(0.23f, s => s
        .Noise(6000, 1500, 0.12f)
        .Glide(Growl, 1100, 160, 0.1f, gain: 0.25f)
        .Noise(400, 110, 0.45f, at: 0.04f, gain: 0.7f));

    /// <summary>
    /// The glass notes start halfway through the glide and end at 0.08 + 2 x 0.06 = 0.2 s, just
    /// after it.
    /// </summary>
    public static readonly Sound Spell = Effect(0.16f, s => s
        .Glide(Wobble, 420, 980, 0.16f, gain: 0.6f)
        .Melody(Glass, "E6 B6", 0.06f, at: 0.08f, gain: 0.3f));

    public static readonly Sound Stun = Effect(0.14f, s => s.Melody(Glass, "G6 E6 G6 E6", 0.055f));

    // The clank of the turret's arm and the puff of the bolt leaving it.
    public static readonly Sound TurretShot = Effect(0.5f, s => s
        .Glide(Metal, 880, 860, 0.04f, gain: 0.6f)
        .Noise(1100, 500, 0.1f, gain: 0.8f, attack: 0.004f, focus: 2));

    // A short, bright slap: all crack and no boom, so that it stands out of the drums.
    public static readonly Sound EnemyHit = Effect(0.7f, s => s
        .Noise(4800, 2400, 0.1f, focus: 1.5f)
        .Glide(Wood, 640, 520, 0.06f, gain: 0.5f));

    // The clank of a blow on armour and the sharp breath of the one it hurt, high enough to be heard over the drums.
    public static readonly Sound UnitHit = Effect(0.4f, s => s
        .Noise(5200, 3000, 0.09f, focus: 3)
        .Glide(Metal, 1300, 1240, 0.05f, gain: 0.45f)
        .Glide(Reed, 700, 440, 0.09f, at: 0.02f, gain: 0.35f));

    public static readonly Sound EnemyDeath = Effect(0.18f, s => s
        .Glide(Bubble, 620, 150, 0.14f)
        .Noise(1500, 400, 0.2f, gain: 0.5f));

    /// <summary>
    /// The third note, A3, starts at 2 x 0.09 = 0.18 s and is held for a step; the drum falls right
    /// behind it at 0.2 s.
    /// </summary>
    public static readonly Sound UnitDeath = Effect(0.41f, s => s
        .Melody(Reed, "E4 C4 A3 -", 0.09f, gain: 0.6f)
        .Glide(Drum, 130, 60, 0.15f, at: 0.2f));

    public static readonly Sound EnemyStrike = Effect(0.16f, s => s
        .Noise(1500, 500, 0.13f, attack: 0.035f, focus: 2)
        .Glide(Wood, 190, 140, 0.04f, at: 0.05f, gain: 0.5f));

    public static readonly Sound EnemyShot = Effect(0.12f, s => s
        .Glide(Reed, 640, 260, 0.09f, gain: 0.6f)
        .Noise(2200, 1100, 0.12f, gain: 0.5f, focus: 2));

    /// <summary>
    /// Three steps at 0, 0.07 and 0.14 s under one rush of air. The callback draws on s, the synth
    /// that the chain is already building.
    /// </summary>
    public static readonly Sound Dash = Effect(0.18f, s => s
        .Noise(300, 1500, 0.3f, attack: 0.12f, focus: 2)
        .Rhythm("xxx", 0.07f, 1, at => s.Glide(Wood, 150, 110, 0.04f, at, gain: 0.4f)));

    public static readonly Sound AttackWarning = Effect(0.12f, s => s.Melody(Reed, "Bb4 . Bb4", 0.06f));

    /// <summary>
    /// The layers stop one after another, at 0.6, 0.7 and 0.9 s, so the beam thins out instead of
    /// being cut off.
    /// </summary>
    public static readonly Sound Laser = Effect(0.32f, s => s
        .Glide(Growl, 260, 200, 0.7f, gain: 0.5f)
        .Glide(Wobble, 1500, 780, 0.6f, gain: 0.4f)
        .Noise(3000, 1800, 0.9f, gain: 0.5f, attack: 0.05f, focus: 4));

    /// <summary>
    /// The second growl takes over at 0.2 s and at 125, exactly where the first one ends, so the
    /// two sound like one voice that rises and then sinks. Keep both values matched.
    /// </summary>
    public static readonly Sound BossRoar = Effect(0.65f, s => s
        .Glide(Growl, 85, 125, 0.2f)
        .Glide(Growl, 125, 62, 0.75f, at: 0.2f)
        .Noise(700, 240, 1.2f, gain: 1.6f, attack: 0.2f, focus: 2)
        .InHall(0.4f));

    /// <summary>
    /// The blasts fall on steps 0, 2 and 5, that is at 0, 0.24 and 0.6 s. Each noise lasts 0.7 s,
    /// so they overlap and the last ends at 1.3 s.
    /// </summary>
    public static readonly Sound BossDeath = Effect(0.72f, s => s
        .Glide(Growl, 170, 45, 0.9f, gain: 0.5f)
        .Rhythm("x.x..x", 0.12f, 1, at => s.Noise(1000, 80, 0.7f, at, gain: 1.2f).Glide(Drum, 120, 40, 0.25f, at))
        .InHall(0.4f));

    public static readonly Sound CitadelHit = Effect(0.49f, s => s
        .Glide(Drum, 105, 52, 0.2f)
        .Noise(600, 200, 0.3f)
        .Melody(Wood, ". G3 D4 . A3", 0.045f, gain: 0.3f));

    /// <summary>
    /// The thuds come at 0, 0.3, 0.5 and 0.9 s, and each starts lower and softer than the one
    /// before: at 0.9 s the pitch is 110 - 36 = 74 and the gain 0.55. Both formulas use the time in
    /// seconds, so a much longer pattern would bring the gain down to zero at 2 s.
    /// </summary>
    public static readonly Sound CitadelFall = Effect(0.8f, s => s
        .Noise(500, 50, 1.9f, gain: 1.6f, attack: 0.02f)
        .Rhythm("x..x.x...x", 0.1f, 1, at => s.Glide(Drum, 110 - 40 * at, 36, 0.3f, at, gain: 1 - at / 2))
        .Melody(Wood, ". A3 . D3 G3 . . E3 . C3 F3 . D3", 0.08f, gain: 0.4f));
}
