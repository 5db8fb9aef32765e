/*
 * Fills a fresh AttributesData with one title and one icon per attribute; Build lists the pairs,
 * and Entry turns each into an AttributeData.
 */
namespace Trapwarden.Content;

/// <summary>The name and icon of each attribute.</summary>
internal static class AttributeList
{
    /// <summary>
    /// The braces after data hold index assignments, not a new collection, so they write into the
    /// map that AttributesData already holds. A key listed twice would silently keep its last
    /// entry.
    /// </summary>
    public static AttributesData Build() => new()
    {
        Name = "Attributes",
        data =
        {
            [Attribute.Power] = Entry("attribute.power", Icons.Power),
            [Attribute.Defense] = Entry("attribute.defense", Icons.Defense),
            [Attribute.Health] = Entry("attribute.health", Icons.Health),
            [Attribute.Speed] = Entry("attribute.speed", Icons.Speed),
            [Attribute.SkillSpeed] = Entry("attribute.skillSpeed", Icons.SkillSpeed),
            [Attribute.Luck] = Entry("attribute.luck", Icons.Luck),
            [Attribute.MagnetPower] = Entry("attribute.magnetPower", Icons.Magnet),
            [Attribute.Regeneration] = Entry("attribute.regeneration", Icons.Regeneration),
            [Attribute.InvulnerabilityTime] = Entry("attribute.invulnerabilityTime", Icons.InvulnerabilityTime),
            [Attribute.InvulnerabilityInterval] =
                Entry("attribute.invulnerabilityInterval", Icons.InvulnerabilityInterval),
            [Attribute.ResourceMultiplier] = Entry("attribute.resourceMultiplier", Icons.ResourceMultiplier),
        },
    };

    /// <summary>
    /// One sprite serves as both icon and pictogram, so the two can't differ for an attribute
    /// unless this signature changes.
    /// </summary>
    private static AttributeData Entry(LocalizedText title, Sprite icon) =>
        new() { title = title, icon = icon, pictogram = icon };
}
