/*
 * Defines the instruments as fixed data: each is a list of number groups, with settings such as
 * Attack, Release and Vibrato where the type's defaults won't do. Wobble and Growl are copies of
 * other instruments with a few settings changed. Since both effects and music use these objects,
 * retuning one is heard in both.
 */
namespace Trapwarden.Content;

/// <summary>The orchestra that the effects and the music share, which is what makes them sound like one game.</summary>
internal static class Instruments
{
    public static readonly Instrument Bubble = new(new(1, 1, 14), new(2, 0.15f, 24)) { Release = 0.04f };

    public static readonly Instrument Drum = new(new(1, 1, 11), new(1.6f, 0.3f, 26), new(2.3f, 0.15f, 40));

    public static readonly Instrument Wood = new(new(1, 1, 42), new(2.57f, 0.45f, 70), new(4.2f, 0.2f, 110));

    public static readonly Instrument Marimba =
        new(new(1, 1, 7), new(4, 0.28f, 24), new(9.2f, 0.06f, 55)) { Release = 0.25f };

    public static readonly Instrument Harp =
        new(new(1, 1, 3.2f), new(2, 0.45f, 5.5f), new(3, 0.2f, 9), new(4, 0.09f, 14)) { Release = 0.45f };

    public static readonly Instrument Bell =
        new(new(1, 1, 4.5f), new(2, 0.25f, 7), new(3.01f, 0.16f, 12), new(5.4f, 0.07f, 22)) { Release = 0.5f };

    public static readonly Instrument Glass =
        new(new(1, 1, 10), new(2.32f, 0.5f, 15), new(4.25f, 0.25f, 24)) { Release = 0.25f };

    public static readonly Instrument Metal = new(
        new(1, 1, 11), new(1.48f, 0.7f, 14), new(2.14f, 0.6f, 18), new(2.83f, 0.4f, 24), new(4.1f, 0.3f, 32))
    { Release = 0.2f };

    public static readonly Instrument Bass =
        new(new(1, 1, 1.6f), new(2, 0.55f, 3), new(3, 0.25f, 6), new(4, 0.1f, 10)) { Attack = 0.008f, Release = 0.1f };

    public static readonly Instrument Flute =
        new(new(1, 1, 0.5f), new(2, 0.22f, 0.9f), new(3, 0.09f, 1.5f))
        { Attack = 0.05f, Release = 0.16f, Vibrato = 0.004f };

    /// <summary>
    /// Its groups hold two numbers where the others hold three, so the last is left to its default.
    /// </summary>
    public static readonly Instrument Strings =
        new(new(0.998f, 0.7f), new(1.003f, 0.4f), new(2.002f, 0.3f), new(2.995f, 0.13f))
        { Attack = 0.45f, Release = 0.6f };

    public static readonly Instrument Horn = new(
        new(1, 1, 0.8f), new(2, 0.7f, 1), new(3, 0.48f, 1.5f), new(4, 0.28f, 2.2f), new(5, 0.16f, 3), new(6, 0.08f, 4))
    { Attack = 0.025f, Release = 0.12f, Vibrato = 0.003f };

    public static readonly Instrument Reed =
        new(new(1, 1, 3), new(3, 0.33f, 5), new(5, 0.16f, 8), new(7, 0.07f, 12)) { Attack = 0.008f };

    /// <summary>
    /// Keeps Reed's groups and its Attack of 0.008. Static fields are set from top to bottom, so
    /// this must stay below Reed, or it would copy a field not yet set.
    /// </summary>
    public static readonly Instrument Wobble = Reed with { Vibrato = 0.06f, VibratoRate = 13 };

    /// <summary>
    /// Keeps Horn's groups and Attack, but raises Vibrato from 0.003 to 0.14 and Release from 0.12
    /// to 0.25. It must stay below Horn.
    /// </summary>
    public static readonly Instrument Growl = Horn with { Vibrato = 0.14f, VibratoRate = 31, Release = 0.25f };
}
