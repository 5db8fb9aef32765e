/*
 * Builds the modal that shows the mine's hourly rates and what can be collected. Build makes the
 * IdlePopup first, because the widgets then fill its labels, tile row and callbacks while they are
 * laid out; it is fully wired only when Build returns. Yield makes one tile whenever the popup's
 * item template is used.
 */
using static Trapwarden.Content.Widgets;

namespace Trapwarden.Content;

/// <summary>The mine: what it yields in an hour, how long it has worked, and what is there to collect.</summary>
internal static class IdleSheet
{
    private static readonly LocalizedText RatePattern = "idle.rate";

    public static Node Build(Catalogue catalogue, out IdlePopup popup)
    {
        popup = new IdlePopup
        {
            data = catalogue.Resources,
            locations = catalogue.Locations,
            itemPrefab = new Template<IconTextItem>("Yield", Yield),
            timePattern = "idle.time",
            resourcePattern = RatePattern,
        };

        var rates = Row().Gap(14);
        // A resource whose base production is 0 gets no pill and no entry in resourceLabels.
        foreach (var (type, resource) in catalogue.Resources.resources.Where(entry => entry.Value.productionBase > 0))
        {
            rates.Attach(Pill(Icon(resource.icon, 52), Heading(out var rate).FontSize(34)));
            rate.Text = RatePattern.Format(resource.productionBase);
            popup.resourceLabels[type] = rate;
        }

        var tiles = popup.itemsRoot = Row();
        var nothing = Caption("idle.nothing").FontSize(34);
        // The count is read at the moment OnShow runs, so the tiles must be in the row by then for
        // the note to stay hidden.
        popup.OnShow = () => nothing.Active = tiles.Children.Count == 0;
        // The fixed height of one tile keeps the well the same size whether it holds tiles or only
        // the note.
        var yields = Row(tiles, nothing).Gap(0).Tall(RewardViews.TileSize.Y);
        return Modal("IdlePopup", popup, Sheet("idle.title",
            Showcase(Icon(Icons.Mine, 260), 280),
            Text("idle.hint"),
            rates,
            Well(Row(Icon(Icons.Hourglass, 60), Heading(out popup.timeLabel)).Gap(10), yields),
            TextButton("Collect", "idle.collect", Accent.Green, popup.TransferResources).Wide(440)));
    }

    private static IconTextItem Yield()
    {
        var item = new IconTextItem();
        return Card(Theme.Plum, Icon(out item.icon, 112), Heading(out item.label).FontSize(40).FillWidth())
            .Sized(RewardViews.TileSize.X, RewardViews.TileSize.Y)
            .Add(item);
    }
}
