using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Trapwarden.Desktop;

/// <summary>
/// The folder of the player's files, claimed for as long as the game runs so that no second copy writes to it.
/// The claim is an open file, which the system lets go of however the process ends. On Windows no one can delete that
/// file while it is open; elsewhere anyone can, and so the folder itself is held there too.
/// </summary>
public sealed partial class DataFolder : IDisposable
{
    private const string LockFileName = "game.lock";

    private const int ExclusiveLock = 2;
    private const int DontWait = 4;
    private const int WouldWaitOnLinux = 11;
    private const int WouldWaitOnMacOS = 35;

    private readonly FileStream _claim;
    private readonly SafeFileHandle? _hold;

    private DataFolder(string location, FileStream claim, SafeFileHandle? hold) =>
        (Location, _claim, _hold) = (location, claim, hold);

    public string Location { get; }

    private static string UsualLocation => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Trapwarden");

    /// <summary>Read only, and closed in any program that the game starts, such as the browser.</summary>
    private static int OpenFlags => OperatingSystem.IsMacOS() ? 0x1000000 : 0x80000;

    /// <param name="location">Null for the system's usual place for one user's data.</param>
    /// <exception cref="StartupException">The folder can't be written to, or another copy has it.</exception>
    public static DataFolder Claim(string? location)
    {
        location ??= UsualLocation;
        try
        {
            location = Directory.CreateDirectory(location).FullName;

            // With this proved, what keeps the lock file from opening can only be another copy of the game.
            File.Create(Path.Combine(location, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            var hold = OperatingSystem.IsWindows() ? null : Hold(location);
            try
            {
                return new DataFolder(location, OpenLockFile(location), hold);
            }
            catch
            {
                hold?.Dispose();
                throw;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"The data folder '{location}' can't be used: {e.Message}", e);
        }
    }

    public void Dispose()
    {
        _claim.Dispose();
        _hold?.Dispose();
    }

    /// <exception cref="NotAFileException">Something other than a plain file has the lock file's name.</exception>
    private static FileStream OpenLockFile(string location)
    {
        try
        {
            return SafeFile.Open(Path.Combine(location, LockFileName), FileAccess.Write, FileShare.None, create: true);
        }
        catch (IOException e) when (e is not NotAFileException)
        {
            throw new StartupException(AlreadyRunning(location), e);
        }
    }

    /// <summary>Locks the folder itself, which no one can delete while it holds the player's files.</summary>
    /// <returns>Null where the system keeps no such locks.</returns>
    private static SafeFileHandle? Hold(string location)
    {
        var folder = new SafeFileHandle(Open(location, OpenFlags), ownsHandle: true);
        if (folder.IsInvalid)
        {
            throw new IOException($"The folder can't be opened ({Marshal.GetLastPInvokeErrorMessage()}).");
        }

        if (Lock(folder, ExclusiveLock | DontWait) == 0)
        {
            return folder;
        }

        var isHeld = Marshal.GetLastPInvokeError() == (OperatingSystem.IsMacOS() ? WouldWaitOnMacOS : WouldWaitOnLinux);
        folder.Dispose();
        return isHeld ? throw new StartupException(AlreadyRunning(location)) : null;
    }

    private static string AlreadyRunning(string location) =>
        $"Trapwarden is already running with the data folder '{location}'.";

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int Lock(SafeFileHandle file, int operation);
}
