/*
 * Checks the parts of the level screen that surround the board: counters, loot, game speed, pause,
 * cheats and layout. Most tests draw a small board as text, then raise events or tap cells and
 * controls, let time run and read the labels or the clock. TimeScale tells the phases apart: 0
 * while paused, 1 outside a battle and 2 in a battle at the chosen speed. Events are handled over
 * time, so several checks need a Run or RunUntil before they read a result.
 */
namespace Trapwarden.Tests;

public sealed class LevelHudTests
{
    [Fact]
    public void TheCountersFollowTheBoard()
    {
        using var game = TestGame.InLevel("""
            D . # . D
            . . # U .
            . . # C D
            """);
        var panel = game.Find<StagePanel>();
        string Counts() => $"{panel.trapsLabel!.Text} {panel.unitsLabel!.Text} {panel.boostersLabel!.Text}";
        Assert.Equal(("Stage 1/1", "3 1 1"), (panel.stageLabel!.Text, Counts()));

        // Uncovering the unit at (3, 1) leaves its counter at 1. The traps at (4, 0) and (4, 2)
        // bring theirs from 3 to 1, and the one at (0, 0), behind the wall, stays counted.
        CellEvent.Trigger(CellEventType.Reveal, game.CellAt(3, 1));
        game.TapCell(3, 0);
        game.TapCell(4, 0);
        CellEvent.Trigger(CellEventType.Reveal, game.CellAt(4, 2));
        game.Run(1);

        Assert.Equal("1 1 0", Counts());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EveryStoredChargeAndBlockedFreezeIsAnsweredWithOrWithoutACounter(bool hasCounter)
    {
        using var game = TestGame.InLevel(". . . A");
        var panel = game.Find<BoosterPanel>();
        var counter = panel.data[PartyBoosterType.Antifreeze].item!;
        Assert.False(counter.Node.Active);
        if (!hasCounter)
        {
            // With its data gone the panel has no counter to update, yet the boosts and the freeze
            // must still receive their End events.
            panel.data.Clear();
        }

        var (boosts, traps) = (game.Record<PartyBoostEvent>(), game.Record<TrapEvent>());
        // Three sources are announced, but only two End events are expected. The blocked freeze
        // then uses one charge, so the counter ends at 1.
        foreach (var source in (PartyBoosterSource[])[PartyBoosterSource.Board, PartyBoosterSource.Backpack, default])
        {
            PartyBoostEvent.Trigger(EventStage.Process, PartyBoosterType.Antifreeze, source, default);
        }

        TrapEvent.Trigger(EventStage.Process, TrapType.Freeze, null);
        game.Run(0.9f);

        Assert.Equal(2, boosts.Count(e => e.EventStage == EventStage.End));
        Assert.Single(traps, e => e.EventStage == EventStage.End);
        Assert.Equal(hasCounter ? "1" : "0", counter.Text);
    }

    [Fact]
    public void TheLootCounterShowsWhatIsPaidInTheEnd()
    {
        using var game = TestGame.InLevel(". . . A");
        var (row, before) = (game.Find<LootCounter>().items[ResourceType.Bolt], game.Balance(ResourceType.Bolt));
        void PickUp() =>
            EarnResourceEvent.Trigger(EventStage.Process, ResourceType.Bolt, ResourceSource.Gameplay, "", 3);

        PickUp();
        PickUp();
        LevelActionEvent.Trigger(EventStage.Start, LevelActionType.Fail);
        game.Run(0.1f);
        // This pickup comes after the level was lost, so it is neither shown nor paid: two pickups
        // of 3 make 6.
        PickUp();

        Assert.Equal((true, "6", 6), (row.Node.IsLive, row.Text, game.Balance(ResourceType.Bolt) - before));
    }

    [Fact]
    public void TheChosenSpeedHoldsInTheBattleOnlyAndSurvivesAPause()
    {
        using var game = TestGame.InLevel(". . . A");
        // The speed is chosen before the battle, so the clock has to stay at 1 until the battle
        // begins.
        game.Tap("Speed");
        Assert.Equal(1, game.Clock.TimeScale);

        game.TapCell(3, 0);
        game.RunUntil(LevelStageState.Battle, EventStage.End);
        Assert.Equal(2, game.Clock.TimeScale);

        game.Tap("Pause");
        // Declining to leave returns to the pause popup, and time must still stand still there.
        game.Tap("Paused/Leave");
        game.Tap("Confirmation/No");
        game.WaitFor("Paused/Resume");
        Assert.Equal(0, game.Clock.TimeScale);

        game.Tap("Paused/Resume");
        Assert.Equal(2, game.Clock.TimeScale);

        LevelStageCompleteRequestEvent.Trigger();
        game.RunUntil(LevelStageState.Complete, EventStage.End);
        Assert.Equal(1, game.Clock.TimeScale);
    }

    [Fact]
    public void ABattleThatIsAnnouncedDuringAPauseDoesNotEndIt()
    {
        using var game = TestGame.InLevel(". . . A");
        game.Tap("Speed");

        game.TapCell(3, 0);
        // Sending the game to the background pauses it just after the tap that leads to the
        // battle. The battle's faster speed must not start the clock again during the three
        // seconds that follow.
        game.SetBackground(true);
        game.Run(3);

        Assert.True(game.CanTap("Paused/Resume"));
        Assert.Equal(0, game.Clock.TimeScale);
    }

    [Fact]
    public void NoTapReachesTheBoardThroughAPopup()
    {
        using var game = TestGame.InLevel("""
            . . A .
            . A . .
            . . . A
            """);
        // The board is recorded while covered, so any cell opened by a tap that slips through
        // would change the comparison.
        var covered = game.BoardAsSeen();

        game.Tap("Pause");
        game.Run(0.1f);
        game.TapCell(0, 0);
        // The first click closes the popup, and the second lands where it was, which must not open
        // the cell beneath.
        game.DoubleTap("Paused/Resume");
        game.Run(1);

        Assert.Equal(covered, game.BoardAsSeen());
        Assert.Equal(1, game.Clock.TimeScale);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyADeveloperCanCheat(bool developer)
    {
        using var game = new TestGame(options => options with { Developer = developer });
        game.OpenLevel();

        Assert.Equal(developer, game.CanTap("BottomBar/Cheats"));
        // Seeing the button is not enough for a developer: the cheat also has to end the level in
        // defeat.
        if (developer)
        {
            game.Tap("Cheats");
            game.Tap("LevelCheats/Lose");
            game.WaitFor("Defeat/Continue");
        }
    }

    [Fact]
    public void EveryTextOfTheLevelFitsItsBox()
    {
        // Selected units, a large balance and visible banners bring hidden or longer texts into
        // the check.
        using var game = TestGame.InLevel(". . . A", game =>
            game.Catalogue.Units.units.ForEach(unit => unit.SetState(UnitState.Selected)));
        game.Find<SelectUnitPopup>().Setup();
        game.SetBalance(ResourceType.SoftCurrency, 999_000);
        game.Scenes.Root.GetBelow<GameNotificationManager>()!.Node.Children.ToList().ForEach(banner => banner.Active = true);

        var labels = game.Scenes.Root.GetAllBelow<Label>();

        // Proves that the banners were included; otherwise the list of overflowing labels could be
        // empty because they were never looked at.
        Assert.Contains(labels, label => label.Text == "The citadel has fallen");
        Assert.Empty(labels.Where(label => label.Overflows).Select(label => label.Text));
    }

    [Fact]
    public void TheTopBarKeepsBelowANotch()
    {
        // The safe area starts at 60 and is 1760 high, so its lower edge lies at 60 + 1760 = 1820,
        // the limit used below.
        using var game = TestGame.InLevel(". . . A", game => game.Screen.SafeArea = new Rect(0, 60, 1080, 1760));

        Assert.All(game.Interface.FindTapTargets(), target =>
        {
            var area = target.Control.Box.ScreenRect;
            Assert.True(area.Y >= 60 && area.Max.Y <= 1820, target.Control.Name);
        });
        Assert.True(game.CanTap("Pause"));
    }
}
