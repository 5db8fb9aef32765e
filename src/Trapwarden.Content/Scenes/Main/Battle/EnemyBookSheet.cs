/*
 * Builds the enemy book: details of the chosen enemy on top and a grid of portraits below. The
 * list makes portraits and blanks from the two templates, and a click on a portrait passes its
 * item to the handler set in Build. That handler fills in the picture and the kind, while the
 * title and description labels are handed to the popup.
 */
using static Trapwarden.Content.Widgets;

namespace Trapwarden.Content;

/// <summary>The enemy list: a portrait for each enemy reached so far, a blank for each one still to come.</summary>
internal static class EnemyBookSheet
{
    /// <summary>
    /// Used for the grid and for the list's sections alike, so that both break their rows at the
    /// same place.
    /// </summary>
    private const int Columns = 4;

    private static readonly Template Blank = new("Unknown", () =>
        Group("Unknown", Icon(Icons.Skull, 96).Tinted(Color.Black.Faded(0.25f))).Backed(Skin.Well));

    /// <summary>
    /// The frame starts inactive and follows the item's selection. Its negative insets let it stand
    /// out 8 beyond the card on three sides.
    /// </summary>
    private static readonly Template<EnemyItem> Portrait = new("Enemy", () =>
    {
        var item = new EnemyItem();
        var frame = Group("Selection").Backed(Skin.Frame, Theme.Gold).Cover(-8, -8, -8, 0).Inactive();
        item.OnSelected = () => frame.Active = true;
        item.OnDeselected = () => frame.Active = false;
        return Group("Enemy", Icon(out item.icon, 148).Pinned(Anchor.Center, 0, 8), frame)
            .Backed(Skin.Card, Theme.Plum).Tappable().Add(item);
    });

    /// <summary>Its control calls <c>Setup()</c> and then shows it.</summary>
    public static EnemyWikiPopup Build(Catalogue catalogue)
    {
        // The default count is the number of all enemies in the catalogue, reached or not, which
        // leaves room for the blanks.
        var list = new EnemyList
        {
            data = catalogue.Enemies,
            prefab = Portrait,
            blankPrefab = Blank,
            fillBlanks = true,
            defaultCount = catalogue.Enemies.enemies.Count,
            countPerSection = Columns,
        };
        var popup = new EnemyWikiPopup { data = catalogue.Enemies, list = list };
        var entry = Row(
            Showcase(Icon(out var portrait, 240), 250).As(out var showcase),
            Column(
                Heading(out popup.titleLabel).FontSize(52).Tinted(Theme.Gold),
                Caption(out var kind),
                Text(out popup.descriptionLabel).FontSize(32).Aligned(TextAlign.Left))
                .Gap(4).Align(Anchor.Left).FillWidth());
        // Relies on a clicked item having its data; blanks carry no EnemyItem and no tap handler.
        list.OnClick += item =>
        {
            portrait.Sprite = item.Data!.Icon;
            kind.Text = catalogue.Enemies.GetName(item.Data.Type);
        };
        popup.selectSFX = entry.UiFeedback(ScaleStep.Punch(showcase, 1.12f));
        // The modal's node is not returned from here; the caller gets the popup and attaches its
        // Node.
        Modal("EnemyBookPopup", popup, Sheet(Ribbon(Accent.Red, Title("enemyBook.title")),
            entry.Gap(32).Tall(330).FillWidth(),
            Grid(Columns, new Vector2(189, 196)).Named("Portraits").As(out list.root).With(list)));
        return popup;
    }
}
