/*
 * Builds three sheets around LevelRewardPopup, one for each result it can show, all sharing one
 * wallet, confirmation and scene loader. Popup makes the common part and Ending adds the timing
 * and loot payout of a finished level. Win and Loss then pass their emblem, ribbon and buttons to
 * EndingSheet. The pause sheet is built apart, by a call to Pause, and uses only the common part.
 */
using static Trapwarden.Content.Widgets;

namespace Trapwarden.Content;

/// <summary>The popups for a pause, a win and a loss, with the wallet and the confirmation that they share.</summary>
internal sealed class LevelResultSheets
{
    /// <summary>The time that the banner of a win or a loss has the screen to itself.</summary>
    private const float BannerSeconds = LevelBanners.UsualSeconds + 0.1f;

    private readonly Catalogue _catalogue;
    private readonly GameSpeedModifier _speed;
    private readonly LevelWallet _wallet;
    private readonly ConfirmationSheet _confirmation = new();
    private readonly SceneLoader _loader = new() { asynchronious = true };

    /// <summary>
    /// The fields must be set before the node is built, as Win and Loss read the catalogue and the
    /// speed at once.
    /// </summary>
    public LevelResultSheets(Catalogue catalogue, GameSpeedModifier speed)
    {
        (_catalogue, _speed, _wallet) = (catalogue, speed, new LevelWallet(catalogue));
        Node = Group("Results", Win(), Loss(), _wallet.Node, _confirmation.Node).Cover().With(_loader);
    }

    /// <summary>All but the pause popup, which belongs behind it.</summary>
    public Node Node { get; }

    /// <summary>
    /// Showing this brings up the wallet but flies no loot, since only Ending adds that. Leaving
    /// asks first, whereas the win and loss sheets go home with no confirmation. Each call makes a
    /// new popup with its own speed subscription.
    /// </summary>
    public Node Pause()
    {
        var popup = Popup(LevelResult.None);
        var leave = _confirmation.Asking("result.askLeave", () => popup.Home(showConfirmation: true));
        var sheet = Sheet("result.paused",
            ScoreTable.Build(popup),
            Loot(popup),
            Buttons(
                TextButton("Leave", "result.leave", Accent.Red, leave, Icons.Home),
                Replay(popup, "result.restart", Accent.Plum, "result.askRestart")),
            TextButton("Resume", "result.resume", Accent.Green, () => popup.SetVisibility(false), Icons.Play)
                .FillWidth());
        return Modal("Paused", popup, sheet.Gap(Theme.Gap));
    }

    private static Node Buttons(Node left, Node right) => Row(left.FillWidth(), right.FillWidth()).FillWidth();

    private Node Win()
    {
        var popup = Ending(LevelResult.Success);
        var buttons = Buttons(
            Replay(popup, "result.replay", Accent.Plum, "result.askReplay"),
            TextButton("Continue", "result.continue", Accent.Green, () => popup.Home(showConfirmation: false)));
        var ribbon = Ribbon(Accent.Gold, Title("banner.victory"));
        return EndingSheet("Victory", popup, Showcase(Icon(Icons.Trophy, 250), 250), ribbon, buttons);
    }

    private Node Loss()
    {
        var popup = Ending(LevelResult.Failure);
        var buttons = Buttons(
            TextButton("Continue", "result.home", Accent.Plum, () => popup.Home(showConfirmation: false), Icons.Home),
            Replay(popup, "result.retry", Accent.Gold, "result.askReplay"));
        var ribbon = Ribbon(Accent.Red, Title("result.defeat"));
        return EndingSheet("Defeat", popup, Icon(Icons.Skull, 210), ribbon, buttons);
    }

    private LevelRewardPopup Popup(LevelResult result)
    {
        var popup = new LevelRewardPopup
        {
            showCondition = result,
            units = _catalogue.Units,
            confirmationPopup = _confirmation.Popup,
            sceneLoader = _loader,
            OnShow = () => _wallet.Show(true),
            OnHide = () => _wallet.Show(false),
        };
        // The popup follows the game's speed from the moment it is built, shown or not.
        _speed.OnChange += popup.SetTimescale;
        return popup;
    }

    private LevelRewardPopup Ending(LevelResult result)
    {
        var popup = Popup(result);
        // Comes to 1.2 + 0.1 = 1.3 s, and the next delay to 1.7 s. Both follow the usual banner
        // length, so a win or loss banner given its own length would fall out of step with them.
        popup.showDelay = BannerSeconds;
        popup.initialDelay = BannerSeconds + 0.4f;
        popup.spawnCooldown = 0.25f;
        popup.scoreCountDelay = 0.1f;
        popup.scoreCountSteps = 15;
        popup.scoreCountDuration = 0.5f;
        // Added to the handler that Popup set, so the wallet shows first and then lets the icons
        // fly. Assigning here would lose the wallet.
        popup.OnShow += _wallet.ReceiveLoot;
        return popup;
    }

    private Node EndingSheet(string name, LevelRewardPopup popup, Node emblem, Node ribbon, Node buttons)
    {
        var sheet = Sheet(ribbon, emblem.Pinned(Anchor.Top, 0, 150), ScoreTable.Build(popup), Loot(popup), buttons);
        // Not closable, so the player leaves by one of the buttons, each of which goes home or
        // restarts.
        return Modal(name, popup, sheet.Pinned(Anchor.Center, 0, -110), closable: false);
    }

    private Node Loot(LevelRewardPopup popup)
    {
        var nothing = Caption("result.noLoot").FontSize(36).Pinned(Anchor.Center).Inactive();
        // Counted when the rewards have been shown, not at build time, when there are no results
        // yet. With zero tiles the caption appears; with one or more it stays hidden.
        popup.OnRewardsShown = () => nothing.Active = popup.itemsRoot!.Children.Count == 0;
        return Well(RewardViews.Tiles(popup, _catalogue), nothing).Pad(20, 16);
    }

    /// <summary>
    /// The energy price is written once, at build time. The button is also handed to the popup
    /// through replayButton, so each popup should have just one.
    /// </summary>
    private Node Replay(LevelRewardPopup popup, LocalizedText text, Accent accent, LocalizedText question)
    {
        var price = IconText(56, 44, Icons.Energy);
        price.SetText($"{_catalogue.Units.energyPrice}");
        var ask = _confirmation.Asking(question, popup.Restart);
        return PushButton("Replay", accent, ask, Heading(text), price.Node.Gap(0)).As(out popup.replayButton);
    }
}
