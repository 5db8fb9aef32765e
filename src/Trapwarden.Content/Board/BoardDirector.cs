namespace Trapwarden.Content;

/// <summary>
/// Stages the board: fits it to the field, brings it in, lets it take taps from the moment it is ready until its
/// phase is decided, and clears it away for the battle.
/// </summary>
internal sealed class BoardDirector(Board board, CanvasGroup look, InputManager input, BoardEffects effects)
    : Component, IEventListener<LevelStageStateEvent>, IEventListener<BoardEvent>,
    IEventListener<LevelGoalResultEvent>, IEventListener<LevelResultEvent>
{
    private const float FieldSize = 20f;
    private const float LargestCell = 3.4f;

    /// <summary>About how long a flood over the whole of any board takes, in seconds.</summary>
    private const float FloodSeconds = 1.2f;

    /// <summary>An alarm starts the battle at once, but the board stays long enough to show why.</summary>
    private const float AlarmSeconds = 0.7f;

    private FeedbackPlayer _appear = null!;
    private FeedbackPlayer _vanish = null!;
    private bool _isShown;
    private bool _isDecided;
    private bool _hasAlarmRung;

    public void OnGameEvent(LevelStageStateEvent e)
    {
        if (e is not { EventStage: EventStage.Start, Data: { } data })
        {
            return;
        }

        Decide();
        if (e.State == LevelStageState.Start)
        {
            FitCells(data.Stage.boardSize);
        }
        else if (e.State != LevelStageState.ClearBonus && _isShown)
        {
            _isShown = false;
            Run(Vanish());
        }
    }

    public void OnGameEvent(BoardEvent e)
    {
        if (e.Type == BoardEventType.Setup)
        {
            (_isShown, _isDecided, _hasAlarmRung) = (true, false, false);
            _vanish.Stop();
            _appear.Play();
        }
        else
        {
            // The opener's first cell may have cleared the board before it was ever ready.
            input.Enabled = !_isDecided;
        }
    }

    public void OnGameEvent(LevelGoalResultEvent e)
    {
        _hasAlarmRung |= e.Goal is { Achieved: false };
        Decide();
    }

    public void OnGameEvent(LevelResultEvent e)
    {
        if (e.Result is LevelResult.Success or LevelResult.Failure)
        {
            Decide();
        }
    }

    protected override void OnCreate()
    {
        _appear = Node.Feedback(new FadeStep(look, 0, 1, 0.2f), new SoundStep(Sounds.BoardAppear));
        _vanish = Node.Feedback(
            new CallStep(ScatterCovers),
            new FadeStep(look, 1, 0, 0.45f) { Delay = 0.15f, Easing = Ease.InOutQuad });
    }

    private void Decide() => (_isDecided, input.Enabled) = (true, false);

    private void FitCells(GridPosition size)
    {
        board.cellSize = MathF.Min(LargestCell, FieldSize / Math.Max(size.X, size.Y));
        board.cellAnimationDelay = Math.Clamp(FloodSeconds / (size.X * size.Y), 0.009f, 0.03f);
        effects.Fit(board.cellSize);
    }

    private Routine Vanish()
    {
        yield return Wait.Seconds(_hasAlarmRung ? AlarmSeconds : 0);
        _vanish.Play();
    }

    private void ScatterCovers()
    {
        foreach (var cell in board.cellsRoot!.GetAllBelow<Cell>().Where(cell => !cell.IsOpen))
        {
            effects.Debris.PlayAt(cell.Node.Position);
            cell.Node.ScaleTo(0, 0.3f).With(Ease.InBack);
        }
    }
}
