/*
 * Loads the OpenAL library, looks up its C functions by name and wraps them as methods for
 * streaming sound through buffers queued on a source. Open is the way in: it opens the device, and
 * the constructor then makes a context current, which the source and buffer calls work on. A
 * stream fills and queues its buffers, calls Play, then polls Get for played ones to unqueue,
 * refill and queue again.
 */
using System.Runtime.InteropServices;

namespace Trapwarden.Desktop;

/// <summary>
/// The few calls into OpenAL, the sound library that comes with MonoGame, that stream a signal of our own to the
/// system's device. MonoGame's own sound is left unused: it would take every source that the device has.
/// </summary>
internal sealed unsafe class OpenAl : IDisposable
{
    /// <summary>
    /// Stereo16 is a format for Fill; SourceState and BuffersProcessed are parameters for Get, and
    /// Playing is a value that Get returns for SourceState.
    /// </summary>
    public const int Stereo16 = 0x1103;
    public const int SourceState = 0x1010;
    public const int Playing = 0x1012;
    public const int BuffersProcessed = 0x1016;

    private readonly nint _device;
    private readonly nint _context;
    /// <summary>
    /// Nothing checks these signatures against the library's: a wrong parameter type compiles and
    /// then passes garbage to native code.
    /// </summary>
    private readonly delegate* unmanaged<nint, void> _closeDevice;
    private readonly delegate* unmanaged<nint, byte> _makeContextCurrent;
    private readonly delegate* unmanaged<nint, void> _destroyContext;
    private readonly delegate* unmanaged<int, uint*, void> _genSources;
    private readonly delegate* unmanaged<int, uint*, void> _deleteSources;
    private readonly delegate* unmanaged<int, uint*, void> _genBuffers;
    private readonly delegate* unmanaged<int, uint*, void> _deleteBuffers;
    private readonly delegate* unmanaged<uint, int, void*, int, int, void> _bufferData;
    private readonly delegate* unmanaged<uint, int, uint*, void> _queueBuffers;
    private readonly delegate* unmanaged<uint, int, uint*, void> _unqueueBuffers;
    private readonly delegate* unmanaged<uint, int, int*, void> _getSource;
    private readonly delegate* unmanaged<uint, void> _play;
    private readonly delegate* unmanaged<uint, void> _stop;

    private OpenAl(nint library, nint device)
    {
        _device = device;
        _closeDevice = (delegate* unmanaged<nint, void>)NativeLibrary.GetExport(library, "alcCloseDevice");
        _makeContextCurrent = (delegate* unmanaged<nint, byte>)NativeLibrary.GetExport(library, "alcMakeContextCurrent");
        _destroyContext = (delegate* unmanaged<nint, void>)NativeLibrary.GetExport(library, "alcDestroyContext");
        var createContext = (delegate* unmanaged<nint, int*, nint>)NativeLibrary.GetExport(library, "alcCreateContext");
        _context = createContext(device, null);
        // The al functions take no context argument and act on the current one, so this has to
        // come before the first source or buffer is made.
        _makeContextCurrent(_context);
        _genSources = (delegate* unmanaged<int, uint*, void>)NativeLibrary.GetExport(library, "alGenSources");
        _deleteSources = (delegate* unmanaged<int, uint*, void>)NativeLibrary.GetExport(library, "alDeleteSources");
        _genBuffers = (delegate* unmanaged<int, uint*, void>)NativeLibrary.GetExport(library, "alGenBuffers");
        _deleteBuffers = (delegate* unmanaged<int, uint*, void>)NativeLibrary.GetExport(library, "alDeleteBuffers");
        _bufferData = (delegate* unmanaged<uint, int, void*, int, int, void>)
            NativeLibrary.GetExport(library, "alBufferData");
        _queueBuffers = (delegate* unmanaged<uint, int, uint*, void>)
            NativeLibrary.GetExport(library, "alSourceQueueBuffers");
        _unqueueBuffers = (delegate* unmanaged<uint, int, uint*, void>)
            NativeLibrary.GetExport(library, "alSourceUnqueueBuffers");
        _getSource = (delegate* unmanaged<uint, int, int*, void>)NativeLibrary.GetExport(library, "alGetSourcei");
        _play = (delegate* unmanaged<uint, void>)NativeLibrary.GetExport(library, "alSourcePlay");
        _stop = (delegate* unmanaged<uint, void>)NativeLibrary.GetExport(library, "alSourceStop");
    }

    /// <summary>Opens the system's default device; null if there is none.</summary>
    public static OpenAl? Open()
    {
        var file = OperatingSystem.IsWindows() ? "openal.dll"
            : OperatingSystem.IsMacOS() ? "libopenal.dylib"
            : "libopenal.so";
        // A library that won't load gives null, just as a missing device does, so callers have a
        // single case of no sound to handle.
        if (!NativeLibrary.TryLoad(file, typeof(OpenAl).Assembly, DllImportSearchPath.AssemblyDirectory, out var library))
        {
            return null;
        }

        var openDevice = (delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(library, "alcOpenDevice");
        // A null name asks for the default device, and a result of 0 means that none could be
        // opened.
        var device = openDevice(null);
        return device == 0 ? null : new OpenAl(library, device);
    }

    public uint CreateSource()
    {
        uint source;
        _genSources(1, &source);
        return source;
    }

    public void DeleteSource(uint source) => _deleteSources(1, &source);

    public void CreateBuffers(Span<uint> buffers)
    {
        // The span may lie in an array that the garbage collector could move, so it is pinned
        // while OpenAL writes the names into it.
        fixed (uint* first = buffers)
        {
            _genBuffers(buffers.Length, first);
        }
    }

    /// <summary>
    /// OpenAL refuses to delete a buffer that is still attached to a source, so unqueue the buffers
    /// or delete the source first.
    /// </summary>
    public void DeleteBuffers(Span<uint> buffers)
    {
        fixed (uint* first = buffers)
        {
            _deleteBuffers(buffers.Length, first);
        }
    }

    public void Fill(uint buffer, ReadOnlySpan<short> samples, int format, int sampleRate)
    {
        fixed (short* first = samples)
        {
            // OpenAL wants the size in bytes and copies the samples before it returns, so the
            // caller can reuse its array at once. A tenth of a second of stereo at 44100 Hz is
            // 8820 shorts, or 17640 bytes.
            _bufferData(buffer, format, first, samples.Length * sizeof(short), sampleRate);
        }
    }

    public void Queue(uint source, uint buffer) => _queueBuffers(source, 1, &buffer);

    /// <summary>
    /// Takes off the buffer that was queued first, which must have been played: call this only
    /// while Get with BuffersProcessed returns more than 0.
    /// </summary>
    public uint Unqueue(uint source)
    {
        uint buffer;
        _unqueueBuffers(source, 1, &buffer);
        return buffer;
    }

    public int Get(uint source, int parameter)
    {
        int value;
        _getSource(source, parameter, &value);
        return value;
    }

    /// <summary>
    /// A source that runs out of buffers stops and needs this again after more are queued. On a
    /// source that is still playing it starts the queue over, so check SourceState first.
    /// </summary>
    public void Play(uint source) => _play(source);

    /// <summary>
    /// Stopping marks the queued buffers as processed, which lets Unqueue take back those not yet
    /// played.
    /// </summary>
    public void Stop(uint source) => _stop(source);

    /// <summary>Closing the device is what finishes a recording of it.</summary>
    public void Dispose()
    {
        // The order matters: a context has to stop being current before it is destroyed, and the
        // device closes only once its contexts are gone.
        _makeContextCurrent(0);
        _destroyContext(_context);
        _closeDevice(_device);
    }
}
