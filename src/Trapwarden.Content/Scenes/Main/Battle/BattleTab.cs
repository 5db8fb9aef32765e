/*
 * Builds the battle page around one BattlePanel and attaches the popups that the page opens to the
 * popups node. Controls that the panel must reach are handed to it through out arguments while the
 * tree is built, and the panel itself is added last. Gifts and Menus build the columns of
 * shortcuts at the two sides, each making its popups before the buttons that open them. The page
 * arrows carry marks that tell of something waiting in other locations.
 */
using static Trapwarden.Content.Widgets;

namespace Trapwarden.Content;

/// <summary>The page with the location, its levels and the start button, and the ways to the small popups.</summary>
internal static class BattleTab
{
    public static Node Build(Catalogue catalogue, Node popups, Curtain curtain, ConfirmationSheet confirmation)
    {
        var campaign = catalogue.Locations;
        var panel = new BattlePanel { locations = campaign, units = catalogue.Units, autoChangeDelay = 1.5f };
        // The bubble is made before the page because LevelRow takes it below.
        popups.Attach(RewardViews.Bubble(out var bubble, catalogue));
        popups.Attach(PartySheet.Build(catalogue, curtain, out panel.popup));

        var (behind, ahead) = (Mark(), Mark());
        // Works out both marks anew whenever a location is shown, since what lies behind and ahead
        // depends on the current index.
        panel.OnLocationShown = () =>
        {
            // With index 2 of five locations this checks 0 and 1, and the next line checks 3 and
            // 4; the one on show is never counted. At either end the sequence is empty and Any
            // gives false, which hides the mark.
            behind.Active = campaign.locations.Take(campaign.currentIndex).Any(HasSomethingWaiting);
            ahead.Active = campaign.locations.Skip(campaign.currentIndex + 1).Any(HasSomethingWaiting);
        };

        return Group("Battle",
                Group("Back").With(new Image { Mode = ImageMode.Stretched }).Cover().As(out panel.backRoot),
                Group("Map").Pinned(Anchor.Center, 0, 190).As(out panel.iconRoot),
                Ribbon(Accent.Plum, Title(out panel.locationLabel), 640).At(Anchor.Top, 0, -156),
                PageButton("PreviousLocation", Icons.Back, panel.PreviousLocation, out panel.previousButton)
                    .Holding(behind).At(Anchor.Left, 24, -60),
                PageButton("NextLocation", Icons.Next, () => panel.NextLocation(false), out panel.nextButton)
                    .Holding(ahead).At(Anchor.Right, -24, -60),
                LevelRow.Build(panel, bubble).Pinned(Anchor.Bottom, 0, 540),
                LockedNote().Pinned(Anchor.Bottom, 0, 440).As(out panel.lockedLocation),
                Group("Start", PlayButton(panel, catalogue)).Pulsing(1.03f, 2)
                    .Pinned(Anchor.Bottom, 0, 335).As(out panel.buttonsRoot),
                Gifts(catalogue, popups).At(Anchor.TopLeft, 16, -136),
                Menus(catalogue, popups, confirmation).At(Anchor.TopRight, -16, -136))
            .Cover()
            .With(panel);
    }

    /// <summary>A level to win or a chest to open, which the player must not lose sight of by paging.</summary>
    private static bool HasSomethingWaiting(LocationData location) =>
        location.levels.Exists(level => level.State is LevelState.Unlocked or LevelState.Passed);

    /// <summary>
    /// The energy price stands inside the button, so a tap on it starts the level as well.
    /// </summary>
    private static Node PlayButton(BattlePanel panel, Catalogue catalogue) =>
        PushButton("Play", Accent.Gold, panel.StartLevel,
                Title("battle.play").FontSize(76),
                EnergySheet.StartPrice(catalogue, 52))
            .Gap(34).Sized(600, 184).As(out panel.playButton);

    private static Node PageButton(string name, Sprite arrow, Action onClick, out Button button) =>
        IconButton(name, arrow, onClick, Accent.Blue).As(out button);

    private static Node LockedNote() =>
        Panel(Heading("battle.locked"), Text("battle.locked.how")).Named("Locked").Gap(8).Wide(760);

    /// <summary>
    /// The popups come first, since the shortcuts need both the objects to open and the
    /// notification fields to fill. Each mark sits on its shortcut but is also given to the popup,
    /// which can then show or hide it.
    /// </summary>
    private static Node Gifts(Catalogue catalogue, Node popups)
    {
        popups.Holding(DailySheet.Build(catalogue, out var daily), IdleSheet.Build(catalogue, out var idle));
        return Column(
            Shortcut("Daily", Icons.Calendar, "shortcut.daily", Opening(daily)).Holding(daily.notification = Mark()),
            Shortcut("Mine", Icons.Mine, "shortcut.mine", Opening(idle)).Holding(idle.notification = Mark()),
            Host.Current.IsDeveloper ? Cheats(catalogue, popups) : null).Gap(10);
    }

    private static Node Menus(Catalogue catalogue, Node popups, ConfirmationSheet confirmation)
    {
        var enemies = EnemyBookSheet.Build(catalogue);
        // Fills the book on every showing, so enemies reached since the last look can appear
        // without rebuilding the page.
        enemies.OnShow += () => enemies.Setup();
        popups.Holding(SettingsSheet.Build(confirmation, out var settings), enemies.Node, LeaderboardSheet.Build());
        // This shortcut opens none of the popups built here: a tap raises a leaderboard event, and
        // the trigger that raises it lives on the shortcut's own node.
        var scores = new SocialEventTrigger { eventType = SocialEventType.ShowLeaderboard };
        return Column(
            Shortcut("Settings", Icons.Settings, "shortcut.settings", Opening(settings)),
            Shortcut("Enemies", Icons.EnemyBook, "shortcut.enemies", Opening(enemies)),
            Shortcut("Scores", Icons.Trophy, "shortcut.scores", scores.Trigger).With(scores)).Gap(10);
    }

    /// <summary>
    /// Called for developers alone, so for other players neither the sheet nor its shortcut is
    /// built.
    /// </summary>
    private static Node Cheats(Catalogue catalogue, Node popups)
    {
        popups.Attach(CheatsSheet.Build(catalogue, out var cheats));
        return Shortcut("Cheats", Icons.Wrench, "shortcut.cheats", Opening(cheats));
    }

    private static Node Shortcut(string name, Sprite icon, LocalizedText caption, Action onClick) =>
        Group(name,
                Group("Plate").Backed(Skin.Card, Theme.Plum).Cover(),
                Icon(icon, 92).Pinned(Anchor.Top, 0, -62),
                Heading(caption).FontSize(28).Pinned(Anchor.Bottom, 0, 50))
            .Sized(156, 176)
            .Tappable(onClick);

    /// <summary>
    /// Captures the popup at the moment of the call, so its sheet must be built before the shortcut
    /// is made.
    /// </summary>
    private static Action Opening<T>(Popup<T> popup) => () => popup.SetVisibility(true);
}
