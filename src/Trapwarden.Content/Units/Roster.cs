/*
 * Assembles the unit data from the catalogue: one Armoury, made from the catalogue's elements,
 * serves all six unit builders, and their results sit in one AllUnitsData beside the catalogue's
 * items.
 */
namespace Trapwarden.Content;

/// <summary>The units, in the order in which the campaign unlocks them.</summary>
internal static class Roster
{
    public static AllUnitsData Build(Catalogue catalogue)
    {
        var weapons = new Armoury(catalogue.Elements);
        return new AllUnitsData
        {
            Name = "Units",
            itemsData = catalogue.Items,
            units =
            [
                KnightUnit.Build(weapons),
                ArcherUnit.Build(weapons),
                GuardianUnit.Build(weapons),
                PyromancerUnit.Build(weapons),
                TidecallerUnit.Build(weapons),
                RogueUnit.Build(weapons),
            ],
        };
    }
}
