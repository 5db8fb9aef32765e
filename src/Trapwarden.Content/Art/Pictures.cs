using System.Collections.Concurrent;

namespace Trapwarden.Content;

/// <summary>The SVG files of the Art folder, each read once and shared by every host.</summary>
public static class Pictures
{
    private static readonly ConcurrentDictionary<string, Sprite> Loaded = new();

    /// <summary>The names of all the pictures that there are.</summary>
    public static IEnumerable<string> Names =>
        EmbeddedFiles.Below("Art").Select(path => path["Art/".Length..^".svg".Length]);

    /// <param name="name">The file's path below the Art folder, without its extension.</param>
    public static Sprite Load(string name) =>
        Loaded.GetOrAdd(name, static name => new Sprite(name, EmbeddedFiles.ReadText($"Art/{name}.svg")));
}
