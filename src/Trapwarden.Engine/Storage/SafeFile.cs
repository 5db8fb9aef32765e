using System.Globalization;

namespace Trapwarden.Engine;

/// <summary>File operations that never lose what was there.</summary>
public static class SafeFile
{
    /// <summary>Whether an exception is the file system's refusal rather than a fault of the program.</summary>
    public static bool IsFileError(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>Writes a file so that a kill at any moment leaves either the old content or the new.</summary>
    public static void Replace(string path, ReadOnlySpan<byte> content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var temporary = path + ".tmp";

        // What an earlier kill left there goes first. The file is then made anew, and so never opened through a link
        // that was put in its place. It is written through, because a flush that fails goes unreported on some
        // systems, and a write that fails doesn't.
        File.Delete(temporary);
        using (var stream = new FileStream(
            temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0, FileOptions.WriteThrough))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }

        File.Move(temporary, path, overwrite: true);
    }

    /// <summary>Opens a file to write at its end, making it if it isn't there, but never through a link.</summary>
    /// <exception cref="IOException">There is a link in the file's place.</exception>
    public static FileStream OpenToAppend(string path)
    {
        RefuseLink(path);
        var stream = Path.Exists(path)
            ? new FileStream(path, FileMode.Open, FileAccess.Write, FileShare.Read)
            : new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.Read);
        try
        {
            // Once more, for a link that took the file's place while it was being opened.
            RefuseLink(path);
            stream.Seek(0, SeekOrigin.End);
            return stream;
        }
        catch
        {
            stream.Dispose();
            throw;
        }
    }

    /// <summary>Moves a file into a folder under a dated name that is still free, and returns its new path.</summary>
    public static string SetAside(string path, string folder)
    {
        var date = Host.Current.Clock.Now.ToString("yyyy-MM-dd-HHmmss", CultureInfo.InvariantCulture);
        var stem = Path.Combine(folder, $"{Path.GetFileNameWithoutExtension(path)}-{date}");
        var target = stem + Path.GetExtension(path);
        for (var copy = 2; Path.Exists(target); copy++)
        {
            target = $"{stem}-{copy}{Path.GetExtension(path)}";
        }

        File.Move(path, target);
        return target;
    }

    private static void RefuseLink(string path)
    {
        if (new FileInfo(path).LinkTarget is not null)
        {
            throw new IOException($"'{path}' is a link.");
        }
    }
}
