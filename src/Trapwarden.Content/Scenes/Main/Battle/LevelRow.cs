using static Trapwarden.Content.Widgets;

namespace Trapwarden.Content;

/// <summary>The strip with a marker for each level of a location, and a chest over each unclaimed reward.</summary>
internal static class LevelRow
{
    private const float Spacing = 196;
    private const float MarkerSize = 116;

    public static Node Build(BattlePanel panel, RewardListPopup bubble)
    {
        panel.activeMarkerPrefabs = new Template("Current", () => Current(panel.locations!.Current!.Current!, bubble));
        panel.markerPrefabs = new()
        {
            [LevelState.Locked] = new("Locked", () => Group("Marker", Plate(Skin.ButtonGrey, Icon(Icons.Lock, 62)))),
            [LevelState.Unlocked] = new("Open", () => Group("Marker", Pick(Skin.ButtonBlue))),
            [LevelState.Passed] = new("Passed", () => Passed(bubble)),
            [LevelState.Completed] = new("Completed", () => Group("Marker", Pick(Skin.ButtonGreen).Holding(Star()))),
        };
        return Group("Levels",
                Bar(out panel.progressbar, Theme.Green),
                Row().Named("Markers").Gap(Spacing).As(out panel.markerRoot))
            .As(out panel.progressRoot);
    }

    private static Node Passed(RewardListPopup bubble)
    {
        var plate = Pick(Skin.ButtonGreen);
        return Group("Marker", plate, Chest(plate, bubble).Node);
    }

    /// <summary>The panel fills no chest here, so the marker does: picking a level must not hide its reward.</summary>
    private static Node Current(LevelData level, RewardListPopup bubble)
    {
        // A new row takes away the chest that an open bubble points at.
        var closeBubble = new CallStep(() => bubble.SetVisibility(false));
        var plate = Plate(Skin.ButtonGold, Number(70), 148);
        plate.UiPlaying(ScaleStep.Punch(plate), closeBubble);
        var marker = Group("Marker", Icon(Skin.Halo, 300).Tinted(Theme.Gold.Faded(0.8f)).Pulsing(1.2f, 1.8f), plate);
        if (level.State == LevelState.Completed)
        {
            plate.Attach(Star());
        }
        else if (level is { State: LevelState.Passed, IsRewardValid: true })
        {
            var chest = Chest(plate, bubble);
            marker.Attach(chest.Node).Add(new Triggerable
            {
                triggerMode = TriggerMode.OnAwake,
                OnTrigger = () => chest.Setup(level.GetReward(), level.SetCompleted),
            });
        }

        return marker;
    }

    private static Node Pick(Sprite face) => Plate(face, Number(52)).Named("Pick").Tappable();

    private static Node Plate(Sprite face, Node content, float size = MarkerSize) =>
        Row(content).Named("Plate").Backed(face).Pad(0, 0, 0, 18).Sized(size, size + 6);

    private static Node Number(float size) =>
        Heading(out var label).FontSize(size).With(new TextItem { label = label });

    private static Node Star() => Icon(Icons.Star, 64).Named("Star").Pinned(Anchor.BottomRight, -10, 18);

    /// <summary>A chest that rocks above a plate. Opened, it stands still and leaves a star on the plate.</summary>
    private static RewardContainer Chest(Node plate, RewardListPopup bubble)
    {
        var chest = RewardViews.Chest(bubble, 132);
        var node = chest.Node.Pinned(Anchor.Center, 0, plate.Box!.Height / 2 + 68)
            .UiLooping(new RotateStep(chest.Node, -5, 5, 1.2f) { Easing = Ease.Swell }).As(out FeedbackPlayer rocking);
        chest.OnOpen = () =>
        {
            rocking.Enabled = false;
            node.LocalRotation = 0;
            plate.Attach(Star());
        };
        return chest;
    }
}
