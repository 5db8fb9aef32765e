using SkiaSharp;

namespace Trapwarden.Playtest;

/// <summary>A folder of pictures of the real window.</summary>
/// <param name="height">Of the window, in pixels.</param>
public sealed class Album(string folder, int height) : IDisposable
{
    private readonly DesktopWindow _window = new(height);

    /// <summary>Draws the host as it stands and writes that to a PNG file.</summary>
    public void Add(string name, Host host)
    {
        var path = Path.Combine(Directory.CreateDirectory(folder).FullName, name + ".png");
        using var picture = _window.Photograph(host);
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.AsSpan());
        Console.WriteLine(path);
    }

    public void Dispose() => _window.Dispose();
}
