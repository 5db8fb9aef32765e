/*
 * Plays a series of separate games and collects pictures from them in one album. Run shares a
 * single photographer among the visits, and each visit starts its own game in a scratch folder,
 * has the photographer follow it, and hands it to a walk. A walk either takes a picture directly
 * or registers a condition that the photographer tests as the game steps, so conditions must be
 * registered before the play that should meet them. What was missed or didn't fit is judged after
 * the last visit, when the pictures are already written.
 */
namespace Trapwarden.Playtest;

/// <summary>Walks through the game in the real window and photographs each thing that there is to see.</summary>
internal sealed class Tour(Photographer photographer, int seed)
{
    public const string Usage = "DIR [--height PIXELS] [--seed N]";

    public static void Run(Arguments arguments)
    {
        using var album = new Album(arguments.Subject, arguments.Number("--height", 960));
        var photographer = new Photographer(album);
        var tour = new Tour(photographer, arguments.Number("--seed", 1));
        tour.Visit(levelsPassed: 0, tour.FirstSteps);
        tour.Visit(levelsPassed: 11, tour.MainScreen);
        tour.Visit(levelsPassed: 2, tour.ClosedTowers);
        tour.Visit(levelsPassed: 6, tour.LevelPopups);
        // The photographer takes each name once over the whole tour, so BossLevel puts the
        // location's name in its pictures to keep these visits apart.
        Array.ForEach([4, 9, 14], levelsPassed => tour.Visit(levelsPassed, tour.BossLevel));
        tour.Visit(levelsPassed: 1, tour.Cast);
        // The pattern matches only a list with something in it. Names registered with TakeIfSeen
        // are not counted as missed, so their absence doesn't fail the tour.
        if (photographer.Missed.ToList() is [_, ..] missed)
        {
            throw new PlaytestFailure($"The tour never saw: {string.Join(", ", missed)}.");
        }

        if (photographer.Overflowing.ToList() is [_, ..] texts)
        {
            throw new PlaytestFailure($"These texts don't fit: {string.Join(" | ", texts)}");
        }
    }

    private void Visit(int levelsPassed, Action<GameRun, Hand> walk)
    {
        using var folder = new ScratchFolder();
        // Delegates are equal when target and method are, so this recognises the two walks that
        // tap Cheats, as long as Run passes them from this same instance.
        var options = new HostOptions(folder.Location, seed) { Developer = walk == MainScreen || walk == LevelPopups };
        // Veteran turns the tutorial off, so the walk that needs lessons has to start from a plain
        // new game.
        using var game = levelsPassed == 0 ? new GameRun(options) : Veteran.Start(options, levelsPassed);
        // Follow drops the conditions left from the game before, so a walk can register its own
        // only from here on.
        walk(photographer.Follow(game), new Hand(game));
        game.CheckLog();
    }

    private void FirstSteps(GameRun game, Hand hand)
    {
        game.Scenes.Prepare = _ => Enumerable.Range(1, 10).Select(step => step / 10f).GetEnumerator();
        hand.Pause(10 * HeadlessHost.FrameSeconds);
        photographer.Take("Title");
        var spinning = new LocalizedText("bonus.spinning").Value;
        // The roulette counts as finished once its panel is visible and none of its labels still
        // shows the spinning text.
        photographer.TakeWhen("ClearBonusResult", () =>
            game.Scenes.Root.Find("ClearBonus") is { } roulette
            && roulette.Get<PanelAnimator>() is { IsVisible: true }
            && !roulette.GetAllBelow<Label>().Exists(label => label.Text == spinning));

        // A player who wanders off while a lesson is under way, and the board after the owl has had its say.
        List<Action> detours =
        [
            Detour(game, hand, TutorialStep.TutorialLevelReward, "BankTab", "LessonOnBank"),
            Detour(game, hand, TutorialStep.SecondLevel, "Meadow1/Pick", "LessonOnLevelRow"),
            Detour(game, hand, TutorialStep.SecondLevelReward, "UnitsTab", "LessonOnUnits"),
        ];
        var complete = new LocalizedText("banner.complete").Value;
        photographer.TakeWhen("StageComplete", () => game.Scenes.Root.GetAllBelow<Label>()
            .Exists(label => label.Text == complete && label.Node.IsLive));
        photographer.TakeWhen("LessonBoostersPassed", () => game.IsIn(SceneName.Level)
            && TutorialManager.GetStepEventData(TutorialStep.Boosters).Status != TutorialStepStatus.None
            && !game.Popups.Exists(popup => popup.IsVisible)
            && game.Scenes.Root.GetAllBelow<Box>().Find(box => box.Name == "TutorialBubble") is null
            && game.Scenes.Root.GetAllBelow<Unit>().Count > 1);
        // ToList draws the results that make the campaign go on, and Take ends it after four. The
        // detours cut in from the Stepped event meanwhile.
        _ = new CampaignPlayer(game, seed).Play().Take(4).ToList();
        detours.ForEach(leave => leave());
    }

    /// <summary>Once a lesson shows on the main screen, taps a control that it does not ask for.</summary>
    /// <returns>What ends the detour, and says if it never came.</returns>
    private Action Detour(GameRun game, Hand hand, TutorialStep step, string control, string picture)
    {
        var isDone = false;
        void Look()
        {
            if (!isDone && game.IsIn(SceneName.Main) && hand.CanTap(control)
                && game.Scenes.Root.GetBelow<TutorialManager>()?.steps[step] is { IsRunning: true, Visible: true })
            {
                // Set before the tap and the pause, so that a step raised during them finds the
                // detour done and doesn't start it again.
                isDone = true;
                hand.TryTap(control);
                hand.Pause(1);
                photographer.Take(picture);
            }
        }

        game.Stepped += Look;
        return () =>
        {
            // Stops listening first, so the handler is gone even when the next line throws.
            game.Stepped -= Look;
            _ = isDone ? 0 : throw new PlaytestFailure($"The tour never took {picture}.");
        };
    }

    private void MainScreen(GameRun game, Hand hand)
    {
        game.WallTime.Advance(TimeSpan.FromHours(3));
        DismissGreetings(hand);
        Array.ForEach(["Chest", "Collect", "Chest", "Backdrop"], hand.Tap);
        hand.Pause(2);
        // Names are paired with maps by order alone: this counts on the screen showing the last
        // location first and on each tap going back by one.
        foreach (var location in game.Catalogue.Locations.locations.AsEnumerable().Reverse())
        {
            hand.Pause(1);
            photographer.Take($"{location.Name}Map");
            hand.TryTap("PreviousLocation");
        }

        Peek(hand, "Daily", "Mine", "Enemies", "Scores", "Settings", "Cheats", "BuyEnergy", "Play");
        foreach (var tab in new[] { "BankTab", "CitadelTab", "UnitsTab" })
        {
            hand.Tap(tab);
            photographer.Take(tab);
        }

        Peek(hand, "Skills", "Attributes", "WeaponSlot");

        // It opens by itself only where there is a store, and after days of play.
        game.Find<RatePopup>().SetVisibility(true);
        // No picture is asked for here, because the photographer already watches each popup and
        // needs only some steps in which to see this one.
        hand.Pause(1);
    }

    /// <summary>Early on, the citadel has towers whose row it has yet to open, and then towers yet to be built.</summary>
    private void ClosedTowers(GameRun game, Hand hand)
    {
        DismissGreetings(hand);
        hand.Tap("CitadelTab");
        hand.Tap("TurretPlace20");
        hand.Pause(1);
        photographer.Take("ClosedTower");

        // The same tower, once its row is open.
        var citadel = game.Catalogue.Citadel;
        // Raises the level but never lowers it: with a delta of 5, level 3 becomes 10 and level 12
        // stays. The scene is then opened again before the same tower is tapped.
        citadel.Level = Math.Max(citadel.Level, 2 * citadel.citadelLevelRequirementDelta);
        game.Open(SceneName.Main);
        DismissGreetings(hand);
        hand.Tap("CitadelTab");
        hand.Tap("TurretPlace20");
        hand.Pause(1);
        photographer.Take("EmptyTower");
    }

    private void LevelPopups(GameRun game, Hand hand)
    {
        // Changed before the scene opens, since the level is started from this data.
        game.Catalogue.Locations.Current!.Current!.startWithRandomOpener = false;
        game.Open(SceneName.Level);
        hand.Pause(1);
        Peek(hand, "Cheats");
        hand.Tap("Pause");
        hand.Tap("Replay");
        // Declines the replay, so the same run can be resumed and then lost through the cheats.
        hand.Tap("No");
        hand.Tap("Resume");
        hand.Tap("Cheats");
        hand.Tap("Lose");
        hand.Tap("Defeat/Continue");
    }

    private void BossLevel(GameRun game, Hand hand)
    {
        var location = game.Catalogue.Locations.Current!;
        var level = location.Current!;
        // Both are replaced at each stage event, so the time since then is the time spent in the
        // present state. Until the first event there is no stage data and IsLastStage gives false.
        var (state, since) = (default(LevelStageStateEvent), 0.0);
        game.Bus.Subscribe<LevelStageStateEvent>(e => (state, since) = (e, game.Clock.Time));
        bool IsLastStage(LevelStageState wanted) => state is { Data.IsLastStage: true } && state.State == wanted;

        // Waits until fewer than 45% of the cells are closed: on a board of 6 by 5 the limit is
        // 13.5, so 13 closed cells pass and 14 don't.
        photographer.TakeWhen($"{location.Name}Board", () => IsLastStage(LevelStageState.Start)
            && game.Clock.TimeScale > 0
            && game.Clock.Time - since > 3
            && game.ClosedCells.Count < 0.45f * state.Data!.Stage!.boardSize.X * state.Data.Stage.boardSize.Y);
        photographer.TakeWhen($"{location.Name}Battle", () =>
            IsLastStage(LevelStageState.Battle) && game.Clock.Time - since > 9);
        // The type comes from the catalogue entry under the enemy's name, and the height test
        // holds the picture back until the boss is above -11.
        photographer.TakeWhen($"{location.Name}Boss", () => IsLastStage(LevelStageState.Battle)
            && game.Scenes.Root.GetAllBelow<Enemy>().Exists(enemy =>
                game.Catalogue.EnemyEntry(enemy.Name).Type == EnemyType.Boss && enemy.Node.Position.Y > -11));
        new CampaignPlayer(game, seed).Play(level);
    }

    private void Cast(GameRun game, Hand hand)
    {
        // The scene must be defined under this name before it can be loaded by it.
        game.Scenes.Define(nameof(Cast), scene => CastSheet.Build(scene, game.Catalogue));
        game.Scenes.Load(nameof(Cast));
        hand.Pause(0.1f);
        photographer.Take(nameof(Cast));
    }

    private static void DismissGreetings(Hand hand)
    {
        // Pauses before each try, as a greeting may take time to appear or follow another. Two
        // greetings mean three pauses, the last of which finds no button and ends the loop.
        do
        {
            hand.Pause(2);
        }
        while (hand.TryTap("Ok"));
    }

    /// <summary>Opens the popup behind each control and closes it again.</summary>
    private static void Peek(Hand hand, params string[] controls)
    {
        // Each popup must be closed before the next control is tapped. The photographer's own
        // watch takes the pictures as the game steps.
        foreach (var control in controls)
        {
            hand.Tap(control);
            hand.Tap("Close");
        }
    }
}
