/*
 * Holds the recipes for what happens on the board: cells opening, traps going off, chests,
 * boosters and units. Single events use Effect, which varies the pitch; most tuneful rewards use
 * Jingle, which leaves the pitch alone, adds a hall and limits the voices to two. BoardDirector,
 * BoardEffects and CellItemTemplates play many of these through feedback steps or directly.
 */
using static Trapwarden.Content.Instruments;

namespace Trapwarden.Content;

public static partial class Sounds
{
    public static readonly Sound BoardAppear = Effect(0.29f, s => s
        .Melody(Wood, "D4 F4 G4 A4 C5 D5 F5 G5 A5", 0.045f)
        .Noise(400, 1800, 0.5f, gain: 0.4f, attack: 0.2f));

    public static readonly Sound CellOpen = Effect(0.38f, s => s
        .Glide(Bubble, 330, 720, 0.06f)
        .Noise(1400, 700, 0.06f, gain: 0.35f));

    /// <summary>
    /// BoardEffects plays this on the fifth cell opened in a frame, on top of the CellOpen that the
    /// first one started.
    /// </summary>
    public static readonly Sound Flood = Effect(0.35f, s => s
        .Melody(Bubble, "D5 F5 G5 A5 C6 D6", 0.04f)
        .Noise(700, 2800, 0.35f, gain: 0.4f, attack: 0.08f));

    public static readonly Sound TrapRevealed = Effect(0.35f, s => s
        .Glide(Wood, 420, 380, 0.04f)
        .Melody(Glass, "A5 D6", 0.07f, at: 0.03f, gain: 0.7f));

    public static readonly Sound Bomb = Effect(0.72f, s => s
        .Glide(Drum, 140, 38, 0.35f)
        .Noise(900, 70, 0.8f, gain: 1.4f)
        .Noise(3500, 900, 0.15f, gain: 0.6f));

    /// <summary>
    /// The second voice stays about 1.41 times above the first from start to end (622 / 440 and 212
    /// / 150), a tritone that never resolves. Changing one glide alone would bend the interval.
    /// </summary>
    public static readonly Sound Curse = Effect(0.38f, s => s
        .Glide(Wobble, 440, 150, 0.5f)
        .Glide(Wobble, 622, 212, 0.5f, gain: 0.6f)
        .InHall(0.5f));

    public static readonly Sound Freeze = Effect(0.43f, s => s
        .Melody(Glass, "B6 F#6 G6 D6 B5", 0.05f)
        .Noise(7000, 2500, 0.55f, gain: 0.7f, attack: 0.03f, focus: 3)
        .InHall(0.5f));

    /// <summary>
    /// The metal changes note on each step while the reed, an octave lower, holds each of its notes
    /// for two. The phrase lasts 8 x 0.1 = 0.8 s, a little over the AlarmSeconds for which
    /// BoardDirector keeps the board in view.
    /// </summary>
    public static readonly Sound Alarm = Jingle(0.52f, s => s
        .Melody(Metal, "A5 F5 A5 F5 A5 F5 A5 F5", 0.1f)
        .Melody(Reed, "A4 - F4 - A4 - F4 -", 0.1f, gain: 0.7f));

    /// <summary>
    /// In order: the creak until 0.1 s, the knock of the lid at 0.12 s, and the bells from 0.16 s.
    /// </summary>
    public static readonly Sound ChestOpen = Jingle(0.46f, s => s
        .Glide(Growl, 150, 240, 0.1f, gain: 0.2f)
        .Glide(Wood, 300, 260, 0.05f, at: 0.12f)
        .Melody(Bell, "F5 A5 C6 F6", 0.055f, at: 0.16f, gain: 0.6f));

    public static readonly Sound Heal = Jingle(0.38f, s => s
        .Melody(Flute, "C5 E5 G5 -", 0.08f, gain: 0.7f)
        .Melody(Bell, "G5 C6 E6", 0.08f, at: 0.08f, gain: 0.4f));

    /// <summary>
    /// The glide doubles its frequency, from G3 up to G4, and the horn comes in on that same G4
    /// just before it arrives.
    /// </summary>
    public static readonly Sound Buff = Jingle(0.41f, s => s
        .Glide(Reed, 196, 392, 0.18f, gain: 0.7f)
        .Melody(Horn, "G4+D5 - -", 0.08f, at: 0.16f, gain: 0.4f));

    public static readonly Sound Cleanse = Jingle(0.38f, s => s
        .Noise(1500, 7000, 0.5f, gain: 0.7f, attack: 0.2f, focus: 3)
        .Melody(Harp, "A4 C#5 E5 G#5 B5 E6", 0.045f));

    public static readonly Sound Antifreeze = Jingle(0.38f, s => s
        .Noise(5000, 1500, 0.4f, gain: 0.5f, attack: 0.05f)
        .Melody(Marimba, "F4+A4 A4+C5 C5+F5 -", 0.09f));

    public static readonly Sound CellOpener = Jingle(0.38f, s => s.Melody(Glass, "D6 A5 E6 A5 F#6 A6", 0.06f));

    /// <summary>
    /// Horn and bell start together an octave apart, so they are heard as one bright voice.
    /// </summary>
    public static readonly Sound UnitFound = Jingle(0.46f, s => s
        .Glide(Bubble, 260, 620, 0.09f)
        .Melody(Horn, "A4 D5 -", 0.09f, at: 0.06f, gain: 0.45f)
        .Melody(Bell, "A5 D6", 0.09f, at: 0.06f, gain: 0.35f));

    public static readonly Sound UnitAppear = Effect(0.32f, s => s
        .Noise(2200, 600, 0.16f, gain: 0.5f, attack: 0.03f)
        .Glide(Drum, 210, 120, 0.08f, at: 0.05f));

    /// <summary>
    /// The four harp notes take 4 x 0.04 = 0.16 s, and the drum and the bell chord strike at that
    /// moment. A new harp tempo needs both at values moved.
    /// </summary>
    public static readonly Sound Merge = Jingle(0.61f, s => s
        .Noise(500, 5000, 0.3f, gain: 1.2f, attack: 0.25f, focus: 3)
        .Melody(Harp, "D4 A4 D5 F#5", 0.04f, gain: 0.6f)
        .Glide(Drum, 170, 70, 0.18f, at: 0.16f)
        .Melody(Bell, "D5+A5+F#6 - - -", 0.1f, at: 0.16f, gain: 0.55f));
}
