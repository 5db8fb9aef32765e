/*
 * Renders the looping background music. Each field hands Loop a delegate that spells its chords
 * and tune out as strings and layers them on one Synth through a chain of calls, closed by
 * FinishLoop at the length of two verses. The layers have to agree on that length: bars times
 * steps times Eighth gives Verse, and the patterns, tunes and repeat counts are sized to fill it.
 * Sounds.All collects these fields by reflection and casts their values to Sound, so a public
 * static field of another type here would make it throw.
 */
using static Trapwarden.Content.Instruments;

namespace Trapwarden.Content;

/// <summary>The three loops. Each plays its tune twice, the second time in other colours.</summary>
public static class Music
{
    /// <summary>
    /// Added to the two verses when a Synth is made but left out of the length given to FinishLoop,
    /// so that the last notes have room to ring past the loop's end.
    /// </summary>
    private const float RingingSeconds = 2;

    /// <summary>A waltz in G for flute and harp.</summary>
    public static readonly Sound Map = Loop(nameof(Map), 0.53f, () =>
    {
        const float Eighth = 0.28f;
        // Sixteen bars of six eighths: 96 x 0.28 = 26.88 s, which makes the whole loop 53.76 s.
        const float Verse = 16 * 6 * Eighth;
        // The space at the end of each chord keeps it apart from the next when the names are
        // joined with +.
        const string G = "G3+B3+D4 ", D = "D3+F#3+A3 ", Em = "E3+G3+B3 ", C = "C3+E3+G3 ";
        const string Am = "A3+C4+E4 ", Bm = "B2+D3+F#3 ";
        // Sixteen chords, one to a bar. The accompaniment patterns have six steps each, so the
        // doubled list covers 32 x 6 = 192 eighths, both verses.
        const string Chords = G + D + Em + C + G + C + Am + D + Em + Bm + C + G + Am + G + D + G;
        const string Tune = """
            B4 - D5 - G5 -   | F#5 - - E5 D5 - | E5 - G5 - B4 -     | C5 - - D5 E5 -
            D5 - B4 - G4 -   | E5 - - D5 C5 B4 | A4 - C5 - E5 -     | D5 - - - . .
            G5 - - F#5 E5 -  | F#5 - D5 - B4 - | E5 - G5 - C6 -     | B5 - - A5 G5 -
            A5 - E5 - C5 -   | B4 - D5 - G5 -  | F#5 - E5 - F#5 A5  | G5 - - - . .
            """;
        // Heard only in the second verse, where the flute plays it against the bell's repeat of
        // the tune, so it needs the same 96 steps as Tune.
        const string Answer = """
            G4 - - - B4 -    | A4 - - - F#4 -  | G4 - - - - -       | E4 - - - G4 -
            B4 - - - . .     | G4 - - - E4 -   | E4 - A4 - C5 -     | A4 - - - F#4 -
            B4 - - - G4 -    | B4 - - - F#4 -  | G4 - C5 - E5 -     | D5 - - - B4 -
            C5 - - - A4 -    | G4 - - - B4 -   | A4 - - - C5 -      | B4 - - - . .
            """;
        return new Synth(2 * Verse + RingingSeconds)
            .Accompany(Harp, Chords + Chords, "0 2 3 4 3 2", Eighth, gain: 0.42f)
            .Accompany(Strings, Chords + Chords, "1+2+3 - - - - -", Eighth, gain: 0.09f)
            .Melody(Flute, Tune, Eighth, gain: 0.6f)
            .Melody(Bell, Tune, Eighth, at: Verse, gain: 0.7f)
            .Melody(Flute, Answer, Eighth, at: Verse, gain: 0.33f)
            .InHall(0.5f)
            .Accompany(Bass, Chords + Chords, "0 - - - - .", Eighth, octave: -1, gain: 0.45f)
            .FinishLoop(2 * Verse);
    });

    /// <summary>Tiptoeing in D Dorian, with room between the notes to think.</summary>
    public static readonly Sound Board = Loop(nameof(Board), 0.53f, () =>
    {
        const float Eighth = 0.33f;
        // Twelve bars of eight eighths: 96 x 0.33 = 31.68 s.
        const float Verse = 12 * 8 * Eighth;
        const string Dm = "D3+F3+A3 ", G = "G3+B3+D4 ", F = "F3+A3+C4 ", C = "C3+E3+G3 ", Am = "A2+C3+E3 ";
        const string Chords = Dm + G + Dm + Am + F + C + G + Am + F + G + Am + Am;
        const string Tune = """
            D5 . F5 . A5 - . G5  | B4 . D5 . G5 - . .   | A5 . F5 . D5 . E5 F5 | E5 - - . . . . .
            C5 . F5 . A5 - . C6  | G5 . E5 . C5 - . .   | D5 . G5 . B5 . A5 G5 | A5 - - . E5 - . .
            F5 . A5 . G5 F5 . C5 | D5 . B4 . D5 . G5 .  | E5 - - . C5 . B4 C5  | A4 - - . . . . .
            """;
        // Held in a variable so that the Rhythm callback can add its noise to the same synth. That
        // rhythm has 8 steps and runs 24 times: 192 eighths, again two verses.
        var synth = new Synth(2 * Verse + RingingSeconds);
        return synth
            .Accompany(Marimba, Chords + Chords, "3 . 2 4 . 2 5 .", Eighth, gain: 0.34f)
            .Accompany(Strings, Chords + Chords, "2+3+4 - - - - - - -", Eighth, gain: 0.08f)
            .Melody(Harp, Tune, Eighth, gain: 0.55f)
            .Melody(Flute, Tune, Eighth, at: Verse, gain: 0.36f)
            .InHall(0.6f)
            .Accompany(Bass, Chords + Chords, "0 - . . 2 . 0 .", Eighth, octave: -1, gain: 0.42f)
            .Rhythm("..x...x.", Eighth, 24, at => synth.Noise(6000, 7000, 0.09f, at, gain: 0.05f, attack: 0.015f))
            .FinishLoop(2 * Verse);
    });

    /// <summary>A galloping march in E minor for horn and drums.</summary>
    public static readonly Sound Battle = Loop(nameof(Battle), 0.31f, () =>
    {
        const float Eighth = 0.2f;
        // 96 x 0.2 = 19.2 s, so the loop is 38.4 s.
        const float Verse = 12 * 8 * Eighth;
        const string Em = "E3+G3+B3 ", C = "C3+E3+G3 ", D = "D3+F#3+A3 ", G = "G3+B3+D4 ";
        const string Am = "A2+C3+E3 ", B = "B2+D#3+F#3 ";
        const string Chords = Em + Em + C + D + Em + G + Am + B + C + D + Em + B;
        // The horn plays this twice in one string. A raw string ends without a line break, so the
        // space put between the copies is what keeps the last rest and the first E4 apart.
        const string Tune = """
            E4 - - B4 - - E5 -    | D5 B4 - G4 A4 - B4 - | C5 - - G4 - - E5 -    | D5 - - C5 B4 - A4 -
            B4 - - E5 - - G5 -    | G5 - D5 - B4 - D5 -  | E5 - - C5 A4 - C5 E5  | D#5 - - B4 - - . .
            E5 - - G5 - - E5 -    | F#5 - - A5 - - F#5 - | G5 - F#5 E5 B4 - E5 - | F#5 - - D#5 B4 - . .
            """;
        // The repeat counts below depend on the step. At half an eighth, 32 steps x 12 and 4 steps
        // x 96 both make 384; at a full eighth, 8 x 24 makes 192. Each comes to 38.4 s, so a
        // longer verse needs new counts.
        var synth = new Synth(2 * Verse + RingingSeconds);
        return synth
            .Accompany(Reed, Chords + Chords, "3 . 3 2 3 . 4 2 3 . 3 2 5 . 4 2", Eighth / 2, gain: 0.13f)
            .Accompany(Strings, Chords + Chords, "0+2+4 - - - - - - -", Eighth, gain: 0.13f)
            .Melody(Horn, Tune + " " + Tune, Eighth, gain: 0.4f)
            .Accompany(Bell, Chords, "6 7 8 7 6 7 8 9", Eighth, gain: 0.13f)
            .Melody(Bell, Tune, Eighth, at: Verse, gain: 0.35f)
            // Deep war drums, dark and soft at the edge, which leaves the bright crack of a blow to the blows.
            .Rhythm("....x.......x.......x.......x.xx", Eighth / 2, 12, at => synth
                .Glide(Drum, 150, 118, 0.16f, at, gain: 0.45f)
                .Noise(500, 260, 0.2f, at, gain: 0.35f, attack: 0.012f, focus: 2))
            .InHall(0.3f)
            .Accompany(Bass, Chords + Chords, "0 0 3 0 0 3 0 2", Eighth, octave: -1, gain: 0.45f)
            .Rhythm("x..xx...", Eighth, 24, at => synth.Glide(Drum, 88, 44, 0.2f, at, gain: 0.75f))
            .Rhythm("x.xx", Eighth / 2, 96, at => synth.Noise(9000, 9000, 0.03f, at, gain: 0.06f))
            .FinishLoop(2 * Verse);
    });

    /// <summary>
    /// Passes the delegate on without running it. The volume is used as given, while the helpers in
    /// Sounds multiply theirs by Balance: 0.53 stays 0.53 here and would become about 0.47 there.
    /// </summary>
    private static Sound Loop(string name, float volume, Func<Waveform> render) =>
        new(name, render) { Channel = SoundChannel.Music, Volume = volume };
}
