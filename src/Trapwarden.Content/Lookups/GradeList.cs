/*
 * Builds the table of titles and colours by grade of rarity; each grade names only a light and a
 * dark colour, from which Entry derives the full set.
 */
namespace Trapwarden.Content;

/// <summary>The name and colours of each grade of rarity.</summary>
internal static class GradeList
{
    public static GradesData Build() => new()
    {
        Name = "Grades",
        grades =
        {
            [Grade.Common] = Entry("grade.common", light: 0xd9dee8, dark: 0x6d7488),
            [Grade.Uncommon] = Entry("grade.uncommon", light: 0x8fe070, dark: 0x3f8a3c),
            [Grade.Rare] = Entry("grade.rare", light: 0x6cc6ff, dark: 0x2f6fb5),
            [Grade.Epic] = Entry("grade.epic", light: 0xc594ff, dark: 0x7040b8),
            [Grade.Legendary] = Entry("grade.legendary", light: 0xffc94d, dark: 0xb8741c),
            [Grade.Mythical] = Entry("grade.mythical", light: 0xff7a73, dark: 0xb0323c),
            [Grade.Divine] = Entry("grade.divine", light: 0xa8fff0, dark: 0x2a9c9c),
        },
    };

    /// <summary>
    /// The light colour is used twice, for the main colour and the border, and the dark one lies
    /// behind them. The outline is the same ink for every grade, so it takes no parameter.
    /// </summary>
    private static GradeData Entry(LocalizedText title, int light, int dark) => new()
    {
        title = title,
        color = Color.Hex(light),
        backColor = Color.Hex(dark),
        borderColor = Color.Hex(light),
        outlineColor = Theme.Ink,
    };
}
