using static Trapwarden.Content.Widgets;

namespace Trapwarden.Content;

/// <summary>The row that stands for a unit in the roster and in the party's slots.</summary>
public static class UnitTile
{
    public static readonly Vector2 Size = new(232, 280);

    public static readonly Template<UnitItem> Template = new("Unit", () => Build(Size));

    /// <summary>Slim enough for the whole roster to stand in one row.</summary>
    public static readonly Template<UnitItem> Narrow = new("Unit", () => Build(new Vector2(162, 240)));

    public static Node LevelBadge(out Label level) =>
        Picture(Skin.Badge).Holding(Heading(out level).FontSize(34).Cover(4, 0, 4, 8)).Pinned(Anchor.TopLeft, 32, -34);

    private static UnitItem Build(Vector2 size)
    {
        var portrait = MathF.Min(180, size.X - 18);
        var item = new UnitItem { lockedColor = Theme.Locked };
        var frame = Group("Selection").Backed(Skin.Frame, Theme.Gold).Cover(-8, -8, -8, 0).Inactive();
        item.OnSelected = () => frame.Active = true;
        item.OnDeselected = () => frame.Active = false;

        var card = Group("Unit",
            Icon(Skin.Halo, size.X - 12).Tinted(Theme.Cream.Faded(0.45f)).Pinned(Anchor.Center, 0, 34),
            Icon(out item.icon, portrait).Pinned(Anchor.Center, 0, size.Y / 2 - 106),
            Bar(out item.cardProgressbar, Theme.Blue, showsValue: true).FillWidth(22).At(Anchor.Bottom, 10, 32),
            Icon(Icons.UnitCard, size.X / 4).Pinned(Anchor.BottomLeft, size.X / 7, 56).As(out item.cardIcon),
            Icon(Icons.Lock, 84).Pinned(Anchor.Bottom, 0, 70).As(out item.lockedIcon),
            Pill(Heading("unit.new").FontSize(32).Tinted(Theme.Gold)).Tall(60)
                .Pinned(Anchor.Bottom, 0, 58).Pulsing(1.08f).As(out item.readyIcon),
            frame,
            LevelBadge(out item.label),
            Mark().Inactive().As(out item.notification));
        item.cardProgressbar.fullColor = Theme.Green;

        // The cards owned. The fill shows how near that is to the price, which they often exceed.
        item.cardProgressbar.format = "{0}";
        return card.Backed(Skin.Card, Theme.Plum).As(out item.background).Sized(size.X, size.Y).Tappable().Add(item);
    }
}
