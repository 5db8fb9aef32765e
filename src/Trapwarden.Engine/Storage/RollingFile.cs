using System.Text;

namespace Trapwarden.Engine;

/// <summary>A file of lines of bounded size: when it is full it replaces its predecessor and starts afresh.</summary>
/// <param name="asideFolder">Where whatever stands in the place of the file's own folder goes; without one, the folder
/// is only made where it is missing.</param>
public sealed class RollingFile(string path, long limitBytes, string? asideFolder = null)
{
    /// <returns>Whether the line was written.</returns>
    public bool TryAppend(string line)
    {
        try
        {
            var file = new FileInfo(path);
            if (asideFolder is null)
            {
                file.Directory!.Create();
            }
            else
            {
                SafeFile.MakeFolder(file.DirectoryName!, asideFolder);
            }

            if (file.Exists && file.Length + line.Length >= limitBytes)
            {
                StartAfresh();
            }

            using var stream = Open();
            stream.Write(Encoding.UTF8.GetBytes(line + "\n"));
            return true;
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            return false;
        }
    }

    /// <summary>
    /// A link, a pipe or a folder in the file's place is never written through: it goes where a full file goes.
    /// </summary>
    private FileStream Open()
    {
        try
        {
            return SafeFile.OpenToAppend(path);
        }
        catch (NotAFileException)
        {
            StartAfresh();
            return SafeFile.OpenToAppend(path);
        }
    }

    private void StartAfresh() =>
        SafeFile.Move(path, Path.ChangeExtension(path, ".old" + Path.GetExtension(path)), overwrite: true);
}
