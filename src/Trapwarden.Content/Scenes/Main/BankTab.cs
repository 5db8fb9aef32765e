/*
 * Lays out the bank page and leaves its offers to a BankManager, which gets the catalogue's data,
 * the Offer template and the grid to put them in. The grid reaches the manager through an out
 * argument while the page is being built, so the manager joins the page last, with its root
 * already set.
 */
using static Trapwarden.Content.TabPages;
using static Trapwarden.Content.Widgets;

namespace Trapwarden.Content;

/// <summary>The bank tab: a stall whose offers are on show, but not on sale.</summary>
internal static class BankTab
{
    /// <summary>
    /// Every run of the factory makes its own BankItem, whose labels and picture root are filled in
    /// as the card is put together.
    /// </summary>
    private static readonly Template<BankItem> Offer = new("Offer", () =>
    {
        var item = new BankItem();
        return Card(Theme.Plum,
                Heading(out item.titleLabel).FontSize(32),
                Group("Picture", Icon(Skin.Halo, 300).Tinted(Theme.Gold.Faded(0.6f))).Sized(280, 260)
                    .As(out item.iconRoot),
                Title(out item.amountLabel).FontSize(56).Tinted(Theme.Gold),
                Pill(Heading(out item.priceLabel).FontSize(38).Tinted(Theme.Quiet)).Wide(240))
            .With(new Button { OnClick = item.OnClicked, Springs = false })
            .Add(item);
    });

    public static Node Build(Catalogue catalogue)
    {
        var bank = new BankManager { data = catalogue.Bank, prefab = Offer };
        return Group("BankTab",
                Picture(Scenery.Awning).At(Anchor.Top),
                Banner(Title("bank.title")),
                Column(
                    Grid(3, new Vector2(328, 520)).Named("Offers").As(out bank.itemsRoot),
                    Well(Row(Icon(Icons.Info, 72), Text("bank.notOnSale").Aligned(TextAlign.Left).FillWidth())
                        .FillWidth())).Gap(28).Cover(28, 380, 28, Foot))
            .Cover()
            .Backed(Skin.Solid, Color.Hex(0x352a52))
            .With(bank);
    }
}
