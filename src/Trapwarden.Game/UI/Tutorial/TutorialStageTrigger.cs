namespace Trapwarden;

/// <summary>A step trigger that fires at each state of the stage whose id is its step's name.</summary>
public sealed class TutorialStageTrigger : TutorialStepTrigger, IEventListener<LevelStageStateEvent>
{
    public void OnGameEvent(LevelStageStateEvent e)
    {
        if (e.EventStage == EventStage.Start && e.Data?.Stage.id == step.ToString())
        {
            Trigger();
        }
    }

    protected override void OnEnable()
    {
        if (!triggerMode.HasFlag(TriggerMode.OnEvent))
        {
            StopListening<LevelStageStateEvent>(this);
        }

        base.OnEnable();
    }
}
