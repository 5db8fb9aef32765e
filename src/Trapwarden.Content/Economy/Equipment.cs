/*
 * Builds the asset that lists the game's equipment, with the bonuses that each item gives through
 * Bonus. It needs nothing from the catalogue, which lets the catalogue build it ahead of the
 * units. The catalogue also counts this asset among those that hold progress and resets it once
 * everything is built.
 */
namespace Trapwarden.Content;

/// <summary>One item for each slot. The sword is there from the start; levels give the others.</summary>
internal static class Equipment
{
    /// <summary>
    /// Each call makes new items, so catalogues that live side by side do not share progress. A
    /// property that an entry leaves out keeps the default of its type: the sword and the mail, for
    /// instance, name no speciality.
    /// </summary>
    public static AllItemsData Build() => new()
    {
        Name = "Items",
        items =
        [
            new()
            {
                // The catalogue finds an item by this name and throws when there is none, so a new
                // name must also be given to whoever asks for the old one.
                Name = "WardenSword",
                title = "item.wardenSword",
                description = "item.wardenSword.description",
                icon = Icons.ItemWeapon,
                itemType = ItemType.Weapon,
                defaultItem = true,
                attributes = [Bonus(Attribute.Power, 2, Element.Physical)],
            },
            new()
            {
                Name = "RampartMail",
                title = "item.rampartMail",
                description = "item.rampartMail.description",
                icon = Icons.ItemArmor,
                itemType = ItemType.Armor,
                grade = Grade.Uncommon,
                attributes = [Bonus(Attribute.Health, 40)],
            },
            new()
            {
                Name = "GateShield",
                title = "item.gateShield",
                description = "item.gateShield.description",
                icon = Icons.ItemShield,
                itemType = ItemType.Shield,
                grade = Grade.Rare,
                speciality = UnitSpeciality.Tank,
                attributes = [Bonus(Attribute.Defense, 2, Element.Physical), Bonus(Attribute.Health, 20)],
            },
            new()
            {
                Name = "EmberRing",
                title = "item.emberRing",
                description = "item.emberRing.description",
                icon = Icons.ItemRing,
                itemType = ItemType.Ring,
                grade = Grade.Epic,
                speciality = UnitSpeciality.Mage,
                attributes = [Bonus(Attribute.Power, 6, Element.Fire)],
            },
            new()
            {
                Name = "ScoutBoots",
                title = "item.scoutBoots",
                description = "item.scoutBoots.description",
                icon = Icons.ItemFootwear,
                itemType = ItemType.Footware,
                grade = Grade.Uncommon,
                speciality = UnitSpeciality.Assassin,
                attributes = [Bonus(Attribute.Speed, 1), Bonus(Attribute.Health, 15)],
            },
            new()
            {
                Name = "WatchHelm",
                title = "item.watchHelm",
                description = "item.watchHelm.description",
                icon = Icons.ItemHeaddress,
                itemType = ItemType.Headdress,
                grade = Grade.Legendary,
                attributes = [Bonus(Attribute.Health, 60), Bonus(Attribute.Defense, 4, Element.Fire)],
            },
        ],
    };

    /// <summary>
    /// Bonuses are added, not multiplied. Without an element the bonus is made for Element.Any: the
    /// shield gives 2 Defense for Physical alone, but its 20 Health is tied to no single element.
    /// </summary>
    private static ItemAttribute Bonus(Attribute attribute, float value, Element element = Element.Any) =>
        new(attribute, element, MathAction.Add, value);
}
