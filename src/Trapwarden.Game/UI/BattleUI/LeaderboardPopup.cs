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
            itemPrefab.Create(itemsRoot).SetTexts([$"{index + 1}", $"{entry.When:d MMM yyyy}", $"{entry.Score:N0}"]);
        }

        return true;
    }

    public void OnGameEvent(LeaderboardViewEvent e)
    {
        playerLabel?.Text = e.Player;
        if (Setup(e.Best))
        {
            SetVisibility(true);
        }
    }
}
