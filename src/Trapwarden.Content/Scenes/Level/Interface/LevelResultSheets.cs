using static Trapwarden.Content.Widgets;

namespace Trapwarden.Content;

/// <summary>The popups for a pause, a win and a loss, with the wallet and the confirmation that they share.</summary>
internal sealed class LevelResultSheets
{
    /// <summary>The time that the banner of a win or a loss has the screen to itself.</summary>
    private const float BannerSeconds = 1.3f;

    private static readonly ResourceType[] Shown =
        [ResourceType.Energy, ResourceType.SoftCurrency, ResourceType.HardCurrency, ResourceType.Bolt];

    private readonly Catalogue _catalogue;
    private readonly GameSpeedModifier _speed;
    private readonly ConfirmationSheet _confirmation = new();
    private readonly SceneLoader _loader = new();
    private readonly CanvasGroup _wallet = new() { Opacity = 0 };
    private readonly Node _balances;
    private readonly Node _flyingIcons;

    private LevelResultSheets(Catalogue catalogue, GameSpeedModifier speed)
    {
        (_catalogue, _speed) = (catalogue, speed);
        _balances = Balances(out var icons).With(_wallet);

        // Only the end of a level pays the loot out, so nothing flies from the pause popup.
        _flyingIcons = RewardViews.FlyingIcons(catalogue, icons).Inactive();
    }

    public static Node Build(Catalogue catalogue, GameSpeedModifier speed) => new LevelResultSheets(catalogue, speed).Build();

    private Node Build() =>
        Group("Results", Pause(), Win(), Loss(), _balances, _flyingIcons, _confirmation.Node).Cover().With(_loader);

    private Node Pause()
    {
        var popup = Popup(LevelResult.None);
        var leave = _confirmation.Asking("result.askLeave", () => popup.Home(showConfirmation: true));
        return Modal("Paused", popup, Sheet("result.paused",
            ScoreTable.Build(popup),
            Loot(popup),
            Buttons(
                TextButton("Leave", "result.leave", Accent.Red, leave, Icons.Home),
                Replay(popup, "result.restart", Accent.Blue, "result.askRestart")),
            TextButton("Resume", "result.resume", Accent.Green, () => popup.SetVisibility(false), Icons.Play)
                .FillWidth()).Gap(Theme.Gap));
    }

    private Node Win()
    {
        var popup = Ending(LevelResult.Success);
        return Ending("Victory", popup, Ribbon(Accent.Gold, Title("banner.victory")), Showcase(Icon(Icons.Trophy, 250), 250),
            Replay(popup, "result.replay", Accent.Blue, "result.askReplay"),
            TextButton("Continue", "result.continue", Accent.Gold, () => popup.Home(showConfirmation: false)));
    }

    private Node Loss()
    {
        var popup = Ending(LevelResult.Failure);
        return Ending("Defeat", popup, Ribbon(Accent.Red, Title("result.defeat")), Icon(Icons.Skull, 210),
            TextButton("Continue", "result.home", Accent.Blue, () => popup.Home(showConfirmation: false), Icons.Home),
            Replay(popup, "result.retry", Accent.Gold, "result.askReplay"));
    }

    private LevelRewardPopup Popup(LevelResult result)
    {
        var popup = new LevelRewardPopup
        {
            showCondition = result,
            units = _catalogue.Units,
            confirmationPopup = _confirmation.Popup,
            sceneLoader = _loader,
            OnShow = () => _wallet.Opacity = 1,
            OnHide = () => _wallet.Opacity = 0,
        };
        _speed.OnChange += popup.SetTimescale;
        return popup;
    }

    private LevelRewardPopup Ending(LevelResult result)
    {
        var popup = Popup(result);
        popup.showDelay = BannerSeconds;
        popup.initialDelay = BannerSeconds + 0.4f;
        popup.spawnCooldown = 0.25f;
        popup.scoreCountDelay = 0.1f;
        popup.scoreCountSteps = 24;
        popup.scoreCountDuration = 0.8f;
        popup.OnShow += () => _flyingIcons.Active = true;
        return popup;
    }

    private Node Ending(string name, LevelRewardPopup popup, Node ribbon, Node emblem, Node left, Node right)
    {
        var sheet = Sheet(ribbon, emblem.Pinned(Anchor.Top, 0, 150), ScoreTable.Build(popup), Loot(popup), Buttons(left, right));
        return Modal(name, popup, sheet.Pinned(Anchor.Center, 0, -110), closable: false);
    }

    private Node Loot(LevelRewardPopup popup)
    {
        var nothing = Caption("result.noLoot").FontSize(36).Pinned(Anchor.Center).Inactive();
        popup.OnRewardsShown = () => nothing.Active = popup.itemsRoot!.Children.Count == 0;
        return Well(RewardViews.Tiles(popup, _catalogue), nothing).Pad(20, 16);
    }

    private Node Replay(LevelRewardPopup popup, LocalizedText text, Accent accent, LocalizedText question)
    {
        var price = IconText(56, 44, Icons.Energy);
        price.SetText($"{_catalogue.Units.energyPrice}");
        return PushButton("Replay", accent, _confirmation.Asking(question, popup.Restart), Heading(text), price.Node.Gap(0))
            .As(out popup.replayButton);
    }

    private static Node Buttons(Node left, Node right) => Row(left.FillWidth(), right.FillWidth()).FillWidth();

    private Node Balances(out Dictionary<ResourceType, Node> icons)
    {
        var panel = new ResourcesBalancePanel();
        var row = Row().Named("Wallet").Gap(14).FillWidth(24).At(Anchor.Top, 0, -26).With(panel);
        icons = [];
        foreach (var resource in Shown)
        {
            var item = new IconTextItem();
            var icon = icons[resource] = Icon(_catalogue.Resources.Get(resource)?.icon, 84).At(Anchor.Left, -4);
            row.Attach(Pill(Heading(out item.label).FontSize(38).FillWidth(), icon).Pad(78, 0, 20, 0).Tall(80).FillWidth().With(item));
            panel.items[resource] = item;
        }

        return row;
    }
}
