/*
 * Plays a level by polling: each pass of Play makes the first move that is on offer, and lets game
 * time pass only when there is none. Event handlers run beside that loop and keep the current
 * stage, the time of the last progress and the first result. The loop ends once the main scene is
 * open.
 */
namespace Trapwarden.Playtest;

/// <summary>Plays the level that is open, from its first board to its result and back to the main screen.</summary>
internal sealed class LevelPlayer(GameRun game, Hand hand, PlayStyle style, RandomSource random)
{
    private const float SecondsToGuess = 2;
    private const float StallSeconds = 300;

    private LevelStage? _stage;
    private double _lastProgress;

    public Attempt Play()
    {
        Attempt? attempt = null;
        _lastProgress = game.Clock.RealTime;
        // Stage changes and cell events both restart the stall clock, while taps alone don't, so
        // tapping without effect still ends in a stall.
        var stages = game.Bus.Subscribe<LevelStageStateEvent>(
            e => (_stage, _lastProgress) = (e.Data?.Stage, game.Clock.RealTime));
        var results = game.Bus.Subscribe<LevelResultEvent>(e => attempt ??= Outcome(e));
        var cells = game.Bus.Subscribe<CellEvent>(_ => _lastProgress = game.Clock.RealTime);
        while (!game.IsIn(SceneName.Main))
        {
            if (!hand.TryTap("Continue") && !TryChooseUnit() && !hand.TryFollowTutorial() && !TryOpenCell())
            {
                hand.Pause(0.2f);
            }

            if (game.Clock.RealTime - _lastProgress > StallSeconds)
            {
                throw hand.Stalled($"stage {_stage?.Id} does not go on");
            }
        }

        stages.Cancel();
        results.Cancel();
        cells.Cancel();
        return attempt ?? throw hand.Stalled("the level was left without a result");
    }

    private Attempt Outcome(LevelResultEvent e)
    {
        // The citadel is read as the result arrives, because the level's scene is gone by the time
        // the loop ends.
        var health = game.Find<Citadel>().Node.Get<Health>()!;
        return new Attempt(e.Result == LevelResult.Success, health.CurrentHealth / health.MaximumHealth, e.Data!.Score);
    }

    /// <summary>Finishes a three or a nine that is under way, or else takes the kind that is scarcest.</summary>
    private bool TryChooseUnit()
    {
        var choices = game.Catalogue.Units.Get(UnitListType.Selected)
            .FindAll(unit => hand.CanTap($"UnitChoice/{unit.Name}"));
        if (choices.Count == 0)
        {
            return false;
        }

        var party = game.Scenes.Root.GetAllBelow<Unit>().FindAll(unit => unit.Node.Get<Health>()!.CurrentHealth > 0);
        // Counts a kind in single units: one at merge state 0 is worth 1, at state 1 it is worth 3
        // and at state 2 it is worth 9.
        int Found(UnitData kind) =>
            party.Where(unit => unit.Data == kind).Sum(unit => (int)Math.Pow(3, (int)unit.MergeState));
        // Kinds with 8, 5, 4, 0 and 3 found rank in that order: remainders by three come first,
        // then a kind not yet owned, then the one nearer to nine.
        var choice = choices
            .OrderByDescending(kind => Found(kind) % 3)
            .ThenBy(kind => Found(kind) > 0)
            .ThenByDescending(kind => Found(kind) % 9)
            .ThenBy(Found)
            .First();
        return hand.TryTap($"UnitChoice/{choice.Name}");
    }

    private bool TryOpenCell()
    {
        if (_stage is null || game.Scenes.Root.GetBelow<InputManager>() is not { Enabled: true })
        {
            return false;
        }

        var cells = game.Scenes.Root.GetAllBelow<Cell>().FindAll(cell => cell.Type != CellType.Block);
        var closed = cells.FindAll(cell => cell.IsClosed);

        // While a lesson or a popup holds some cells, it is the one to say where to tap.
        if (closed.Count == 0 || !closed.TrueForAll(IsInReach))
        {
            return false;
        }

        // The reader gets the open cells as well as the closed ones, but no blocks.
        var reader = new BoardReader(cells, _stage.TrapsCount);
        var choice = style == PlayStyle.Reckless ? random.Pick(closed) : reader.Choose(random);
        if (style != PlayStyle.Reckless && reader.MustGuess)
        {
            hand.Pause(SecondsToGuess);
        }

        // The game runs on during a guess, so the cell may have been covered since; then the next
        // pass chooses again.
        if (IsInReach(choice))
        {
            hand.TapWorld(choice.Node.Position);
        }

        return true;
    }

    private bool IsInReach(Cell cell) =>
        cell.boxCollider.Enabled && !game.Interface.Covers(game.Camera.WorldToScreen(cell.Node.Position));
}
