/*
 * Builds the modal for the score table. The popup receives a row template, the column that takes
 * the rows and a note for an empty table; Line makes one row for each use of the template.
 */
using static Trapwarden.Content.Widgets;

namespace Trapwarden.Content;

/// <summary>The table of best scores.</summary>
internal static class LeaderboardSheet
{
    public static Node Build()
    {
        var popup = new LeaderboardPopup { itemPrefab = new Template<IconMultiTextItem>("Score", Line) };
        return Modal("LeaderboardPopup", popup, Sheet("scores.title",
            Showcase(Icon(Icons.Trophy, 190), 200),
            Heading(out popup.playerLabel).FillWidth(),
            Well(
                Column().Gap(8).FillWidth().As(out popup.itemsRoot),
                Text("scores.none").Tall(160).As(out popup.emptyNote)).Gap(0)));
    }

    /// <summary>
    /// The labels are handed over as rank, date, score, the order they have on screen. Whatever
    /// fills them by index relies on it.
    /// </summary>
    private static IconMultiTextItem Line() =>
        Row(
                Heading(out var rank).Tinted(Theme.Gold).Wide(70),
                Caption(out var date).FontSize(34).Aligned(TextAlign.Left).FillWidth(),
                Heading(out var score),
                Icon(Icons.Star, 52))
            .Backed(Skin.Rounded, Theme.Plum.Faded(0.3f)).Pad(20, 0).Gap(14).Tall(84).FillWidth()
            .Add(new IconMultiTextItem { labels = [rank, date, score] });
}
