using System.Text;

namespace Trapwarden.Engine;

/// <summary>A file of lines of bounded size: when it is full it replaces its predecessor and starts afresh.</summary>
public sealed class RollingFile(string path, long limitBytes)
{
    /// <returns>Whether the line was written.</returns>
    public bool TryAppend(string line)
    {
        try
        {
            var file = new FileInfo(path);
            file.Directory!.Create();

            // A link in the file's place is never written through: it goes where a full file goes.
            if (file.LinkTarget is not null || file.Exists && file.Length + line.Length >= limitBytes)
            {
                file.MoveTo(Path.ChangeExtension(path, ".old" + file.Extension), overwrite: true);
            }

            using var stream = SafeFile.OpenToAppend(path);
            stream.Write(Encoding.UTF8.GetBytes(line + "\n"));
            return true;
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            return false;
        }
    }
}
