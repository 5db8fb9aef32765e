using System.Reflection;
using System.Runtime.CompilerServices;

namespace Trapwarden.Content;

/// <summary>The game's short sounds, each a recipe for the synthesiser. The parts of this class group them.</summary>
public static partial class Sounds
{
    // The volumes below set the sounds against one another; this sets all of them against the music.
    private const float Balance = 0.89f;

    /// <summary>Every effect and every loop of music.</summary>
    public static IEnumerable<Sound> All => new[] { typeof(Sounds), typeof(Music) }
        .SelectMany(list => list.GetFields(BindingFlags.Public | BindingFlags.Static))
        .Select(member => (Sound)member.GetValue(null)!);

    /// <summary>Something that happens in the world, often, and never quite the same twice.</summary>
    private static Sound Effect(float volume, Func<Synth, Synth> recipe, [CallerMemberName] string name = "") =>
        new(name, () => recipe(new Synth()).Finish()) { Volume = volume * Balance, PitchVariation = 1.2f };

    /// <summary>A phrase of music, which stays in tune and is not played over itself more than once.</summary>
    private static Sound Jingle(float volume, Func<Synth, Synth> recipe, [CallerMemberName] string name = "") =>
        new(name, () => recipe(new Synth()).InHall(0.4f).Finish()) { Volume = volume * Balance, MaxVoices = 2 };

    /// <summary>The answer of a control.</summary>
    private static Sound Cue(float volume, Func<Synth, Synth> recipe, [CallerMemberName] string name = "") =>
        new(name, () => recipe(new Synth()).Finish())
        {
            Channel = SoundChannel.Interface,
            Volume = volume * Balance,
            PitchVariation = 0.4f,
        };
}
