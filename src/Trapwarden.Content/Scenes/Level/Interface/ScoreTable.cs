/*
 * Builds the score panel and hands each label to the popup, which owns the numbers; nothing is
 * added up here. Each sheet calls Build with its own popup, as the labels belong to one table.
 */
using static Trapwarden.Content.Widgets;

namespace Trapwarden.Content;

/// <summary>The six parts of a level's score and their total.</summary>
internal static class ScoreTable
{
    /// <summary>
    /// Tints the scores for triggered traps and lost units. It changes only the colour: a minus
    /// sign has to come with the text.
    /// </summary>
    private static readonly Color Penalty = Color.Hex(0xff8f87);

    public static Node Build(LevelRewardPopup popup)
    {
        var table = Panel(
            Part(Icons.OpenedCell, "score.cells", Theme.Cream, out popup.cellsOpenScoreLabel),
            Part(Icons.HiddenTrap, "score.trapsRevealed", Theme.Cream, out popup.trapsRevealScoreLabel),
            Part(Icons.ChestClosed, "score.boosters", Theme.Cream, out popup.boostersOpenScoreLabel),
            Part(Icons.TabBattle, "score.enemies", Theme.Cream, out popup.enemiesKillScoreLabel),
            Part(Icons.TrapDamageAll, "score.trapsTriggered", Penalty, out popup.trapsTriggerScoreLabel),
            Part(Icons.Skull, "score.unitsLost", Penalty, out popup.unitsLostScoreLabel),
            Divider(),
            Row(
                Icon(Icons.Star, 76),
                Heading("score.total").FontSize(52).Aligned(TextAlign.Left).FillWidth(),
                Title(out popup.totalScoreLabel).FontSize(72).Tinted(Theme.Gold)).FillWidth());
        // Gives the total a value to show before the popup first writes to it.
        popup.totalScoreLabel.Text = "0";
        return table.Gap(10).Pad(36, 26, 40, 28);
    }

    /// <summary>
    /// The icon is 58 but its cell is 76, the size of the star in the total's row, so the names
    /// line up.
    /// </summary>
    private static Node Part(Sprite icon, LocalizedText name, Color color, out Label score) => Row(
        Icon(icon, 58).Wide(76),
        Text(name).Aligned(TextAlign.Left).FillWidth(),
        Row(Heading(out score).FontSize(42).Tinted(color), Caption("score.points")).Gap(8)).FillWidth();
}
