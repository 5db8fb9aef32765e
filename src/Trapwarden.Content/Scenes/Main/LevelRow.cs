/*
 * Gives a BattlePanel the templates for its level markers and builds the progress bar and the row
 * they go in. Build only stores factories, so a marker's nodes come into being when the panel uses
 * a template. There is one template for each LevelState listed and a separate one for the current
 * level; all but the padlock share the numbered plate.
 */
using static Trapwarden.Content.Widgets;

namespace Trapwarden.Content;

/// <summary>The strip with a marker for each level of a location, and a chest over each unclaimed reward.</summary>
internal static class LevelRow
{
    private const float Spacing = 196;
    private const float MarkerSize = 116;

    public static Node Build(BattlePanel panel, RewardListPopup bubble)
    {
        // The current level has its own template whatever its state, so it shows no star or chest
        // here.
        panel.activeMarkerPrefabs = new Template("Current", () => Current(bubble));
        panel.markerPrefabs = new()
        {
            [LevelState.Locked] = new("Locked", () => Group("Marker", Plate(Skin.ButtonGrey, Icon(Icons.Lock, 62)))),
            [LevelState.Unlocked] = new("Open", () => Group("Marker", Pick(Skin.ButtonBlue))),
            [LevelState.Passed] = new("Passed", () => Group("Marker", Pick(Skin.ButtonGreen), Chest(bubble))),
            [LevelState.Completed] = new("Completed", () => Group("Marker", Pick(Skin.ButtonGreen).Holding(Star()))),
        };
        return Group("Levels",
                Bar(out panel.progressbar, Theme.Green),
                Row().Named("Markers").Gap(Spacing).As(out panel.markerRoot))
            .As(out panel.progressRoot);
    }

    private static Node Current(RewardListPopup bubble)
    {
        // A new row takes away the chest that an open bubble points at.
        var closeBubble = new CallStep(() => bubble.SetVisibility(false));
        var plate = Plate(Skin.ButtonGold, Number(70), 148);
        // Enabling the marker starts this, so the punch and the closing of the bubble need no call
        // from the panel.
        plate.Add(new FeedbackPlayer(ScaleStep.Punch(plate), closeBubble) { PlayOnEnable = true, RealTime = true });
        return Group("Marker", Icon(Skin.Halo, 300).Tinted(Theme.Gold.Faded(0.8f)).Pulsing(1.2f, 1.8f), plate);
    }

    /// <summary>
    /// Only these plates can be tapped; the locked and the current marker use Plate directly and so
    /// can't be picked.
    /// </summary>
    private static Node Pick(Sprite face) => Plate(face, Number(52)).Named("Pick").Tappable();

    /// <summary>
    /// The extra 6 in height and the 18 of padding at the bottom set the content above the middle
    /// of the face. The usual plate is 116 by 122, the current one 148 by 154.
    /// </summary>
    private static Node Plate(Sprite face, Node content, float size = MarkerSize) =>
        Row(content).Named("Plate").Backed(face).Pad(0, 0, 0, 18).Sized(size, size + 6);

    /// <summary>
    /// The heading is made without a text. The TextItem beside it holds the label, through which
    /// the number can be set later.
    /// </summary>
    private static Node Number(float size) =>
        Heading(out var label).FontSize(size).With(new TextItem { label = label });

    private static Node Star() => Icon(Icons.Star, 60).Pinned(Anchor.Top, 0, 2);

    private static Node Chest(RewardListPopup bubble)
    {
        var chest = RewardViews.Chest(bubble, 132).Node;
        // The chest sits 130 above the middle of its marker and rocks between -5 and 5.
        return chest.Pinned(Anchor.Center, 0, 130).Looping(new RotateStep(chest, -5, 5, 1.2f) { Easing = Ease.Swell });
    }
}
