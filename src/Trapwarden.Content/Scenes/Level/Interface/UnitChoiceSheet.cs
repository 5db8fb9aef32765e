using static Trapwarden.Content.Widgets;

namespace Trapwarden.Content;

/// <summary>
/// The tray from which the player picks who comes out of a unit cell. A level asks dozens of times, so it is quick
/// and quiet, and it leaves the party and most of the board in view.
/// </summary>
internal static class UnitChoiceSheet
{
    public static Node Build(Catalogue catalogue, GameSpeedModifier speed)
    {
        var popup = new SelectUnitPopup
        {
            data = catalogue.Units,
            itemPrefab = new Template<UnitItem>("Choice", Choice),
            showDelay = 0.25f,
        };
        speed.OnChange += popup.SetTimescale;

        var tray = Sheet(Ribbon(Accent.Blue, Title("choice.title").FontSize(52), 600).Tall(120),
            Grid(catalogue.Units.partySize, new Vector2(296, 240)).As(out popup.itemRoot),
            Caption("choice.hint"));
        tray.Pad(54, 66, 54, 54).Gap(6).Wide(1056).At(Anchor.Bottom, 0, 6);

        var node = Group("UnitChoice", Backdrop(Theme.Dim.Faded(0.2f)), tray).Cover();
        popup.animator = node.Add(
            new PanelAnimator(SelectUnitPopup.ANIMATOR_VISIBLE, node.Add(new CanvasGroup()), tray)
            {
                StateLength = 0.12f,

                // It comes up over the tiles that the player is tapping, faster than anyone can see it come.
                SettleSeconds = 0.2f,
            });
        return node.With(popup);
    }

    private static UnitChoiceItem Choice()
    {
        var item = new UnitChoiceItem();
        return Group("Choice",
                Icon(Skin.Halo, 200).Tinted(Theme.Cream.Faded(0.6f)).Pinned(Anchor.Center, 0, 32),
                Icon(out item.icon, 156).Pinned(Anchor.Center, 0, 32),
                Heading(out item.titleLabel).FontSize(36).FillWidth(16).Pinned(Anchor.Bottom, 0, 50),
                UnitTile.LevelBadge(out item.label))
            .Backed(Skin.Card, Theme.Blue)
            .Tappable()
            .Add(item);
    }
}
