using System.Text.Json;

namespace Trapwarden.Engine;

/// <summary>
/// A small file that the game can do without. Trouble with it is logged and never thrown, and a damaged one is
/// kept aside rather than overwritten.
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

    /// <returns>The content, or null if the file is missing or of no use.</returns>
    public T? Read()
    {
        try
        {
            return File.Exists(path) ? ParseOrSetAside() : null;
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            Log.Warning("JsonFile Read: cannot read {0}: {1}", path, exception.Message);
            return null;
        }
    }

    /// <returns>Whether the content is now on the disk.</returns>
    public bool TryWrite(T content)
    {
        try
        {
            SafeFile.Replace(path, JsonSerializer.SerializeToUtf8Bytes(content, Options));
            return true;
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            Log.Warning("JsonFile TryWrite: cannot write {0}: {1}", path, exception.Message);
            return false;
        }
    }

    private T? ParseOrSetAside()
    {
        try
        {
            return JsonSerializer.Deserialize<T>(File.ReadAllBytes(path), Options) ?? throw new JsonException();
        }
        catch (JsonException)
        {
            var kept = SafeFile.SetAside(path, Path.GetDirectoryName(path)!);
            Log.Warning("JsonFile Read: {0} was damaged and is kept as {1}", Path.GetFileName(path), kept);
            return null;
        }
    }
}
