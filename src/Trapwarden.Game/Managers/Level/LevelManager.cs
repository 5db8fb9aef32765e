namespace Trapwarden;

/// <summary>Decides which level the scene plays, and turns its win or loss into progress and a result.</summary>
public sealed class LevelManager : Component,
    IEventListener<LevelActionEvent>, IEventListener<LevelStageStateEvent>, IEventListener<AppEvent>
{
    private const float WinDelay = 1f;

    public SpriteRenderer? background;
    public AllLocationsData? locations;
    public LootManager? lootManager;
    public ScoreManager? scoreManager;
    public Action? OnLevelLoaded;

    private LevelData? _data;
    private int _stageIndex;
    private bool _ended;
    private bool _succeeded;

    /// <summary>The ending that has begun and not yet been announced and paid.</summary>
    private LevelResult? _pendingEnd;

    public void Pause() => LevelActionEvent.Trigger(EventStage.Start, LevelActionType.RequestResult);

    public void OnGameEvent(LevelActionEvent e)
    {
        if (e.Stage != EventStage.Start)
        {
            return;
        }

        switch (e.Action)
        {
            case LevelActionType.RequestResult:
                TriggerLevelResultEvent(LevelResult.None);
                break;
            case LevelActionType.Succeed when !_ended:
                Run(EndLevel(LevelResult.Success, WinDelay));
                break;
            case LevelActionType.Fail when !_ended:
                Run(EndLevel(LevelResult.Failure, 0f));
                break;
            case LevelActionType.Reload:
                FinishPendingEnd();
                if (_succeeded)
                {
                    // Once: a second replay of the won level would step back past it.
                    CancelNextLevel();
                    _succeeded = false;
                }

                TriggerLevelResultEvent(LevelResult.Reload);
                break;
            case LevelActionType.Quit:
                FinishPendingEnd();
                TriggerLevelResultEvent(LevelResult.Quit);
                break;
        }
    }

    public void OnGameEvent(LevelStageStateEvent e)
    {
        if (e is { EventStage: EventStage.Start, State: LevelStageState.Start, Data: { } data })
        {
            _stageIndex = data.StageIndex;
        }
    }

    public void OnGameEvent(AppEvent e)
    {
        if (e.Type == AppEventType.Background && Host.Clock.TimeScale > 0f)
        {
            Pause();
        }

        // The quit's own save may already have run without the ending, so it is saved once more.
        if (e.Type == AppEventType.Quit && _pendingEnd is not null)
        {
            FinishPendingEnd();
            GameSettingsEvent.Trigger(EventStage.Start, GameSettingsAction.Save);
        }
    }

    protected override void OnStart() => Setup();

    private void Setup()
    {
        if (locations?.Current is not { Current: { } level } location)
        {
            return;
        }

        _succeeded = false;
        _data = level;
        background?.Sprite = location.levelBack;
        LevelLoadEvent.Trigger(EventStage.Start, level);
        OnLevelLoaded?.Invoke();
    }

    private Routine EndLevel(LevelResult result, float delay)
    {
        if (_data is null || lootManager is null)
        {
            Log.Info("GameLevelManager EndLevel: LevelData or Party or LootManager is NULL");
            yield break;
        }

        // The citadel can still fall in the second after a win; a second ending would pay the loot again.
        _ended = true;
        _pendingEnd = result;
        if (delay > 0f)
        {
            yield return Wait.Seconds(delay);
        }

        if (result == LevelResult.Success && _pendingEnd is not null)
        {
            MakeProgress();
        }

        yield return Wait.NextFrame;
        FinishPendingEnd();
    }

    /// <summary>
    /// A player who leaves or closes the game while the wait of an ending runs, or has been stopped by a pause, would
    /// otherwise lose the ending with the scene: the win, and the loot of either ending.
    /// </summary>
    private void FinishPendingEnd()
    {
        if (_pendingEnd is not { } result)
        {
            return;
        }

        if (result == LevelResult.Success && !_succeeded)
        {
            MakeProgress();
        }

        Finish(result);
    }

    private void MakeProgress()
    {
        _data!.SetPassed();
        locations?.Current?.Next?.TryUnlock(force: false);
        locations?.Current?.MoveForward();
        _succeeded = true;
    }

    private void Finish(LevelResult result)
    {
        _pendingEnd = null;
        TriggerLevelResultEvent(result);
        lootManager!.TransferLoot();
    }

    private void CancelNextLevel() => locations?.Current?.MoveBackward();

    private void TriggerLevelResultEvent(LevelResult result)
    {
        if (lootManager is null || scoreManager is null)
        {
            Log.Error("LevelManager TriggerLevelResultEvent: LootManager or ScoreManager is NULL");
            return;
        }

        LevelResultEvent.Trigger(
            result, new LevelResultData(_data, scoreManager.Score, lootManager.GetRewards(), _stageIndex));
    }
}
