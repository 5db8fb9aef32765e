namespace Trapwarden.Tests;

/// <summary>
/// Does what the tutorial shows and gets past popups. Left alone it opens safe cells, which it knows by peeking, and
/// it has every battle called off.
/// </summary>
public sealed class Pupil
{
    private static readonly string[] Dismissals =
        ["TutorialNext", "RewardPopup/Collect", "Ok", "Later", "Continue", "UnitChoice/Knight"];

    /// <summary>The only stretch of the main screen that the hand leaves to the player.</summary>
    private static readonly string[] WayToTheLevel = ["Go", "Play"];

    private readonly TestGame _game;
    private readonly List<TutorialEvent> _events;

    public Pupil(TestGame game)
    {
        _game = game;
        _events = game.Record<TutorialEvent>();
    }

    /// <summary>The steps that have been completed in this run of the game, in order.</summary>
    public List<TutorialStep> Completed => [.. _events
        .Where(e => e is { Stage: EventStage.End, Type: TutorialEventType.Complete })
        .Select(e => e.Triggered.Step)];

    public Node? Hand => _game.Scenes.Root.GetAllBelow<DrawGroup>().Find(group => group.Name == "TutorialHand")?.Node;

    public static bool IsUnderWay(TutorialStep step) =>
        TutorialManager.GetStepEventData(step).Status is TutorialStepStatus.Active or TutorialStepStatus.Substep;

    public void PlayUntil(Func<bool> goal)
    {
        for (var turn = 0; !_game.TryRunUntil(goal, limitSeconds: 0.4f); turn++)
        {
            Assert.True(turn < 1000, $"Stuck in {_game.Scenes.CurrentName} after {Completed.LastOrDefault()}.");
            Act();
        }
    }

    public void Act()
    {
        if (Dismissals.FirstOrDefault(_game.CanTap) is { } control)
        {
            _game.Tap(control);
        }
        else if (Hand is { } hand)
        {
            _game.TapWorld(hand.Find("Fingertip")!.Position);
        }
        else if (_game.Scenes.CurrentName == nameof(SceneName.Level))
        {
            PlayAlone();
        }
        else if (TutorialManager.IsStepComplete(TutorialStep.UnitUnlock)
            && WayToTheLevel.FirstOrDefault(_game.CanTap) is { } start)
        {
            _game.Tap(start);
        }
    }

    private void PlayAlone()
    {
        EnemySpawnEvent.Trigger(EnemySpawnEventType.Cleared, 1);
        var board = _game.Find<InputManager>();
        while (board.Enabled && _game.Clock.TimeScale > 0 && NextSafeCell() is { } cell)
        {
            _game.TapCell(cell.Position.X, cell.Position.Y);
            if (!cell.IsOpen || cell.Item is not null)
            {
                return;
            }
        }
    }

    private Cell? NextSafeCell() =>
        _game.Cells.Find(cell => cell is { boxCollider.Enabled: true, Type: not (CellType.Trap or CellType.Block) });
}
