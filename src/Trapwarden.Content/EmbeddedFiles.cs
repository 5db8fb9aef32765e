using System.Text;

namespace Trapwarden.Content;

/// <summary>The pictures, texts and fonts that are compiled into this assembly, by their paths.</summary>
public static class EmbeddedFiles
{
    // The build writes the separators of the system that it ran on.
    private static readonly Dictionary<string, string> ResourceNames = typeof(EmbeddedFiles).Assembly
        .GetManifestResourceNames()
        .ToDictionary(name => name.Replace('\\', '/'));

    public static IEnumerable<string> Below(string folder) =>
        ResourceNames.Keys
            .Where(path => path.StartsWith(folder + "/", StringComparison.Ordinal))
            .Order(StringComparer.Ordinal);

    public static string ReadText(string path) => Encoding.UTF8.GetString(Read(path));

    public static byte[] Read(string path)
    {
        if (!ResourceNames.TryGetValue(path, out var name))
        {
            throw new FileNotFoundException($"The content has no file {path}.");
        }

        using var stream = typeof(EmbeddedFiles).Assembly.GetManifestResourceStream(name)!;
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }
}
