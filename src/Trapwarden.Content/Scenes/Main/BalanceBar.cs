using static Trapwarden.Content.Widgets;

namespace Trapwarden.Content;

/// <summary>The counters along the top. The one for energy also opens the energy offer.</summary>
internal sealed class BalanceBar
{
    private readonly ResourcesBalancePanel _panel;

    public BalanceBar(Catalogue catalogue)
    {
        _panel = new ResourcesBalancePanel { resourcesData = catalogue.Resources };
        var energy = Counter(ResourceType.Energy, rightMargin: 58).Named("BuyEnergy").Wide(276)
            .Holding(Icon(Content.Icons.Plus, 60).Pinned(Anchor.Right, -30))
            .Tappable(() => BankEvent.Trigger(EventStage.Start, BankEventType.Request, ResourceType.Energy));

        Node = Row(
                energy,
                Counter(ResourceType.SoftCurrency).Wide(270),
                Counter(ResourceType.HardCurrency).FillWidth(),
                Counter(ResourceType.Bolt).FillWidth())
            .Named("Balances").Gap(16).Pad(20, 20).FillWidth().At(Anchor.Top).With(_panel);
    }

    public Node Node { get; }

    /// <summary>Each counter's icon, for rewards to fly to.</summary>
    public Dictionary<ResourceType, Node> Icons { get; } = [];

    private Node Counter(ResourceType resource, float rightMargin = 20)
    {
        var item = _panel.items[resource] = new IconTextItem();
        Icons[resource] = Icon(out item.icon, 88, _panel.resourcesData!.Get(resource)!.icon).Pinned(Anchor.Left, 40);
        return Group(resource.ToString(),
                Group("Pill").Backed(Skin.Pill).Cover(20, 12, 0, 12),
                Icons[resource],
                Heading(out item.label).FontSize(38).Cover(82, 0, rightMargin, 0))
            .Tall(96)
            .With(item);
    }
}
