namespace Trapwarden.Content;

/// <summary>The units, in the order in which the campaign unlocks them.</summary>
internal static class Roster
{
    public static AllUnitsData Build(Catalogue catalogue) => new()
    {
        Name = "Units",
        itemsData = catalogue.Items,
        units =
        [
            new() { Name = "Knight", icon = Icons.TabUnits, element = Element.Physical, defaultUnit = true },
            new() { Name = "Archer", icon = Icons.TabUnits, element = Element.Air },
            new() { Name = "Guardian", icon = Icons.TabUnits, element = Element.Earth },
            new() { Name = "Pyromancer", icon = Icons.TabUnits, element = Element.Fire },
            new() { Name = "Tidecaller", icon = Icons.TabUnits, element = Element.Water },
            new() { Name = "Rogue", icon = Icons.TabUnits, element = Element.Dark },
        ],
    };
}
