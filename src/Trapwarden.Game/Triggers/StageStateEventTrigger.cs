/*
 * Matches stage events by state and announcement, stores the stage's id and calls Trigger, whose
 * checks decide whether OnInvoke passes that id on before the plain callbacks run. An event
 * without a stage is ignored.
 */
namespace Trapwarden;

public delegate void StringCallbackEvent(string text);

/// <summary>Fires at one announcement of one stage state.</summary>
public sealed class StageStateEventTrigger : EventTrigger<LevelStageState>, IEventListener<LevelStageStateEvent>
{
    public EventStage eventStage;
    public StringCallbackEvent? OnTriggerStageId;

    private string _stageId = "";

    public void OnGameEvent(LevelStageStateEvent e)
    {
        if (e.State == eventType && e.EventStage == eventStage && e.Data?.Stage is { } stage)
        {
            _stageId = stage.id;
            Trigger();
        }
    }

    protected override void OnInvoke()
    {
        OnTriggerStageId?.Invoke(_stageId);
        base.OnInvoke();
    }
}
