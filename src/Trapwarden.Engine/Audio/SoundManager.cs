namespace Trapwarden.Engine;

/// <summary>
/// Decides what is heard and how loud: the player's three volumes, one loop of music and a cap on equal voices. The
/// device keeps the sum of it all from clipping. Without a device the manager only keeps the settings.
/// </summary>
public sealed class SoundManager(IAudioDevice? device, Preferences? preferences = null)
{
    private const float FadeSeconds = 0.5f;

    // Equal sounds that begin closer together than this are heard as one that is too loud.
    private const float MinSecondsBetweenEqualVoices = 0.04f;

    private readonly float[] _volumes = Array.ConvertAll(
        Enum.GetValues<SoundChannel>(), channel => Math.Clamp(preferences?.GetFloat(KeyOf(channel), 1) ?? 1, 0, 1));

    private readonly List<Voice> _voices = [];

    // Not the host's numbers: a game must take the same course with and without a loudspeaker.
    private readonly Random _detuning = new(0);

    private double _now;
    private Sound? _loop;
    private float _loopFade;

    /// <summary>The music that is playing, or that will once the one before it has faded.</summary>
    public Sound? Music { get; private set; }

    private float LoopVolume => _loop is null ? 0 : _loop.Volume * GetVolume(_loop.Channel) * _loopFade;

    public float GetVolume(SoundChannel channel) => _volumes[(int)channel];

    public void SetVolume(SoundChannel channel, float volume) =>
        _volumes[(int)channel] = float.IsNaN(volume) ? 0 : Math.Clamp(volume, 0, 1);

    /// <summary>Stores the volumes for the next run of the game.</summary>
    public void SaveSettings()
    {
        foreach (var channel in Enum.GetValues<SoundChannel>())
        {
            preferences?.SetFloat(KeyOf(channel), GetVolume(channel));
        }

        preferences?.Save();
    }

    public void Play(Sound sound)
    {
        var volume = sound.Volume * GetVolume(sound.Channel);
        if (device is null || volume <= 0 || !HasRoomFor(sound))
        {
            return;
        }

        var semitones = sound.PitchVariation * (2 * _detuning.NextSingle() - 1);
        var voice = new Voice(sound, volume, MathF.Pow(2, semitones / 12), _now);
        _voices.Add(voice);
        device.Play(sound.Waveform, volume, voice.Speed);
    }

    /// <summary>Fades to another loop, or to silence. The loop that is playing already just goes on.</summary>
    public void PlayMusic(Sound? music)
    {
        Music = music;
        if (device is not null && music is { IsRendered: false })
        {
            Task.Run(() => music.Waveform);
        }
    }

    public void Advance(float realSeconds)
    {
        if (device is null)
        {
            return;
        }

        _now += realSeconds;
        for (var i = _voices.Count - 1; i >= 0; i--)
        {
            if (_voices[i].PositionAt(_now) >= _voices[i].Sound.Waveform.Seconds)
            {
                _voices.RemoveAt(i);
            }
        }

        Fade(device, realSeconds / FadeSeconds);
        device.LoopVolume = LoopVolume;
    }

    private static string KeyOf(SoundChannel channel) => $"Sound.{channel}";

    private bool HasRoomFor(Sound sound)
    {
        var equalVoices = 0;
        foreach (var voice in _voices)
        {
            if (voice.Sound == sound
                && (++equalVoices >= sound.MaxVoices || _now - voice.Start < MinSecondsBetweenEqualVoices))
            {
                return false;
            }
        }

        return true;
    }

    private void Fade(IAudioDevice output, float step)
    {
        var isWanted = _loop is not null && _loop == Music;
        _loopFade = Math.Clamp(_loopFade + (isWanted ? step : -step), 0, 1);
        if (_loop != Music && _loopFade == 0 && Music is null or { IsRendered: true })
        {
            _loop = Music;
            output.Loop(_loop?.Waveform);
        }
    }

    private readonly record struct Voice(Sound Sound, float Volume, float Speed, double Start)
    {
        public float PositionAt(double time) => (float)(time - Start) * Speed;
    }
}
