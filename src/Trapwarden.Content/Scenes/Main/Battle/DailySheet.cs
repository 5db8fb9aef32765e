/*
 * Shows the daily rewards as a grid of day cards. DailyRewardsPopup holds the data and the
 * RewardList, and the list makes its cards from the Day template, which calls Day for a new node
 * with its own item and state view.
 */
using static Trapwarden.Content.Widgets;

namespace Trapwarden.Content;

/// <summary>The week of daily rewards.</summary>
internal static class DailySheet
{
    public static Node Build(Catalogue catalogue, out DailyRewardsPopup popup)
    {
        var days = new RewardList
        {
            rewardsData = catalogue.Rewards,
            indexPattern = "daily.day",
            prefab = new Template<RewardListItem>("Day", Day),
            selectable = false,
        };
        popup = new DailyRewardsPopup { data = catalogue.DailyRewards, rewardList = days };
        // The grid becomes the list's root and also carries the list as a component.
        return Modal("DailyPopup", popup, Sheet("daily.title",
            Text("daily.hint"),
            Grid(3, new Vector2(256, 290)).Named("Days").As(out days.root).With(days)));
    }

    /// <summary>
    /// The three states are separate nodes that the view gets hold of. Ready is the first child and
    /// taken the last, so that the glow lies behind the reward and the tick covers it.
    /// </summary>
    private static RewardListItem Day()
    {
        var (item, view) = (new RewardListItem(), new DayStateView());
        var ready = Group("Ready", Rays(300, Theme.Cream.Faded(0.6f)), Mark()).Backed(Skin.Card, Theme.Green);
        var taken = Group("Taken", Icon(Icons.Tick, 130)).Backed(Skin.Rounded, Theme.Deep.Faded(0.7f));
        return Group("Day",
                ready.Cover().As(out view.ready),
                Heading(out item.descriptionLabel).FontSize(36).Pinned(Anchor.Top, 0, -44),
                Icon(out item.icon, 124).Pinned(Anchor.Center, 0, 6),
                Heading(out item.label).Pinned(Anchor.Bottom, 0, 56),
                Icon(Icons.Lock, 56).Pinned(Anchor.TopRight, -20, -20).As(out view.locked),
                taken.Cover(4).As(out view.taken))
            .Backed(Skin.Card, Theme.Plum)
            .Tappable().As(out view.button)
            .With(view)
            .Add(item);
    }
}
