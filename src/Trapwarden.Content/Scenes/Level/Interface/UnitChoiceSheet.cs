using static Trapwarden.Content.Widgets;

namespace Trapwarden.Content;

/// <summary>The popup in which the player picks who comes out of a unit cell.</summary>
internal static class UnitChoiceSheet
{
    public static Node Build(Catalogue catalogue, GameSpeedModifier speed)
    {
        var popup = new SelectUnitPopup
        {
            data = catalogue.Units,
            itemPrefab = new Template<UnitItem>("Choice", Choice),
            showDelay = 0.3f,
        };
        speed.OnChange += popup.SetTimescale;
        var sheet = Sheet("choice.title",
            Text("choice.question"),
            Grid(3, new Vector2(256, 330)).As(out popup.itemRoot),
            Caption("choice.hint"));
        return Modal("UnitChoice", popup, sheet, closable: false);
    }

    private static UnitChoiceItem Choice()
    {
        var item = new UnitChoiceItem();
        return Group("Choice",
                Icon(Skin.Halo, 250).Tinted(Theme.Cream.Faded(0.6f)).Pinned(Anchor.Center, 0, 42),
                Icon(out item.icon, 210).Pinned(Anchor.Center, 0, 42),
                Heading(out item.titleLabel).FontSize(38).FillWidth(16).Pinned(Anchor.Bottom, 0, 58),
                UnitTile.LevelBadge(out item.label))
            .Backed(Skin.Card, Theme.Blue)
            .Tappable()
            .Add(item);
    }
}
