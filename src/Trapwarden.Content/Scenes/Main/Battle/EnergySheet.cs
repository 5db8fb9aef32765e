using static Trapwarden.Content.Widgets;

namespace Trapwarden.Content;

/// <summary>The offer of a pack of energy for gems.</summary>
internal static class EnergySheet
{
    public static Node Build(Catalogue catalogue)
    {
        var popup = new EnergyPopup { energyAmount = 20 };
        return Modal("EnergyPopup", popup, Sheet("energy.title",
            Showcase(Icon(Icons.Energy, 260), 320)
                .Holding(Title(out popup.amountLabel).FontSize(84).Pinned(Anchor.BottomRight, -50, 50)),
            Text("energy.hint"),
            PriceButton("Buy", out popup.buyButton, catalogue, Buy, "energy.buy").Wide(440)));

        void Buy()
        {
            Host.Current.Sound.Play(Sounds.Recharge);
            popup.BuyEnergy();
        }
    }

    /// <summary>The energy that a level takes, for the buttons that start one.</summary>
    public static Node StartPrice(Catalogue catalogue, float fontSize)
    {
        var price = IconText(fontSize + 12, fontSize, Icons.Energy);
        price.SetText($"{catalogue.Units.energyPrice}");
        return price.Node;
    }
}
