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
    private const int DontWaitForLock = 4;

    /// <summary>Whether an exception is the file system's refusal rather than a fault of the program.</summary>
    public static bool IsFileError(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>Writes a file so that a kill at any moment leaves either the old content or the new.</summary>
    /// <param name="asideFolder">Where a folder in the place of the temporary file is set aside: one that outlives
    /// the file's own.</param>
    public static void Replace(string path, ReadOnlySpan<byte> content, string asideFolder)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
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
    public static byte[]? ReadAll(string path, int limit)
    {
        FileStream stream;
        try
        {
            stream = Open(path, FileAccess.Read, FileShare.Read);
        }
        catch (Exception missing) when (missing is DirectoryNotFoundException
            || (missing is FileNotFoundException { FileName: var name } && name == path))
        {
            // The name tells it from an assembly that failed to load, which says nothing of the file.
            return null;
        }

        using (stream)
        {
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

        var stream = new FileStream(handle, access, bufferSize: 0);
        try
        {
            // A folder opens to be read, and fails only at the first read.
            if (File.GetAttributes(handle).HasFlag(FileAttributes.Directory))
            {
                throw new NotAFileException(path, "a folder");
            }

            // A pipe whose other end someone holds opens at once all the same.
            if (!stream.CanSeek)
            {
                throw new NotAFileException(path, "a pipe");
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
        if (!IsFolder(path))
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

    private static Exception OpenFailure(string path, int error)
    {
        var isLink = error == (OperatingSystem.IsMacOS() ? 62 : 40);
        return error switch
        {
            _ when isLink => new NotAFileException(path, "a link"),
            NoReader => new NotAFileException(path, "a pipe"),
            IsAFolder => new NotAFileException(path, "a folder"),
            NoSuchFile or NoFolderOnTheWay => new FileNotFoundException($"'{path}' is not there.", path),
            NoAccess or NotPermitted => new UnauthorizedAccessException(
                $"'{path}' can't be opened: {Marshal.GetPInvokeErrorMessage(error)}."),
            _ => new IOException($"'{path}' can't be opened: {Marshal.GetPInvokeErrorMessage(error)}."),
        };
    }

    private static InvalidDataException TooLong(string path, int limit) =>
        new($"'{path}' is longer than {limit} bytes, which no file of the game's is.");

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int OpenUnix(string path, int flags);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int Lock(SafeFileHandle file, int operation);
}
