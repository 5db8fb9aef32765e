using System.Globalization;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Trapwarden.Engine;

/// <summary>File operations that never lose what was there, and never open anything but a plain file.</summary>
public static partial class SafeFile
{
    private const int NotPermitted = 1;
    private const int NoSuchFile = 2;
    private const int NoFolderOnTheWay = 20;
    private const int NoReader = 6;
    private const int NoAccess = 13;
    private const int IsAFolder = 21;
    private const int ExclusiveLock = 2;
    private const int CurrentFolder = -100;
    private const int DontFollowLink = 0x100;
    private const int EmptyPath = 0x1000;
    private const int TypeWanted = 1;
    private const int DontWaitForLock = 4;

    /// <summary>Whether an exception is the file system's refusal rather than a fault of the program.</summary>
    public static bool IsFileError(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>Writes a file so that a kill at any moment leaves either the old content or the new.</summary>
    /// <param name="asideFolder">Where a folder in the place of the temporary file is set aside: one that outlives
    /// the file's own.</param>
    public static void Replace(string path, ReadOnlySpan<byte> content, string asideFolder)
    {
        // A file's own folder is set aside if it is none, but not the one that it would go to: that is the data folder,
        // which the game has claimed, and which may well be a link that the player made.
        var folder = Path.GetDirectoryName(path)!;
        if (folder == asideFolder)
        {
            Directory.CreateDirectory(folder);
        }
        else
        {
            MakeFolder(folder, asideFolder);
        }

        var temporary = path + ".tmp";

        // What an earlier kill left there goes first, and a folder, which may hold something, is set aside. The file
        // is then made anew, and so never opened through a link that was put in its place. It is written through,
        // because a flush that fails goes unreported on some systems, and a write that fails doesn't.
        if (IsFolder(temporary))
        {
            Log.Warning("SafeFile Replace: a folder in the place of {0} was moved to {1}", temporary,
                SetAside(temporary, asideFolder));
        }

        File.Delete(temporary);
        using (var stream = new FileStream(
            temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0, FileOptions.WriteThrough))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }

        File.Move(temporary, path, overwrite: true);
    }

    /// <summary>Reads a whole file, if there is one.</summary>
    /// <returns>Null if nothing has the name, or a folder on the way to it is missing.</returns>
    /// <exception cref="NotAFileException">There is something else in the file's place.</exception>
    /// <exception cref="InvalidDataException">The file is longer than <paramref name="limit"/> bytes.</exception>
    /// <exception cref="IOException">The system failed to read the file, which says nothing of it.</exception>
    public static byte[]? ReadAll(string path, int limit)
    {
        // Only the look can say that nothing is there. Once it has found the file, an open that answers that it is
        // gone is the system's failure like any other, and the file may well be read at the next start.
        if (!IsThere(path))
        {
            return null;
        }

        using var stream = Open(path, FileAccess.Read, FileShare.Read);

        // The length is known before anything is read, so that a file too long costs no memory. One that is longer
        // than it said, as a device may be, is stopped by the count.
        var content = new MemoryStream(stream.Length <= limit ? (int)stream.Length : throw TooLong(path, limit));
        var chunk = new byte[64 * 1024];
        for (var read = stream.Read(chunk); read > 0; read = stream.Read(chunk))
        {
            if (content.Length + read > limit)
            {
                throw TooLong(path, limit);
            }

            content.Write(chunk, 0, read);
        }

        return content.ToArray();
    }

    /// <summary>Opens a file to write at its end, making it if it isn't there.</summary>
    /// <exception cref="NotAFileException">There is something else in the file's place.</exception>
    public static FileStream OpenToAppend(string path)
    {
        var stream = Open(path, FileAccess.Write, FileShare.Read, create: true);
        stream.Seek(0, SeekOrigin.End);
        return stream;
    }

    /// <summary>
    /// Opens a plain file, never through a link, and never a pipe, which would keep the game waiting for a writer or a
    /// reader that may never come.
    /// </summary>
    /// <param name="share">With <see cref="FileShare.None"/>, no other stream of this kind can open the file at the same
    /// time, also in another process.</param>
    /// <param name="create">Whether to make the file if it isn't there.</param>
    /// <exception cref="NotAFileException">There is something else in the file's place.</exception>
    /// <exception cref="IOException">The file is held by another stream.</exception>
    public static FileStream Open(string path, FileAccess access, FileShare share, bool create = false)
    {
        if (OperatingSystem.IsWindows())
        {
            // There, pipes live in a namespace of their own, and a file's name can't lead to one.
            RefuseLink(path);
            if (IsFolder(path))
            {
                throw new NotAFileException(path, "a folder");
            }

            return new FileStream(path, create ? FileMode.OpenOrCreate : FileMode.Open, access, share);
        }

        // The system is asked not to wait, so that a pipe opens at once or not at all, and not to follow a link, so
        // that none can take the file's place between a look and the opening.
        var handle = new SafeFileHandle(OpenUnix(path, OpenFlags(access)), ownsHandle: true);
        if (handle.IsInvalid)
        {
            var error = Marshal.GetLastPInvokeError();
            if (error == NoSuchFile && create)
            {
                // A new file is made by name alone, which fails if anything at all has taken the name meanwhile.
                return new FileStream(path, FileMode.CreateNew, access, share);
            }

            throw OpenFailure(path, error);
        }

        FileStream stream;
        try
        {
            // What is there is told by the open file itself: a call that fails says nothing of what it is.
            if (WhatIs(handle, path) is { } what)
            {
                throw new NotAFileException(path, what);
            }

            stream = new FileStream(handle, access, bufferSize: 0);
        }
        catch
        {
            handle.Dispose();
            throw;
        }

        try
        {
            // A plain file can always be sought in, and one that can't be now is the system's failure.
            if (!stream.CanSeek)
            {
                throw OperatingSystem.IsLinux()
                    ? new IOException($"'{path}' can't be read: the system failed to seek in it.")
                    : new NotAFileException(path, "a pipe");
            }

            if (share == FileShare.None && Lock(handle, ExclusiveLock | DontWaitForLock) != 0 && IsHeld())
            {
                throw new IOException($"'{path}' is in use.");
            }

            return stream;
        }
        catch
        {
            stream.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Moves a file, or a folder that is in a file's place, into a folder under a dated name that is still free, and
    /// returns its new path.
    /// </summary>
    public static string SetAside(string path, string folder)
    {
        var date = Host.Current.Clock.Now.ToString("yyyy-MM-dd-HHmmss", CultureInfo.InvariantCulture);
        var stem = Path.Combine(folder, $"{Path.GetFileNameWithoutExtension(path)}-{date}");
        var target = stem + Path.GetExtension(path);
        for (var copy = 2; Path.Exists(target); copy++)
        {
            target = $"{stem}-{copy}{Path.GetExtension(path)}";
        }

        Move(path, target);
        return target;
    }

    /// <summary>Moves a file, or a folder that is in a file's place, to a name.</summary>
    /// <param name="overwrite">Whether a file that has that name goes.</param>
    public static void Move(string path, string target, bool overwrite = false)
    {
        // A link to a folder is moved as a folder is, by its name alone, and never what it leads to.
        if (!Directory.Exists(path))
        {
            File.Move(path, target, overwrite);
            return;
        }

        if (overwrite && File.Exists(target))
        {
            File.Delete(target);
        }

        Directory.Move(path, target);
    }

    /// <summary>Makes a folder if there is none, and first clears its place, as <see cref="ClearFolderPlace"/> does.</summary>
    /// <param name="asideFolder">Where what is in the folder's place goes.</param>
    /// <returns>Where that went, or null if nothing was in the way.</returns>
    /// <exception cref="IOException">The system failed to look, which says nothing of what is there.</exception>
    public static string? MakeFolder(string path, string asideFolder)
    {
        var aside = ClearFolderPlace(path, asideFolder);
        Directory.CreateDirectory(path);
        return aside;
    }

    /// <summary>
    /// Sets aside whatever has a folder's name and is no folder: a file, a link, a pipe. The game's files are never
    /// kept in a folder through a link.
    /// </summary>
    /// <param name="asideFolder">Where it goes.</param>
    /// <returns>Where it went, or null if nothing was in the way.</returns>
    /// <exception cref="IOException">The system failed to look, which says nothing of what is there.</exception>
    public static string? ClearFolderPlace(string path, string asideFolder)
    {
        var attributes = new FileInfo(path).Attributes;
        var isInTheWay = (int)attributes != -1
            && (attributes.HasFlag(FileAttributes.ReparsePoint) || !attributes.HasFlag(FileAttributes.Directory));
        var aside = isInTheWay ? SetAside(path, asideFolder) : null;
        if (aside is not null)
        {
            Log.Warning("SafeFile ClearFolderPlace: what was in the place of the folder {0} was moved to {1}", path, aside);
        }

        return aside;
    }

    /// <summary>Whether anything at all has the name.</summary>
    /// <exception cref="IOException">The system failed to look, which says nothing of whether it is there.</exception>
    public static bool IsThere(string path) => (int)new FileInfo(path).Attributes != -1;

    /// <summary>Whether there is a folder itself at the path, and not a link to one.</summary>
    private static bool IsFolder(string path) => new DirectoryInfo(path) is { Exists: true, LinkTarget: null };

    private static void RefuseLink(string path)
    {
        if (new FileInfo(path).LinkTarget is not null)
        {
            throw new NotAFileException(path, "a link");
        }
    }

    private static int OpenFlags(FileAccess access)
    {
        var (dontWait, dontFollow, closeOnStart) = OperatingSystem.IsMacOS()
            ? (0x4, 0x100, 0x1000000)
            : (0x800, 0x20000, 0x80000);
        var mode = access switch { FileAccess.Read => 0, FileAccess.Write => 1, _ => 2 };
        return mode | dontWait | dontFollow | closeOnStart;
    }

    /// <summary>Whether a lock failed because another has it; where the system keeps no locks, none is needed.</summary>
    private static bool IsHeld() => Marshal.GetLastPInvokeError() == (OperatingSystem.IsMacOS() ? 35 : 11);

    /// <summary>
    /// Where the system refuses to open a link, a pipe or a folder, a look says whether one is there: the refusal may be
    /// its failure as well.
    /// </summary>
    private static Exception OpenFailure(string path, int error)
    {
        var message = $"'{path}' can't be opened: {Marshal.GetPInvokeErrorMessage(error)}.";
        var isLink = error == (OperatingSystem.IsMacOS() ? 62 : 40);
        if (isLink || error is NoReader or IsAFolder)
        {
            return WhatIs(null, path) is { } what ? new NotAFileException(path, what) : new IOException(message);
        }

        return error switch
        {
            NoSuchFile or NoFolderOnTheWay => new FileNotFoundException(message, path),
            NoAccess or NotPermitted => new UnauthorizedAccessException(message),
            _ => new IOException(message),
        };
    }

    /// <summary>What is at a path, or what an open file is, if it is no plain file.</summary>
    /// <param name="file">The open file, or null to look at the path itself, and not through a link.</param>
    /// <exception cref="IOException">The system failed to say.</exception>
    private static string? WhatIs(SafeFileHandle? file, string path)
    {
        if (!OperatingSystem.IsLinux())
        {
            // Elsewhere only the kinds that the runtime tells apart are told here, and a pipe by its seeking.
            var attributes = file is null ? new FileInfo(path).Attributes : File.GetAttributes(file);
            return (int)attributes == -1 ? null
                : attributes.HasFlag(FileAttributes.ReparsePoint) ? "a link"
                : attributes.HasFlag(FileAttributes.Directory) ? "a folder"
                : null;
        }

        Span<byte> status = stackalloc byte[256];
        var failed = file is null
            ? StatusOf(CurrentFolder, path, DontFollowLink, TypeWanted, status)
            : StatusOf(file, "", EmptyPath, TypeWanted, status);
        if (failed != 0)
        {
            var error = Marshal.GetLastPInvokeError();
            return file is null && error is NoSuchFile or NoFolderOnTheWay
                ? null
                : throw new IOException($"'{path}' can't be looked at: {Marshal.GetPInvokeErrorMessage(error)}.");
        }

        return (BitConverter.ToUInt16(status[28..]) & 0xF000) switch
        {
            0x8000 => null,
            0x4000 => "a folder",
            0xA000 => "a link",
            0x1000 or 0xC000 => "a pipe",
            _ => "a device",
        };
    }

    private static InvalidDataException TooLong(string path, int limit) =>
        new($"'{path}' is longer than {limit} bytes, which no file of the game's is.");

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int OpenUnix(string path, int flags);

    [LibraryImport("libc", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int StatusOf(int folder, string path, int flags, int mask, Span<byte> status);

    [LibraryImport("libc", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int StatusOf(SafeFileHandle file, string path, int flags, int mask, Span<byte> status);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int Lock(SafeFileHandle file, int operation);
}
