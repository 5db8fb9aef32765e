/*
 * Builds the citadel's data asset, with a row of turrets for each of three elements and damage
 * that rises from row to row.
 */
namespace Trapwarden.Content;

/// <summary>The citadel's health and prices, and its three rows of two turrets.</summary>
internal static class CitadelUpgrades
{
    public static CitadelData Build() => new()
    {
        Name = "Citadel",
        title = "citadel.title",
        citadelLevelRequirementDelta = 2,
        turrets =
        [
            Row("turret.ballista", Element.Physical, damage: 8, perLevel: 6),
            Row("turret.cannon", Element.Fire, damage: 36, perLevel: 16),
            Row("turret.frostPrism", Element.Water, damage: 60, perLevel: 30),
        ],
    };

    private static List<TurretData> Row(LocalizedText title, Element element, int damage, int perLevel)
    {
        // Two calls make two separate objects with equal figures, so a change to one turret does
        // not reach its twin.
        return [Turret(), Turret()];

        TurretData Turret() =>
            new() { title = title, element = element, baseDamage = damage, damageUpgradeDelta = perLevel };
    }
}
