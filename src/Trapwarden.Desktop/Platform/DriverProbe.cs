using System.Runtime.InteropServices;

namespace Trapwarden.Desktop;

/// <summary>
/// Linux's display and sound libraries fill the terminal with notes while they look for a device that works, and Xlib
/// ends the process when it finds none. A probe keeps them quiet while it lasts, so the game can say what is missing.
/// </summary>
internal sealed unsafe partial class DriverProbe : IDisposable
{
    private const int StandardError = 2;

    private readonly int _terminal = -1;

    public DriverProbe()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        using var nowhere = File.OpenHandle("/dev/null", access: FileAccess.Write, share: FileShare.ReadWrite);
        _terminal = Duplicate(StandardError);
        Redirect((int)nowhere.DangerousGetHandle(), StandardError);
    }

    /// <summary>Leaves failed X requests to be reported by the calls that made them.</summary>
    public static void SurviveDisplayErrors()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libX11.so.6", out var xlib))
        {
            var setHandler = (delegate* unmanaged<void*, void*>)NativeLibrary.GetExport(xlib, "XSetErrorHandler");
            setHandler((delegate* unmanaged<void*, void*, int>)&IgnoreError);
        }
    }

    public void Dispose()
    {
        if (_terminal >= 0)
        {
            Redirect(_terminal, StandardError);
            Close(_terminal);
        }
    }

    [UnmanagedCallersOnly]
    private static int IgnoreError(void* display, void* error) => 0;

    [LibraryImport("libc", EntryPoint = "dup")]
    private static partial int Duplicate(int file);

    [LibraryImport("libc", EntryPoint = "dup2")]
    private static partial void Redirect(int target, int file);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial void Close(int file);
}
