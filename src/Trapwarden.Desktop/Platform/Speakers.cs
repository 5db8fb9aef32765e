using System.Diagnostics;

namespace Trapwarden.Desktop;

/// <summary>
/// The system's sound device. The game's own mixer makes the signal, and a thread of the device's own hands it on in
/// short buffers, so that a slow frame never leaves the device with nothing to play.
/// </summary>
public sealed class Speakers : IAudioDevice, IDisposable
{
    private const int BufferFrames = Mixer.SampleRate / 100;
    private const int MostBuffers = 24;
    private const int FirstDepth = 4;

    // Long enough for a few scene changes, each of which may stop all threads for a collection.
    private const long SecondsToShallow = 60;

    private readonly Mixer _mixer = new();
    private readonly Stopwatch _opened = Stopwatch.StartNew();
    private readonly OpenAl _al;
    private readonly Thread _feeder;
    private Task _loading = Task.CompletedTask;
    private volatile bool _isClosing;

    private Speakers(OpenAl al)
    {
        _al = al;
        _feeder = new Thread(Feed) { IsBackground = true, Name = "Sound", Priority = ThreadPriority.AboveNormal };
        _feeder.Start();
    }

    /// <summary>What the limiter has done so far.</summary>
    public Limiter Limiter => _mixer.Limiter;

    /// <summary>The time since the device began to play, which is where a recording of what it plays begins.</summary>
    public TimeSpan Elapsed => _opened.Elapsed;

    /// <summary>How often the device has run dry so far.</summary>
    public int Underruns { get; private set; }

    public float LoopVolume
    {
        set => _mixer.LoopVolume = value;
    }

    /// <summary>Null on a machine without sound.</summary>
    public static Speakers? Open()
    {
        using var probe = new DriverProbe();
        return OpenAl.Open() is { } al ? new Speakers(al) : null;
    }

    /// <summary>Has another thread render the sounds, so that no frame has to.</summary>
    public Task LoadAhead(IEnumerable<Sound> sounds) => _loading = Task.Run(() =>
    {
        foreach (var sound in sounds.TakeWhile(_ => !_isClosing))
        {
            _ = sound.Waveform;
        }
    });

    public void Play(Waveform waveform, float volume, float speed) => _mixer.Play(waveform, volume, speed);

    public void Loop(Waveform? waveform) => _mixer.Loop(waveform);

    public void Dispose()
    {
        _isClosing = true;
        _loading.Wait();
        _feeder.Join();
        _al.Dispose();
    }

    /// <summary>
    /// Keeps a few buffers queued. Each time the device runs dry, for a collection that held everything up, one more
    /// is kept, since a little more delay is better than a gap; after a minute without a gap, one fewer.
    /// </summary>
    private void Feed()
    {
        var source = _al.CreateSource();
        Span<uint> buffers = stackalloc uint[MostBuffers];
        _al.CreateBuffers(buffers);
        var free = new Stack<uint>(buffers.ToArray());
        var (mix, samples) = (new float[BufferFrames], new short[2 * BufferFrames]);
        var (depth, queued, hasStarted) = (FirstDepth, 0, false);
        var sinceDry = Stopwatch.StartNew();
        while (!_isClosing)
        {
            if (depth > FirstDepth && sinceDry.Elapsed.TotalSeconds > SecondsToShallow)
            {
                depth--;
                sinceDry.Restart();
            }

            for (var done = _al.Get(source, OpenAl.BuffersProcessed); done > 0; done--, queued--)
            {
                free.Push(_al.Unqueue(source));
            }

            for (; queued < depth && free.TryPop(out var buffer); queued++)
            {
                _mixer.Render(mix);
                for (var i = 0; i < mix.Length; i++)
                {
                    samples[2 * i] = samples[2 * i + 1] = (short)(mix[i] * short.MaxValue);
                }

                _al.Fill(buffer, samples, OpenAl.Stereo16, Mixer.SampleRate);
                _al.Queue(source, buffer);
            }

            if (_al.Get(source, OpenAl.SourceState) != OpenAl.Playing)
            {
                if (hasStarted)
                {
                    Underruns++;
                    depth = Math.Min(depth + 1, MostBuffers);
                    sinceDry.Restart();
                }

                hasStarted = true;
                _al.Play(source);
            }

            Thread.Sleep(2);
        }

        _al.Stop(source);
        _al.DeleteSource(source);
        _al.DeleteBuffers(buffers);
    }
}
