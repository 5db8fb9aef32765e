using System.Text.Json;

namespace Trapwarden.Content;

/// <summary>The files of the Strings folder, read as one table.</summary>
public static class Texts
{
    public static IReadOnlyDictionary<string, string> All { get; } = EmbeddedFiles.Below("Strings")
        .SelectMany(path => JsonSerializer.Deserialize<Dictionary<string, string>>(EmbeddedFiles.Read(path))!)
        .ToDictionary();
}
