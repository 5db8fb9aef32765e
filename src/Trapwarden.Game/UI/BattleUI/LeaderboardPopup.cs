using System.Globalization;

namespace Trapwarden;

/// <summary>The table of best scores, shown when the game services ask for it.</summary>
public sealed class LeaderboardPopup : Popup<IReadOnlyList<ScoreEntry>>, IEventListener<LeaderboardViewEvent>
{
    public Label? playerLabel;
    public Node? itemsRoot;

    /// <summary>A row with three texts: the rank, the date and the score.</summary>
    public Template<IconMultiTextItem>? itemPrefab;

    /// <summary>Shown in place of a table without scores.</summary>
    public Node? emptyNote;

    public override bool Setup(IReadOnlyList<ScoreEntry>? value)
    {
        if (!base.Setup(value) || itemsRoot is null || itemPrefab is null)
        {
            return false;
        }

        itemsRoot.DestroyChildren();
        emptyNote?.Active = data!.Count == 0;
        foreach (var (index, entry) in data!.Index())
        {
            itemPrefab.Create(itemsRoot).SetTexts(Texts(index, entry));
        }

        return true;
    }

    /// <summary>The texts of the row of a rank: the rank, the date and the score.</summary>
    public static string[] Texts(int index, ScoreEntry entry) => [$"{index + 1}", Date(entry.When), $"{entry.Score:N0}"];

    /// <summary>Day, month and year; in numbers alone where the month's names can't be drawn.</summary>
    private static string Date(DateTime when) => CultureInfo.CurrentCulture is DrawableCulture { DrawsMonthNames: false }
        ? $"{when:d}"
        : $"{when:d MMM yyyy}";

    public void OnGameEvent(LeaderboardViewEvent e)
    {
        playerLabel?.Text = e.Player;
        if (Setup(e.Best))
        {
            SetVisibility(true);
        }
    }
}
