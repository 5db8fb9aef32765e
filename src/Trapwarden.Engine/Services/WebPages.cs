namespace Trapwarden.Engine;

/// <summary>Opens pages by addresses that come from settings, and so may be anything.</summary>
public sealed class WebPages(IPageOpener? opener)
{
    /// <summary>Where the pages that come with the game are.</summary>
    public static string ShippedFolder { get; } = Path.Combine(AppContext.BaseDirectory, "Pages");

    /// <returns>
    /// Whether the page was opened. Only a web address, or that of a file among the shipped pages, is handed to the
    /// system: some systems run a program that a file address names.
    /// </returns>
    public Task<bool> Open(string? address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var page) || AsPage(page) is not { } allowed)
        {
            Log.Warning("WebPages Open: '{0}' is not the address of a page", address);
            return Task.FromResult(false);
        }

        return opener?.Open(allowed) ?? Task.FromResult(false);
    }

    /// <returns>The page as it is handed on, or null.</returns>
    private static Uri? AsPage(Uri address)
    {
        if (address.Scheme is "https" or "http")
        {
            return address;
        }

        if (!address.IsFile || address.IsUnc)
        {
            return null;
        }

        // The very file that was checked is handed on, whatever the address spelled.
        var path = Path.GetFullPath(address.LocalPath);
        var folder = Path.TrimEndingDirectorySeparator(ShippedFolder) + Path.DirectorySeparatorChar;
        var comparison = OperatingSystem.IsWindows() ? StringComparison.OrdinalIgnoreCase : StringComparison.Ordinal;
        return path.StartsWith(folder, comparison) && File.Exists(path) ? new Uri(path) : null;
    }
}
