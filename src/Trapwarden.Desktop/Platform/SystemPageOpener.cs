using System.ComponentModel;
using System.Diagnostics;

namespace Trapwarden.Desktop;

/// <summary>Hands an address to the system's opener as one argument. No command line is ever put together.</summary>
public sealed class SystemPageOpener : IPageOpener
{
    /// <summary>An opener that fails does so at once; one that still runs by now has become the browser.</summary>
    private static readonly TimeSpan TimeToFail = TimeSpan.FromSeconds(2);

    public Task<bool> Open(Uri page) => Task.Run(() =>
    {
        try
        {
            using var opener = Process.Start(Command(page.AbsoluteUri));
            return opener is null || !opener.WaitForExit(TimeToFail) || opener.ExitCode == 0;
        }
        catch (Win32Exception)
        {
            return false;
        }
    });

    // On Windows this flag asks for the program that is registered for the address; it starts no interpreter.
    private static ProcessStartInfo Command(string address) => OperatingSystem.IsWindows()
        ? new ProcessStartInfo(address) { UseShellExecute = true }
        : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [address]);
}
