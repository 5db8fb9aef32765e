/*
 * Builds the table that gives each element its title, icon, colour and damage type; Entry makes
 * key and value pairs, and Build gathers them into a dictionary.
 */
namespace Trapwarden.Content;

/// <summary>The name, icon and colour of each element, and the damage type of all but Any.</summary>
internal static class ElementList
{
    /// <summary>
    /// ToDictionary throws on a repeated key, so an element listed twice fails when the table is
    /// built rather than replacing the earlier entry.
    /// </summary>
    public static ElementsData Build() => new()
    {
        Name = "Elements",
        data = new[]
        {
            Entry(Element.Any, "element.any", Icons.ElementAny, 0xfff6e0),
            Entry(Element.Physical, "element.physical", Icons.ElementPhysical, 0xd9dee8),
            Entry(Element.Fire, "element.fire", Icons.ElementFire, 0xff8a3d),
            Entry(Element.Water, "element.water", Icons.ElementWater, 0x4fb6f0),
            Entry(Element.Earth, "element.earth", Icons.ElementEarth, 0xc9975a),
            Entry(Element.Air, "element.air", Icons.ElementAir, 0xa8ecd8),
            Entry(Element.Dark, "element.dark", Icons.ElementDark, 0xa983f0),
            Entry(Element.Light, "element.light", Icons.ElementLight, 0xffe27a),
            Entry(Element.Poison, "element.poison", Icons.ElementPoison, 0x9be04a),
            Entry(Element.Chaos, "element.chaos", Icons.ElementChaos, 0xf25fb0),
        }.ToDictionary(),
    };

    /// <summary>
    /// The damage type is created here, once per entry, and takes its name from the enum member, so
    /// renaming a member renames its damage type too. Any gets null, which readers of damageType
    /// have to expect.
    /// </summary>
    private static (Element, ElementData) Entry(Element element, LocalizedText title, Sprite icon, int color) =>
        (element, new ElementData
        {
            title = title,
            icon = icon,
            color = Color.Hex(color),
            damageType = element == Element.Any ? null : new DamageType { Name = element.ToString() },
        });
}
