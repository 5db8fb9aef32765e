using static Trapwarden.Content.Widgets;

namespace Trapwarden.Content;

/// <summary>The counters along the top, and the button among them that opens the energy offer.</summary>
internal sealed class BalanceBar
{
    private const float Margin = 16;
    private const float Height = 96;
    private const float EnergyWidth = 226;

    private readonly ResourcesBalancePanel _panel;

    public BalanceBar(Catalogue catalogue)
    {
        _panel = new ResourcesBalancePanel { resourcesData = catalogue.Resources };
        Counters = Row(
                Counter(ResourceType.Energy).Wide(EnergyWidth),
                Group("RoomForButton").Wide(84),
                Counter(ResourceType.SoftCurrency).Wide(246),
                Counter(ResourceType.HardCurrency).FillWidth(),
                Counter(ResourceType.Bolt).FillWidth())
            .Named("Balances").Gap(10).Pad(Margin, Margin).FillWidth().At(Anchor.Top).With(_panel);

        var plate = Group("Plate", Icon(Icons.Plus, 46).Pinned(Anchor.Center, 0, 6)).Backed(Skin.ButtonGreen);
        EnergyButton = Group("BuyEnergy", plate.Sized(76, 84))
            .Sized(Height, Height)
            .At(Anchor.TopLeft, Margin + EnergyWidth - 14, -Margin)
            .Tappable(() => BankEvent.Trigger(EventStage.Start, BankEventType.Request, ResourceType.Energy));
    }

    /// <summary>They take no touches and belong in front of the popups, where paying and earning can be seen.</summary>
    public Node Counters { get; }

    public Node EnergyButton { get; }

    /// <summary>Each counter's icon, for rewards to fly to.</summary>
    public Dictionary<ResourceType, Node> Landings { get; } = [];

    private Node Counter(ResourceType resource)
    {
        var item = _panel.items[resource] = new IconTextItem();
        var icon = _panel.resourcesData!.Get(resource)!.icon;
        return Group(resource.ToString(),
                Group("Pill").Backed(Skin.Pill).Cover(20, 12, 0, 12),
                Landings[resource] = Icon(out item.icon, 84, icon).Pinned(Anchor.Left, 38),
                Heading(out item.label).FontSize(38).Cover(76, 0, 16, 0))
            .Tall(Height)
            .With(item);
    }
}
