/*
 * Checks how granted rewards reach the screen: icons flying to their counter, the popup listing a
 * bundle, and chests that are claimed or explain themselves in a bubble. Grant triggers the event
 * that a finished transfer sends, and the views on the canvas react to it without being called
 * directly. The chest test goes the other way and records the events a tap gives rise to.
 */
using static Trapwarden.Content.Widgets;

namespace Trapwarden.Tests;

public sealed class RewardViewTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly Catalogue _catalogue = new();
    private readonly Node _canvas;

    public RewardViewTests()
    {
        _host.Strings.AddAll(Texts.All);
        _canvas = InterfaceRoot(_host.Scenes.Root, "Interface");
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Small amounts send one icon per unit, as 3 gives 3, while 250 is held to 8. Bolt has no
    /// counter on this layer, so nothing flies for it.
    /// </summary>
    [Theory]
    [InlineData(ResourceType.Energy, 3, 3)]
    [InlineData(ResourceType.Energy, 250, 8)]
    [InlineData(ResourceType.Bolt, 5, 0)]
    public void IconsLandOnTheirCounterWhileThePopupPausesTheGame(ResourceType resource, int amount, int icons)
    {
        var counter = Icon(Icons.Energy, 80).At(Anchor.Top);
        var layer = RewardViews.FlyingIcons(_catalogue, [new(ResourceType.Energy, counter)]);
        _canvas.Holding(counter, RewardViews.Popup(_catalogue), layer);
        var landings = 0;
        // The target is replaced with feedback that counts, so a landing is noted when an icon
        // arrives, not when it sets out.
        layer.Get<RewardFlyManager>()!.resources[ResourceType.Energy]!.target =
            counter.UiFeedback(new CallStep(() => landings++));

        Grant(new ResourceReward(resource, amount));
        _host.Run(2.5f);

        // The popup has stopped the clock, yet the icons have landed, so their flight does not
        // depend on game time.
        Assert.Equal((0, icons), (_host.Clock.TimeScale, landings));
        Assert.Empty(layer.Children);
    }

    [Fact]
    public void ABundleThatFollowsClosePutsAnEndToTheOneBefore()
    {
        var popup = _canvas.Attach(RewardViews.Popup(_catalogue)).Get<RewardPopup>()!;

        Grant(new ResourceReward(ResourceType.Bolt, 1), new ResourceReward(ResourceType.Energy, 2));
        // After 0.3 s the first bundle is still being presented; the second must replace its rows,
        // not add to them.
        _host.Run(0.3f);
        Grant(new ResourceReward(ResourceType.Bolt, 7), new InventoryReward(_catalogue.Item("EmberRing")));
        _host.Run(2);

        Assert.Equal(["7", "Lv. 1"], popup.itemsRoot!.GetAllBelow<IconTextItem>().Select(row => row.Text));
    }

    [Theory]
    [InlineData(RewardState.Ready, 1, false)]
    [InlineData(RewardState.Locked, 0, true)]
    [InlineData(RewardState.Taken, 0, true)]
    public void AChestIsClaimedOnceWhenReadyAndElseShowsItsBubble(RewardState state, int claims, bool showsBubble)
    {
        var requests = _host.Record<RewardEvent>();
        var layer = RewardViews.Bubble(out var bubble, _catalogue);
        var chest = RewardViews.Chest(bubble);
        _canvas.Holding(chest.Node.At(Anchor.Left, 200, 300), layer);
        chest.Setup(new RewardItem(RewardItemType.LevelReward, [new ResourceReward(ResourceType.Bolt, 4)], state));

        _host.DoubleTap("Chest");

        // The double tap must give a single claim when the chest is ready, and none otherwise.
        Assert.Equal((claims, showsBubble), (requests.Count, bubble.animator!.IsVisible));
        Assert.Equal(state == RewardState.Locked ? Icons.ChestClosed : Icons.ChestOpen, chest.icon!.Sprite);
        // The bubble sits at the chest exactly when it is shown. The chest is placed off the
        // corner so that the two do not coincide by chance.
        Assert.Equal(showsBubble, Vector2.Distance(chest.Node.Position, bubble.Node.Position) < 0.01f);
    }

    private static void Grant(params List<Reward> rewards) => RewardEvent.Trigger(
        EventStage.End, RewardEventType.Transfer, new RewardItem(RewardItemType.Loot, rewards, RewardState.Taken));
}
