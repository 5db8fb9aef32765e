using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Audio;

namespace Trapwarden.Desktop;

/// <summary>The system's sound device.</summary>
internal sealed class Speakers : IAudioDevice, IDisposable
{
    private readonly Dictionary<Waveform, SoundEffect> _buffers = [];
    private SoundEffectInstance? _loop;

    private Speakers()
    {
    }

    public float MasterVolume
    {
        set => SoundEffect.MasterVolume = value;
    }

    public float LoopVolume
    {
        set => _loop?.Volume = value;
    }

    /// <summary>Null on a machine without sound.</summary>
    public static Speakers? Open()
    {
        using var probe = new DriverProbe();
        try
        {
            SoundEffect.Initialize();
            return new Speakers();
        }
        catch (NoAudioHardwareException)
        {
            return null;
        }
    }

    public void Play(Waveform waveform, float volume, float speed) =>
        BufferOf(waveform).Play(volume, pitch: MathF.Log2(speed), pan: 0);

    public void Loop(Waveform? waveform)
    {
        _loop?.Dispose();
        _loop = waveform is null ? null : BufferOf(waveform).CreateInstance();
        if (_loop is not null)
        {
            _loop.IsLooped = true;
            _loop.Volume = 0;
            _loop.Play();
        }
    }

    public void Dispose()
    {
        _loop?.Dispose();
        foreach (var buffer in _buffers.Values)
        {
            buffer.Dispose();
        }
    }

    private SoundEffect BufferOf(Waveform waveform)
    {
        if (!_buffers.TryGetValue(waveform, out var buffer))
        {
            var bytes = MemoryMarshal.AsBytes(waveform.Samples.AsSpan()).ToArray();
            _buffers[waveform] = buffer = new SoundEffect(bytes, Waveform.SampleRate, AudioChannels.Mono);
        }

        return buffer;
    }
}
