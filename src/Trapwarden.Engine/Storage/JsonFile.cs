using System.Text.Json;

namespace Trapwarden.Engine;

/// <summary>
/// A small file that the game can do without. Trouble with it is logged and never thrown, and one that is damaged
/// or may not be read is kept aside rather than overwritten. One that the system fails to read, as when it runs out
/// of file handles, may be sound, and is neither moved nor written over in this run.
/// </summary>
public sealed class JsonFile<T>(string path)
    where T : class
{
    private static readonly JsonSerializerOptions Options = new()
    {
        WriteIndented = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    private bool _isKept;

    /// <summary>Where the last read set the file aside, or null if it didn't.</summary>
    public string? SetAsideAs { get; private set; }

    /// <returns>The content, or null if the file is missing or of no use.</returns>
    public T? Read()
    {
        byte[]? bytes = null;
        try
        {
            bytes = SafeFile.ReadAll(path, SaveLoadManager.MaxFileLength);
            var content = bytes is null
                ? null
                : JsonSerializer.Deserialize<T>(bytes, Options) ?? throw new JsonException("It holds nothing.");
            _isKept = false;
            return content;
        }
        catch (Exception exception) when (SaveLoadManager.IsDamage(exception, hasBytes: bytes is not null))
        {
            Log.Warning("JsonFile Read: {0} can't be used: {1}", path, exception.Message);
            SetAside();
            return null;
        }
        catch (Exception exception)
        {
            Log.Warning("JsonFile Read: {0} couldn't be read, and is kept as it is: {1}", path, exception.Message);
            _isKept = true;
            return null;
        }
    }

    /// <returns>Whether the content is now on the disk.</returns>
    public bool TryWrite(T content)
    {
        if (_isKept)
        {
            Log.Warning("JsonFile TryWrite: {0} is kept as it is, since it couldn't be read", path);
            return false;
        }

        try
        {
            SafeFile.Replace(path, JsonSerializer.SerializeToUtf8Bytes(content, Options), Path.GetDirectoryName(path)!);
            return true;
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            Log.Warning("JsonFile TryWrite: cannot write {0}: {1}", path, exception.Message);
            return false;
        }
    }

    private void SetAside()
    {
        try
        {
            SetAsideAs = SafeFile.SetAside(path, Path.GetDirectoryName(path)!);
            Log.Warning("JsonFile Read: it is kept as {0}", SetAsideAs);
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            Log.Warning("JsonFile Read: it can't be kept aside: {0}", exception.Message);
        }
    }
}
