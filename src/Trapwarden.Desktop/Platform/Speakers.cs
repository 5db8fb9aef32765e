using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Audio;

namespace Trapwarden.Desktop;

/// <summary>The system's sound device.</summary>
public sealed class Speakers : IAudioDevice, IDisposable
{
    private readonly ConcurrentDictionary<Waveform, Lazy<SoundEffect>> _buffers = new();
    private Task _loading = Task.CompletedTask;
    private volatile bool _isClosing;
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

    /// <summary>Has another thread render the sounds and hand them to the device, so that no frame has to.</summary>
    public Task LoadAhead(IEnumerable<Sound> sounds) => _loading = Task.Run(() =>
    {
        foreach (var sound in sounds.TakeWhile(_ => !_isClosing))
        {
            BufferOf(sound.Waveform);
        }
    });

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
        _isClosing = true;
        _loading.Wait();
        _loop?.Dispose();
        foreach (var buffer in _buffers.Values)
        {
            buffer.Value.Dispose();
        }
    }

    private static Lazy<SoundEffect> Defer(Waveform waveform) => new(() =>
    {
        var bytes = MemoryMarshal.AsBytes(waveform.Samples.AsSpan()).ToArray();
        waveform.ReleaseSamples();
        return new SoundEffect(bytes, Waveform.SampleRate, AudioChannels.Mono);
    });

    private SoundEffect BufferOf(Waveform waveform) => _buffers.GetOrAdd(waveform, Defer).Value;
}
