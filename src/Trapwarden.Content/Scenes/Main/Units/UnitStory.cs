/*
 * Keeps three panes in one place: the merged figures, a text for a locked unit, and a text with a
 * button for one that is ready to unlock. The constructor builds them and hands all three to
 * UnitPanel, as nothing here switches between them. Show only fills in the unit's description and
 * figures, whichever pane is visible.
 */
using static Trapwarden.Content.Widgets;

namespace Trapwarden.Content;

/// <summary>The middle of the units tab: what a unit's merges make of it or, until it is unlocked, who it is.</summary>
internal sealed class UnitStory
{
    private const float Gap = 14;

    /// <summary>How tall each merged figure is drawn, in world units.</summary>
    private const float FigureHeight = 2.5f;

    private static readonly Vector2 MergeSize = new(501, 150);

    private readonly UnitPanel _panel;
    private readonly Dictionary<UnitMergeState, Rig> _figures = [];
    private readonly Label _aboutLocked;
    private readonly Label _aboutReady;

    public UnitStory(UnitPanel panel, Action onUnlock)
    {
        _panel = panel;
        // Skip(1) leaves out the lowest state, which gets no figure. Merge runs as the grid goes
        // through the query, so _panel must be set before.
        var merges = Grid(2, MergeSize, Enum.GetValues<UnitMergeState>().Skip(1).Select(Merge)).Gap(Gap);
        var locked = Well(
            Text(out _aboutLocked).FontSize(34),
            Divider(),
            Row(Icon(Icons.Lock, 72), Heading("units.locked").FontSize(34).Tinted(Theme.Gold)));
        var ready = Well(
            Text(out _aboutReady).FontSize(34),
            TextButton("UnlockUnit", "units.unlock", Accent.Gold, onUnlock, Icons.Star).Wide(440));
        // The height is two rows and the gap between them, 2 * 150 + 14 = 314, so it has room for
        // four merges in two columns.
        Node = Group("Story",
                merges.Named("Merges").Cover().As(out panel.mergeInfoRoot),
                locked.Named("Locked").Cover().Inactive().As(out panel.lockedIcon),
                ready.Named("Ready").Cover().Inactive().As(out panel.readyIcon))
            .Tall(2 * MergeSize.Y + Gap).FillWidth();
    }

    public Node Node { get; }

    public void Show(UnitData unit)
    {
        _aboutLocked.Text = _aboutReady.Text = unit.Description;
        foreach (var (state, figure) in _figures)
        {
            var look = unit.GetMergeData(state)!;
            figure.Data = look.skeletonData;
            // Takes healthBarOffset for the figure's own height: at 5 the scale is half of
            // PerWorldUnit, at 2.5 the whole. It must not be zero.
            figure.Node.LocalScale = new Vector2(Screen.PerWorldUnit * FigureHeight / look.healthBarOffset);
            figure.Rebuild();
        }
    }

    private Node Merge(UnitMergeState state)
    {
        var figure = _figures[state] = new Rig { StartingClip = nameof(AnimationState.Idle), RealTime = true };
        var texts = Column(
            Heading(out var title).FontSize(30).Tinted(Theme.Gold),
            Text(out var description).FontSize(28).Aligned(TextAlign.Left));
        // Both lists go by position, in the order of the states, so they have to grow together.
        _panel.mergeTitles.Add(title);
        _panel.mergeLabels.Add(description);
        return Group("Merge",
                Icon(Skin.Halo, 150).Tinted(Theme.Plum).Pinned(Anchor.Left, 76),
                Group("Figure", Stage("Rig").With(figure)).Pinned(Anchor.BottomLeft, 72, 16),
                texts.Gap(2).Align(Anchor.Left).Cover(152, 8, 12, 8))
            .Backed(Skin.Well);
    }
}
