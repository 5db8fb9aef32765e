namespace Trapwarden.Engine;

/// <summary>Shows a page outside the game, in whatever the player's system opens it with.</summary>
public interface IPageOpener
{
    /// <returns>Whether the system took the page.</returns>
    Task<bool> Open(Uri page);
}
