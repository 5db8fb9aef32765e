using static Trapwarden.Content.Widgets;

namespace Trapwarden.Content;

/// <summary>The balances that cover the top bar over a result: what a replay needs, and where loot goes.</summary>
internal sealed class LevelWallet
{
    private static readonly ResourceType[] Shown =
        [ResourceType.Energy, ResourceType.SoftCurrency, ResourceType.HardCurrency, ResourceType.Bolt];

    private readonly PanelAnimator _animator;
    private readonly Node _flyingIcons;

    public LevelWallet(Catalogue catalogue)
    {
        var panel = new ResourcesBalancePanel();
        var strip = Row().Backed(Skin.Solid, Theme.Deep).Gap(14).Pad(24, 0).Tall(134).FillWidth().At(Anchor.Top);
        var icons = new Dictionary<ResourceType, Node>();
        foreach (var resource in Shown)
        {
            var item = panel.items[resource] = new IconTextItem();
            var icon = icons[resource] = Icon(catalogue.Resources.Get(resource)?.icon, 84).At(Anchor.Left, -4);
            var counter = Pill(Heading(out item.label).FontSize(38).FillWidth(), icon).Pad(78, 0, 20, 0);
            strip.Attach(counter.Tall(80).FillWidth().With(item));
        }

        _animator = strip.Add(new PanelAnimator(nameof(Show), strip.Add(new CanvasGroup())));
        _flyingIcons = RewardViews.FlyingIcons(catalogue, icons).Inactive();
        Node = Group("Wallet", strip, _flyingIcons).Cover().With(panel);
    }

    public Node Node { get; }

    public void Show(bool visible) => _animator.SetFlag(nameof(Show), visible);

    /// <summary>Only the end of a level pays the loot out, so nothing flies until this is called.</summary>
    public void ReceiveLoot() => _flyingIcons.Active = true;
}
