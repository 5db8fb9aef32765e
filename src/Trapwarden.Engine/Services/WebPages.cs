namespace Trapwarden.Engine;

/// <summary>Opens pages by addresses that come from settings, and so may be anything.</summary>
public sealed class WebPages(IPageOpener? opener)
{
    /// <returns>Whether the page was opened. Only a whole web or file address is handed to the system.</returns>
    public Task<bool> Open(string? address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var page) || page.Scheme is not ("https" or "http" or "file"))
        {
            Log.Warning("WebPages Open: '{0}' is not the address of a page", address);
            return Task.FromResult(false);
        }

        return opener?.Open(page) ?? Task.FromResult(false);
    }
}
