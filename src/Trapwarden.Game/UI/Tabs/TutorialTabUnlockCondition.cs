/*
 * Asks for the status of completedStep and reports whether it is complete. Check sends the request
 * under this component's Name, and OnGameEvent picks out the answer that carries the name back.
 * With OnEvent in triggerMode, a Complete event for the step is reported as well, without a
 * request.
 */
namespace Trapwarden;

/// <summary>Opens a tab when a step of the tutorial is complete. With the tutorial off it never reports.</summary>
public sealed class TutorialTabUnlockCondition : TabUnlockCondition, IEventListener<TutorialEvent>
{
    private const int NoSubstep = -100;

    public TutorialStep completedStep;

    public override string PreferenceKey => $"TutorialTabUnlockCondition_{completedStep}";

    private bool IsWaiting => TutorialManager.ShowTutorial && !WasShown;

    public override void Check()
    {
        if (IsWaiting)
        {
            var step = new TutorialStepEventData(completedStep, TutorialStepStatus.None, NoSubstep);
            TutorialEvent.Trigger(Name, EventStage.Start, TutorialEventType.Status, step, default, default);
        }
    }

    public void OnGameEvent(TutorialEvent e)
    {
        if (e.Stage != EventStage.End || e.Triggered.Step != completedStep || WasShown)
        {
            return;
        }

        if (e.Type == TutorialEventType.Status && e.CallerId == Name)
        {
            // A step that isn't complete is reported too, as a no, which makes TabUnlocker lock
            // its tab.
            InvokeOnCheck(e.Triggered.Status == TutorialStepStatus.Complete);
        }
        else if (e.Type == TutorialEventType.Complete && triggerMode.HasFlag(TriggerMode.OnEvent))
        {
            InvokeOnCheck(true);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // OnGameEvent doesn't look at ShowTutorial itself, so it is the dropped subscription that
        // keeps this silent with the tutorial off.
        if (!IsWaiting)
        {
            StopListening<TutorialEvent>(this);
        }
    }
}
