/*
 * Holds the recipes for controls, popups, the roulette, rewards and the fanfares of a level. Cue
 * serves the controls, on the interface channel and with a slight pitch variation; Jingle serves
 * the musical phrases and adds the hall. Where a phrase hands over to another, the at of the later
 * one is the step count of the earlier times its step length, so tempo and at have to change
 * together.
 */
using static Trapwarden.Content.Instruments;

namespace Trapwarden.Content;

public static partial class Sounds
{
    public static readonly Sound Click = Cue(0.36f, s => s.Glide(Wood, 620, 760, 0.05f).Glide(Bubble, 310, 420, 0.04f));

    public static readonly Sound Tab = Cue(0.32f, s => s
        .Melody(Wood, "G4 D5", 0.05f)
        .Noise(1500, 3000, 0.08f, gain: 0.2f));

    public static readonly Sound Toggle = Cue(0.32f, s => s.Melody(Wood, "A5 E6", 0.035f));

    public static readonly Sound Denied = Cue(0.19f, s => s.Melody(Reed, "Eb3 . C3 -", 0.06f));

    /// <summary>
    /// Noise and notes both rise here; PopupClose turns both round, so the two are heard as a pair.
    /// </summary>
    public static readonly Sound PopupOpen = Cue(0.29f, s => s
        .Noise(500, 2400, 0.2f, gain: 0.8f, attack: 0.08f, focus: 2)
        .Melody(Marimba, "G4 D5", 0.06f, at: 0.03f, gain: 0.6f));

    public static readonly Sound PopupClose = Cue(0.23f, s => s
        .Noise(2000, 450, 0.18f, gain: 0.7f, attack: 0.04f, focus: 2)
        .Melody(Marimba, "D5 G4", 0.05f, gain: 0.5f));

    public static readonly Sound Notice = Cue(0.29f, s => s.Melody(Bell, "E5 A5 -", 0.09f));

    public static readonly Sound RouletteTick = Cue(0.22f, s => s.Glide(Wood, 1250, 1150, 0.02f));

    public static readonly Sound RouletteStop = Jingle(0.46f, s => s
        .Glide(Wood, 500, 400, 0.05f)
        .Melody(Bell, "G5 C6+E6 - -", 0.09f));

    /// <summary>
    /// An Effect and not a Cue, so it varies more in pitch (1.2 against 0.4) and is not put on the
    /// interface channel.
    /// </summary>
    public static readonly Sound Coin = Effect(0.22f, s => s.Melody(Glass, "B5 E6 -", 0.05f));

    /// <summary>
    /// The glide climbs two octaves, 220 to 880, and the bell takes over at 0.2 s, just before it
    /// ends.
    /// </summary>
    public static readonly Sound Recharge = Jingle(0.44f, s => s
        .Glide(Wobble, 220, 880, 0.22f, gain: 0.5f)
        .Noise(900, 4500, 0.26f, gain: 0.5f, attack: 0.18f, focus: 3)
        .Melody(Bell, "A5 C#6+E6 - -", 0.08f, at: 0.2f, gain: 0.7f));

    /// <summary>
    /// Four harp notes of 0.06 s end at 0.24 s, where the bell enters.
    /// </summary>
    public static readonly Sound Reward = Jingle(0.46f, s => s
        .Melody(Harp, "C5 E5 G5 C6", 0.06f)
        .Melody(Bell, "E6+G5 - -", 0.1f, at: 0.24f, gain: 0.7f));

    /// <summary>
    /// Strike, run, chord: the marimba starts at 0.1 s and is done at 0.1 + 5 x 0.055 = 0.375 s,
    /// just ahead of the bell at 0.38 s.
    /// </summary>
    public static readonly Sound Upgrade = Jingle(0.49f, s => s
        .Glide(Metal, 620, 620, 0.08f, gain: 0.5f)
        .Melody(Marimba, "G4 B4 D5 G5 B5", 0.055f, at: 0.1f)
        .Melody(Bell, "G5+D6 - - -", 0.1f, at: 0.38f, gain: 0.7f));

    /// <summary>
    /// The harp runs from 0.15 s for 6 x 0.05 = 0.3 s, so horn and bell enter together at 0.45 s on
    /// its end.
    /// </summary>
    public static readonly Sound Unlock = Jingle(0.55f, s => s
        .Melody(Wood, "E4 B4", 0.07f)
        .Melody(Harp, "D4 F#4 A4 D5 F#5 A5", 0.05f, at: 0.15f, gain: 0.7f)
        .Melody(Horn, "A4+D5+F#5 - - -", 0.12f, at: 0.45f, gain: 0.3f)
        .Melody(Bell, "D6 A6 F#6", 0.1f, at: 0.45f, gain: 0.5f));

    public static readonly Sound LevelStart = Jingle(0.49f, s => s
        .Glide(Drum, 150, 70, 0.15f)
        .Melody(Horn, "D4 G4 B4+D5 - -", 0.1f, gain: 0.5f));

    public static readonly Sound StageStart = Jingle(0.41f, s => s
        .Noise(600, 2600, 0.3f, gain: 0.5f, attack: 0.12f, focus: 2)
        .Melody(Harp, "D4 A4 D5 E5 A5 -", 0.07f));

    public static readonly Sound BoardCleared = Jingle(0.52f, s => s
        .Melody(Marimba, "C5 E5 G5 E5 G5 C6", 0.07f)
        .Melody(Bell, "C6+E6+G6 - -", 0.12f, at: 0.42f, gain: 0.4f));

    /// <summary>
    /// The drums on steps 0, 2 and 3 fall on the three horn entries, because both parts use steps
    /// of 0.11 s.
    /// </summary>
    public static readonly Sound BattleStart = Jingle(0.61f, s => s
        .Rhythm("x.xx", 0.11f, 1, at => s.Glide(Drum, 130, 60, 0.16f, at))
        .Melody(Horn, "E3+B3 . E3+B3 B3+E4 - - - -", 0.11f, gain: 0.45f));

    public static readonly Sound StageComplete = Jingle(0.52f, s => s
        .Melody(Horn, "G4 B4 D5 G5+B4 - - -", 0.1f, gain: 0.5f)
        .Melody(Bell, "G5 B5 D6 G6", 0.1f, gain: 0.4f));

    /// <summary>
    /// The two horn lines have 19 steps each and change together. The drum marks steps 3, 6, 9 and
    /// 12, and the final chord starts on step 12: 12 x 0.11 = 1.32 s, which is the at of the bell
    /// run and the shimmer. A change of tempo has to reach them all.
    /// </summary>
    public static readonly Sound Win = Jingle(0.7f, s => s
        .Melody(Horn, "G4 G4 G4 C5 - - E5 - - D5 - E5 G5 - - - - - -", 0.11f, gain: 0.6f)
        .Melody(Horn, ". . . C4+E4 - - C4+G4 - - B3+G4 - - C4+E4+C5 - - - - - -", 0.11f, gain: 0.28f)
        .Rhythm("...x..x..x..x", 0.11f, 1, at => s.Glide(Drum, 130, 65, 0.2f, at, gain: 0.8f))
        .Melody(Bell, "C6 E6 G6 C7", 0.08f, at: 1.32f, gain: 0.35f)
        .Noise(7000, 5000, 1, at: 1.32f, gain: 0.2f));

    /// <summary>
    /// Both parts are 14 steps long, 2.1 s, and reach their last A together on step 9, at 1.35 s.
    /// </summary>
    public static readonly Sound Lose = Jingle(0.55f, s => s
        .Melody(Flute, "E5 - D5 - C5 - B4 - - A4 - - - -", 0.15f, gain: 0.7f)
        .Melody(Harp, "A3+E4 - - - F3+D4 - E3+G#3 - - A2+E3+C4 - - - -", 0.15f, gain: 0.6f));
}
