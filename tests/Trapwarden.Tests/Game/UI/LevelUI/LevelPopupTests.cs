/*
 * Plays levels headlessly to check which popup, banner or result sheet the player sees, in what
 * order, and which taps count. A test builds a small board with TestGame.InLevel, taps cells or
 * triggers level events itself, and moves time on with Step, Run, RunUntil or WaitFor. It then
 * judges recorded events, values noted by popup callbacks, or the nodes and clock as they stand.
 * Recorders and callbacks must be in place before the taps and triggers they are to observe. Games
 * are not shared between tests.
 */
namespace Trapwarden.Tests;

public sealed class LevelPopupTests
{
    /// <summary>
    /// Row 0 is the bottom line of a map, so the two U cells are (0, 1) and (1, 1) and the A is at
    /// (4, 0).
    /// </summary>
    private const string TwoUnits = """
        U U . . .
        . . . . A
        """;

    [Fact]
    public void EveryUnitCellGetsItsChoiceAndNoneCoversTheRoulette()
    {
        using var game = TestGame.InLevel(TwoUnits, game => game.Catalogue.Unit("Archer").SetState(UnitState.Selected));
        var (choice, roulette) = (game.Find<SelectUnitPopup>(), game.Find<ClearBonusPopup>());
        var units = game.Record<PartyUnitEvent>();
        var overlaps = 0;
        // Either popup looks at the other at the moment it shows, so whichever comes second would
        // count the overlap.
        choice.OnShow += () => overlaps += roulette.animator!.IsVisible ? 1 : 0;
        roulette.OnShow += () => overlaps += choice.animator!.IsVisible ? 1 : 0;

        // So late that the cleared board's roulette falls between the two choices.
        choice.showDelay = 0.9f;
        game.TapCell(0, 1);
        game.TapCell(1, 1);
        // The goal is reported by hand right after both unit cells are tapped, so the roulette has
        // to find its place among two choices.
        LevelGoalResultEvent.Trigger(EventStage.Start, new LevelGoal { Achieved = true });
        // Both cards are double tapped, yet one Create event per unit may follow; a second would
        // lengthen the list compared below.
        game.DoubleTap("UnitChoice/Archer");
        game.DoubleTap("UnitChoice/Knight");
        game.RunUntil(LevelStageState.Battle, EventStage.End);

        var created = units.Where(e => e is { EventStage: EventStage.Start, Type: PartyUnitEventType.Create });
        Assert.Equal(["Archer", "Knight"], created.Select(e => e.Unit!.Name));
        Assert.Equal((0, Icons.BoosterHeal), (overlaps, roulette.icon!.Sprite));
    }

    /// <summary>
    /// The press begins in one of four phases but is released only once the card is up, so the
    /// outcome depends on where the tray was at Down, not at Up. Only Settled leads to a Create
    /// event for Archer. The tile must stay shut in all four, so a refused press may not fall
    /// through to the board either.
    /// </summary>
    [Theory]
    [InlineData(TrayPhase.Coming, false)]
    [InlineData(TrayPhase.Rising, false)]
    [InlineData(TrayPhase.Landed, false)]
    [InlineData(TrayPhase.Settled, true)]
    public void TheChoiceTakesOnlyAPressThatBeganOnACardAtRestAndTheTileBelowTakesNone(TrayPhase pressed, bool chosen)
    {
        using var game = TestGame.InLevel("""
            . . . . .
            . . . . .
            . . . . .
            . . . . .
            . . . . .
            . . . . .
            U D . . .
            . . . . .
            """, game => game.Catalogue.Unit("Archer").SetState(UnitState.Selected));
        var (popup, units) = (game.Find<SelectUnitPopup>(), game.Record<PartyUnitEvent>());
        var landed = false;
        popup.OnShown += () => landed = true;
        // The screen point is worked out once, before the tray moves, and serves for both Down and
        // Up.
        var tile = game.Camera.WorldToScreen(game.Find<Board>().GetCellWorldPosition((4, 0)));

        // The tile lies under a card of the tray, and is tapped as the tray comes up over it.
        game.TapCell(0, 1);
        // Coming has no case: its press goes out straight after the cell is tapped, before the
        // test waits for anything.
        switch (pressed)
        {
            case TrayPhase.Rising:
                game.RunUntil(() => popup.animator!.IsVisible);
                game.Step();
                break;
            case TrayPhase.Landed:
                game.RunUntil(() => landed);
                // OnShown alone does not make a card take a press: 0.05 s after it, no unit is
                // expected yet.
                game.Run(0.05f);
                break;
            case TrayPhase.Settled:
                game.WaitFor("UnitChoice/Archer");
                break;
        }

        game.Input.Post(new PointerEvent(PointerPhase.Down, tile));
        game.WaitFor("UnitChoice/Archer");
        // Guards the test itself: if the point were not on Archer's card, a missing unit would say
        // nothing about timing.
        Assert.True(game.Interface.Reaches(game.Interface.FindTapTarget("UnitChoice/Archer")!.Value.Control, tile));
        game.Input.Post(new PointerEvent(PointerPhase.Up, tile));
        game.Run(0.5f);

        var created = units.Where(e => e is { EventStage: EventStage.Start, Type: PartyUnitEventType.Create });
        Assert.Equal(chosen ? ["Archer"] : [], created.Select(e => e.Unit!.Name));
        Assert.False(game.CellAt(4, 0).IsOpen);
    }

    [Fact]
    public void TheRouletteCyclesItsOptionsAndEndsOnTheBonus()
    {
        using var game = TestGame.InLevel(". . . A");
        var roulette = game.Find<ClearBonusPopup>();
        // Heal is given Tick so that the sprites can be told apart. With the Knight's icon there
        // are three options, and five iterations walk them as 0, 1, 2, 0, 1, so the last sprite is
        // Tick, the heal.
        roulette.boosters = new() { [PartyBoosterType.Buff] = Icons.BoosterBuff, [PartyBoosterType.Heal] = Icons.Tick };
        (roulette.attributes, roulette.iterations) = (new AttributesData(), 5);
        List<Sprite?> shown = [];
        // Both callbacks write to one list, so the expected order covers the options passed
        // through as well as the bonus at the end.
        roulette.OnShowOption += () => shown.Add(roulette.icon!.Sprite);
        roulette.OnShowBonus += () => shown.Add(roulette.icon!.Sprite);

        LevelGoalResultEvent.Trigger(EventStage.Start, new LevelGoal { Achieved = true });
        game.RunUntil(LevelStageState.Battle);

        var knight = game.Catalogue.Unit("Knight").Icon;
        Assert.Equal([Icons.BoosterBuff, Icons.Tick, knight, Icons.BoosterBuff, Icons.Tick], shown);
    }

    [Fact]
    public void TheRouletteHoldsItsBonusWithItsNameAndWhatItDoes()
    {
        using var game = TestGame.InLevel(". . . A");
        var roulette = game.Find<ClearBonusPopup>();
        var shown = false;
        roulette.OnShowBonus += () => shown = true;
        LevelGoalResultEvent.Trigger(EventStage.Start, new LevelGoal { Achieved = true });
        game.RunUntil(() => shown);
        // The popup has to be up still 1.4 s after the bonus appears; a shorter hold fails here.
        game.Run(1.4f);

        Assert.True(roulette.animator!.IsVisible);
        var words = roulette.Node.GetAllBelow<Label>().Select(label => label.Text).ToList();
        Assert.Contains("Healing", words);
        Assert.Contains("Heals your most wounded unit.", words);
    }

    [Fact]
    public void ABoardWhoseLastTrapIsSprungIsPraisedForItsGoalNotAsCleared()
    {
        using var game = TestGame.InLevel(". . D . .");
        game.TapCell(2, 0);
        game.RunUntil(LevelStageState.ClearBonus, EventStage.Process);

        // Only the trap was tapped, and a '?' confirms that the board still has covered cells.
        // That is why neither the praise nor the ribbon may speak of clearing.
        Assert.Contains('?', game.BoardAsSeen());
        var praise = game.Scenes.Root.Find("Praise")!.GetBelow<Label>()!;
        Assert.Equal("Goal reached!", praise.Text);
        var ribbon = game.Find<ClearBonusPopup>().Node.Find("Ribbon")!.GetBelow<Label>()!;
        Assert.DoesNotContain("clear", ribbon.Text, StringComparison.OrdinalIgnoreCase);
    }

    [Fact]
    public void TheBoardAndTheBattleArePraisedAlikeAndTheStagesBannerKeepsClearOfThePraise()
    {
        using var game = TestGame.InLevel(". . D");
        var words = game.Scenes.Root.Find("Praise")!.GetBelow<Label>()!;
        List<(LevelStageState, string)> appearances = [];
        var (wasSeen, completeSeen, overlaps) = (false, false, 0);
        // Steps one frame at a time and notes the praise only on the frame where it turns from
        // unseen to seen, with the latest announced state. The flags live outside the function, so
        // praise still up when one call ends is not noted again by the next.
        void Watch(float seconds)
        {
            for (var frames = 0; frames < seconds / HeadlessHost.FrameSeconds; frames++)
            {
                game.Step();
                if (IsSeen(words.Node) && !wasSeen)
                {
                    appearances.Add((game.StatesAnnounced[^1], words.Text));
                }

                wasSeen = IsSeen(words.Node);
                var complete = game.Scenes.Root.GetAllBelow<Label>().Find(
                    label => label.Text == "Stage complete!" && IsSeen(label.Node));
                completeSeen |= complete is not null;
                var ribbon = complete?.Node.Parent!.Box!.ScreenRect;
                // Without a visible "Stage complete!" label ribbon is null, the pattern fails and
                // nothing is added. The shared area needs a positive width and height, so
                // rectangles that merely touch do not count.
                overlaps += wasSeen && ribbon?.Intersect(words.Box!.ScreenRect) is { Width: > 0, Height: > 0 } ? 1 : 0;
            }
        }

        game.TapCell(0, 0);
        Watch(8);
        EnemySpawnEvent.Trigger(EnemySpawnEventType.Cleared, 1);
        Watch(4);

        // Without this check, an overlap count of 0 could also mean that the banner did not
        // appear.
        Assert.True(completeSeen);
        Assert.Equal([(LevelStageState.ClearBonus, "Goal reached!"), (LevelStageState.Battle, "Goal reached!")],
            appearances);
        Assert.Equal(0, overlaps);
    }

    [Fact]
    public void APlayerWhoTurnsAwayDuringTheRouletteComesBackToAPause()
    {
        using var game = TestGame.InLevel(". . . A");
        LevelGoalResultEvent.Trigger(EventStage.Start, new LevelGoal { Achieved = true });
        game.RunUntil(LevelStageState.ClearBonus, EventStage.Process);

        game.SetBackground(true);
        game.WaitFor("Paused/Resume");

        // The announced states are searched as a list, not just the last one, so a battle that
        // began before the pause came up is caught too.
        Assert.DoesNotContain(LevelStageState.Battle, game.StatesAnnounced);
    }

    [Fact]
    public void ALossAtDoubleSpeedLeavesItsBannerItsTime()
    {
        using var game = TestGame.InLevel(". . . A");
        game.Tap("Speed");
        game.TapCell(3, 0);
        game.RunUntil(LevelStageState.Battle, EventStage.End);
        game.Run(1.5f);

        LevelActionEvent.Trigger(EventStage.Start, LevelActionType.Fail);
        // The check falls at the moment the clock stops. A banner still active then would have
        // been cut off by the result.
        game.RunUntil(() => game.Clock.TimeScale == 0);

        Assert.DoesNotContain(game.Scenes.Root.GetBelow<GameNotificationManager>()!.Node.Children, banner =>
            banner.Active && banner.Get<GameNotification>() is not null);
    }

    [Fact]
    public void NoOtherPopupComesBetweenALossAndItsResult()
    {
        using var game = TestGame.InLevel(TwoUnits, game => game.Catalogue.Unit("Archer").SetState(UnitState.Selected));

        // The last trap of a board can be the bomb that fells the citadel.
        game.TapCell(0, 1);
        LevelGoalResultEvent.Trigger(EventStage.Start, new LevelGoal { Achieved = true });
        // The defeat now competes with a unit choice, a clear bonus, and then a pause asked for by
        // button and by background. It has 2 s to come up; the 4 s after that give anything
        // delayed its chance, and the clock must still stand at 0.
        LevelActionEvent.Trigger(EventStage.Start, LevelActionType.Fail);
        game.Run(0.1f);
        game.Tap("Pause");
        game.SetBackground(true);
        game.WaitFor("Defeat/Continue", limitSeconds: 2);
        game.Run(4);

        Assert.Equal(0, game.Clock.TimeScale);
    }

    [Fact]
    public void AResultShowsTheScoresPartsAndCountsUpToTheirTotal()
    {
        using var game = TestGame.InLevel(". . . A");
        var popup = game.Scenes.Root.Find("Victory")!.Get<LevelRewardPopup>()!;
        // The parts are 5 × 4 = 20 and 10 × 1 = 10 taken off, so the total is 10. A step of 10 / 4
        // cut to 2 gives 2, 4 and 6, and the fourth step goes straight to 10, which makes up what
        // the rounding lost.
        popup.scoreCountSteps = 4;
        var score = new ScoreData { CellOpenRate = 5, CellsOpened = 4, UnitLoseRate = 10, UnitsLost = 1 };

        LevelResultEvent.Trigger(LevelResult.Success, new LevelResultData(game.CurrentLevel, score, [], 0));
        List<string> totals = [];
        // The label is read on every frame because it can hold a value for several; Distinct then
        // leaves the values in the order they first appeared.
        for (var frame = 0; frame < 200; frame++)
        {
            game.Step();
            totals.Add(popup.totalScoreLabel!.Text);
        }

        Assert.Equal(("20", "-10"), (popup.cellsOpenScoreLabel!.Text, popup.unitsLostScoreLabel!.Text));
        Assert.Equal(["0", "2", "4", "6", "10"], totals.Distinct());
    }

    /// <summary>
    /// A replay costs 5 energy: a balance of 5 ends at 0, and with 4 the button cannot be tapped.
    /// Both buttons are double tapped, and Assert.Single fails if that starts a second spend.
    /// </summary>
    [Theory]
    [InlineData(5, true)]
    [InlineData(4, false)]
    public void AReplayNeedsItsEnergyAndSpendsItOnce(int energy, bool affordable)
    {
        using var game = TestGame.InLevel(". . . A", game => game.SetBalance(ResourceType.Energy, energy));
        var (level, spends) = (game.CurrentLevel, game.Record<SpendResourceEvent>());
        LevelActionEvent.Trigger(EventStage.Start, LevelActionType.Succeed);
        game.WaitFor("Victory/Continue");

        Assert.Equal(affordable, game.CanTap("Victory/Replay"));
        if (affordable)
        {
            game.DoubleTap("Victory/Replay");
            game.DoubleTap("Confirmation/Yes");
            game.RunUntilBoardIsReady();

            Assert.Equal("LevelReplay", Assert.Single(spends, e => e.Stage == EventStage.Start).ItemId);
            Assert.Equal((0, level), (game.Balance(ResourceType.Energy), game.CurrentLevel));
        }
    }

    [Theory]
    [InlineData(LevelActionType.Succeed, "Victory/Continue")]
    [InlineData(LevelActionType.Fail, "Defeat/Continue")]
    public void ADoubleClickOnTheWayHomeTouchesNothingThere(LevelActionType action, string button)
    {
        using var game = TestGame.InLevel(". . . A");
        var actions = game.Record<LevelActionEvent>();
        LevelActionEvent.Trigger(EventStage.Start, action);
        // The position is kept because the second tap must land on the same spot after the
        // button's scene has gone.
        var position = game.WaitFor(button);

        game.Tap(position);
        game.RunUntil(SceneName.Main);
        var clicks = 0;
        // The probe goes in as soon as the new scene is there and counts a tap that gets through,
        // so 0 means the second tap was swallowed.
        Widgets.InterfaceRoot(game.Scenes.Root, "Probe", SortingLayers.Overlay).Tappable(() => clicks++);
        game.Tap(position);

        Assert.Equal([action, LevelActionType.Quit], actions.Select(e => e.Action));
        Assert.Equal((0, 1), (clicks, game.Clock.TimeScale));
    }

    /// <summary>Whether a player can see the node: it and all above it are on, and nothing fades it out.</summary>
    private static bool IsSeen(Node node)
    {
        for (var above = node; above is not null; above = above.Parent)
        {
            // A node without a CanvasGroup yields null, which does not match the pattern. A partly
            // faded group still counts as seen, since only an opacity of 0 or less hides.
            if (!above.Active || above.Get<CanvasGroup>() is { Opacity: <= 0 })
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Where the unit choice is when a press begins.</summary>
    public enum TrayPhase
    {
        /// <summary>Still to come up.</summary>
        Coming,
        /// <summary>
        /// One frame after the popup's animator first reports itself visible.
        /// </summary>
        Rising,

        /// <summary>At rest, since less time than a player takes to see it there.</summary>
        Landed,
        /// <summary>
        /// Reached once WaitFor has found the card; the only phase whose press is taken.
        /// </summary>
        Settled,
    }
}
