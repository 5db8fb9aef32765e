namespace Trapwarden.Engine;

/// <summary>The review flow of a desktop, which is to open the game's page in a store.</summary>
public sealed class ReviewClient(Host host)
{
    private readonly string? _storePage = host.Settings.Get("STORE_PAGE");

    /// <summary>Whether there is a store to review the game in.</summary>
    public bool IsAvailable => _storePage is not null;

    /// <returns>Whether the flow ended without error.</returns>
    public Task<bool> Launch() => host.Pages.Open(_storePage);
}
