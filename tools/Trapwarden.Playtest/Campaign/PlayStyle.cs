namespace Trapwarden.Playtest;

/// <summary>The kinds of player that the campaign is balanced against.</summary>
public enum PlayStyle
{
    /// <summary>Reads the numbers and spends what it earns.</summary>
    Careful,

    /// <summary>Reads the numbers, but never upgrades, learns or equips anything.</summary>
    Frugal,

    /// <summary>Spends what it earns, but opens cells at random.</summary>
    Reckless,
}
