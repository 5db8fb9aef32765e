/*
 * Reaches straight into the native SDL2 library for start-up, events, window size, icons and
 * screen saver control. The static constructor registers Find, which turns the one library name
 * used by the imports into the file name of the running platform. KeepAwake, VideoDriver and
 * RefreshRate wrap private imports, while the other imports are exposed as they are, so their
 * callers must check status codes and look after native handles themselves.
 */
using System.Reflection;
using System.Runtime.InteropServices;

namespace Trapwarden.Desktop;

/// <summary>The few calls into SDL, the library beneath MonoGame's window, that MonoGame doesn't pass on.</summary>
internal static partial class Sdl
{
    public const uint Video = 0x20;

    private const string Library = "SDL2";

    /// <summary>
    /// Runs before the first static member is used, so the resolver is in place before an import is
    /// bound. An assembly may register only one resolver, and a second call throws.
    /// </summary>
    static Sdl() => NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, Find);

    /// <summary>
    /// SDL owns the string, so it is copied and not freed. A null pointer, as before video has
    /// started, becomes null.
    /// </summary>
    public static string? VideoDriver => Marshal.PtrToStringUTF8(GetCurrentVideoDriver());

    public static void KeepAwake(bool isWanted)
    {
        if (isWanted)
        {
            DisableScreenSaver();
        }
        else
        {
            EnableScreenSaver();
        }
    }

    /// <summary>Of the display that a window is on; 0 if it is unknown.</summary>
    public static int RefreshRate(nint window) =>
        GetDesktopDisplayMode(GetWindowDisplayIndex(window), out var mode) == 0 ? mode.RefreshRate : 0;

    /// <summary>
    /// Returns 0 on success and a negative number on failure.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_Init")]
    public static partial int Init(uint systems);

    [LibraryImport(Library, EntryPoint = "SDL_SetHint", StringMarshalling = StringMarshalling.Utf8)]
    public static partial void SetHint(string name, string value);

    [LibraryImport(Library, EntryPoint = "SDL_GetDisplayUsableBounds")]
    public static partial int GetUsableBounds(int display, out Area area);

    /// <summary>
    /// Returns 1 when it took an event off the queue and 0 when the queue was empty.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_PollEvent")]
    public static partial int PollEvent(out SdlEvent next);

    [LibraryImport(Library, EntryPoint = "SDL_ShowWindow")]
    public static partial void ShowWindow(nint window);

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowSize")]
    public static partial void GetWindowSize(nint window, out int width, out int height);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static partial void SetWindowMinimumSize(nint window, int width, int height);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    public static partial void SetWindowIcon(nint window, nint surface);

    /// <summary>
    /// The surface points at the caller's pixels without copying them, so they must stay pinned
    /// until FreeSurface. The pitch is the length of a row in bytes.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_CreateRGBSurfaceFrom")]
    public static partial nint CreateSurface(
        nint pixels, int width, int height, int depth, int pitch, uint red, uint green, uint blue, uint alpha);

    [LibraryImport(Library, EntryPoint = "SDL_FreeSurface")]
    public static partial void FreeSurface(nint surface);

    [LibraryImport(Library, EntryPoint = "SDL_EnableScreenSaver")]
    private static partial void EnableScreenSaver();

    [LibraryImport(Library, EntryPoint = "SDL_DisableScreenSaver")]
    private static partial void DisableScreenSaver();

    [LibraryImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    private static partial nint GetCurrentVideoDriver();

    /// <summary>
    /// Returns a negative index on failure, which the display mode call then rejects, and so
    /// RefreshRate ends up at 0.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GetWindowDisplayIndex")]
    private static partial int GetWindowDisplayIndex(nint window);

    [LibraryImport(Library, EntryPoint = "SDL_GetDesktopDisplayMode")]
    private static partial int GetDesktopDisplayMode(int display, out DisplayMode mode);

    /// <summary>
    /// Returning 0 for another name leaves it to the runtime's usual search. Load throws when the
    /// file can't be found.
    /// </summary>
    private static nint Find(string name, Assembly assembly, DllImportSearchPath? searchPath)
    {
        var file = OperatingSystem.IsWindows() ? "SDL2.dll"
            : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib"
            : "libSDL2-2.0.so.0";
        return name == Library ? NativeLibrary.Load(file, assembly, searchPath) : 0;
    }

    public readonly record struct Area(int X, int Y, int Width, int Height);

    /// <summary>
    /// SDL fills this in by position, so the order and types of the fields must match its own
    /// struct.
    /// </summary>
    private readonly record struct DisplayMode(uint Format, int Width, int Height, int RefreshRate, nint DriverData);
}
