/*
 * Lays out three clusters along the bottom of the screen: booster charges on the left, loot in the
 * middle, and the speed button, with an optional cheats button, on the right. The widgets made
 * here are handed, with their labels, icons and feedback, to components such as BoosterPanel,
 * LootCounter and GameSpeedModifier. Those components hold the state and change the widgets later
 * through callbacks, so nothing here is polled or refreshed.
 */
using static Trapwarden.Content.Widgets;

namespace Trapwarden.Content;

/// <summary>The booster charges, the loot gathered so far and the game's speed.</summary>
internal static class LevelBottomBar
{
    /// <summary>From the bottom of the screen to the middle of the bar.</summary>
    private const float Middle = 67;

    /// <summary>
    /// The charges are placed by their lower edge and the loot by its middle. The charge pill is 80
    /// tall, so 67 - 40 = 27 puts both middles at 67; a new pill height needs a new offset.
    /// </summary>
    public static Node Build(
        Catalogue catalogue, LootManager loot, GameSpeedModifier speed, LevelCheatsPopup? cheats) =>
        Safe("BottomBar",
            Charges().At(Anchor.BottomLeft, 20, Middle - 40),
            Loot(catalogue, loot).Pinned(Anchor.Bottom, 0, Middle),
            Row(
                cheats is null ? null : IconButton("Cheats", Icons.Wrench, () => cheats.SetVisibility(true)),
                SpeedButton(speed)).Gap(10).At(Anchor.BottomRight, -20, 10));

    private static Node Charges()
    {
        var item = new BoosterPanelItem();
        var counter = Pill(Heading(out item.label).FontSize(46)).Named("Antifreeze").Pad(96, 0, 34, 0).Tall(80)
            .Holding(Icon(out item.icon, 96, Icons.BoosterAntifreeze).At(Anchor.Left, -4, 6))
            .With(item);
        item.SetText("0");
        // Made only now because the punch scales the finished counter, which itself needed the
        // item's label and icon first.
        item.feedback = counter.UiFeedback(ScaleStep.Punch(counter, 1.35f, 0.35f), new SoundStep(Sounds.Notice));

        var charges = Row(counter).Named("Charges");
        return charges.With(new BoosterPanel
        {
            root = charges,
            data = { [PartyBoosterType.Antifreeze] = new BoosterPanelItemData { item = item } },
        });
    }

    private static Node Loot(Catalogue catalogue, LootManager loot)
    {
        var counter = new LootCounter { loot = loot };
        var pill = Pill().Named("Loot").Pad(18, 0, 32, 0).Gap(18).Tall(80).With(counter);
        // Each resource type gets its item up front, but only soft currency starts active. A
        // resource that the catalogue lacks gets a null icon.
        foreach (var resource in Enum.GetValues<ResourceType>())
        {
            var item = counter.items[resource] = IconText(64, 42, catalogue.Resources.Get(resource)?.icon);
            item.SetText("0");
            // Adds the player that OnCollected fetches from this node; without it, that lookup
            // would give null.
            item.Node.UiFeedback(ScaleStep.Punch(item.icon!.Node));
            pill.Attach(item.Node).Active = resource == ResourceType.SoftCurrency;
        }

        var gain = RisingGain();
        // One rising gain serves all resources, so it takes the icon and amount before it shows: 5
        // collected reads "+5".
        counter.OnCollected = (item, amount) =>
        {
            item.Node.Get<FeedbackPlayer>()!.Play();
            gain.Setup(item.icon!.Sprite, $"+{amount}");
            gain.Show();
        };
        return pill.Holding(Stage("Gain").Holding(gain.Node));
    }

    private static FloatingSpriteText RisingGain()
    {
        var node = new Node("Rising");
        // Invisible until the feedback plays. The first fade takes no time, and the last starts at
        // 0.58 s and runs 0.12 s, ending with the 0.7 s move.
        var group = node.Add(new CanvasGroup { Opacity = 0 });
        var style = Theme.HeadingText with { Size = 38, Color = Theme.Gold, Align = TextAlign.Left };
        return node.Add(new FloatingSpriteText
        {
            spriteRenderer = node.Child("Icon", new Vector2(-0.6f, 0)).Add(new SpriteRenderer { Size = Vector2.One }),
            label = node.Add(new WorldLabel(style)),
            feedback = node.UiFeedback(
                new MoveStep(node, new Vector2(0, 1.3f), new Vector2(0, 2.4f), 0.7f),
                new FadeStep(group, 0, 1, 0),
                new FadeStep(group, 1, 0, 0.12f) { Delay = 0.58f }),
        });
    }

    private static Node SpeedButton(GameSpeedModifier speed)
    {
        var button = PushButton("Speed", Accent.Plum, speed.Toggle,
            Icon(Icons.FastForward, 54),
            Heading(out var factor, "level.speedNormal").FontSize(42));
        var face = button.Get<Image>()!;
        // The look follows the modifier and not the press, so a change made by a stage handler
        // repaints the button too. Plain assignment replaces any earlier handler.
        speed.OnTurnOn = () => (face.Sprite, factor.Text) = (Accent.Gold.Button, Say("level.speedFast"));
        speed.OnTurnOff = () => (face.Sprite, factor.Text) = (Accent.Plum.Button, Say("level.speedNormal"));
        button.Get<Button>()!.Face = null;

        // These two follow waits in game time. An announcement that can come during a pause would end the pause.
        button.Add(new LevelStageStateHandler())
            .On(LevelStageState.Battle, EventStage.Process, speed.StartModification)
            .On(LevelStageState.Complete, EventStage.Process, speed.FinishModification);
        return button.Gap(8).Pad(0, 0, 0, 18).Sized(176, 110).With(speed);
    }

    /// <summary>
    /// The parameter type turns a key into localized text, whose value is read anew at each switch.
    /// </summary>
    private static string Say(LocalizedText text) => text.Value;
}
