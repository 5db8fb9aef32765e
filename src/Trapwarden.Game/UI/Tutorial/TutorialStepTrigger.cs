/*
 * Works in two moves. Trigger notes the substep and, after initialDelay, sends a Status request
 * under its own Name. When the answer comes back, OnGameEvent has IsAllowedBy weigh the status
 * against eventType, and if it passes, TriggerInstantly sends the real event, after triggerDelay.
 * The field _substep carries the substep from the first move to the second. triggerMode names the
 * lifecycle moments that set this off; other code can call Trigger itself.
 */
namespace Trapwarden;

/// <summary>
/// Sends one request about one tutorial step, after asking the manager whether the step's status allows it. It knows
/// its answer by its node's name, so each needs a node of its own.
/// </summary>
public class TutorialStepTrigger : Component, IEventListener<TutorialEvent>
{
    private const int NoSubstep = -1;

    public TutorialEventType eventType;
    public TutorialStep step;
    public int substep;

    /// <summary>Whether a cancellation may undo a completed step.</summary>
    public bool performIfCompleted = true;

    /// <summary>A step that must be complete before this one starts.</summary>
    public TutorialStep completedStep;

    /// <summary>A step that must not be complete yet for this one to start or be cancelled.</summary>
    public TutorialStep nonCompletedStep;

    /// <summary>The stored substep from which it goes forward or back.</summary>
    public int requiredSubstep;

    public float initialDelay;
    public TriggerMode triggerMode;
    public float triggerDelay;
    public Action? OnTrigger;

    /// <summary>Fired when a start finds its step complete.</summary>
    public Action? OnCompleted;

    /// <summary>
    /// Negative means not chosen, and OnGameEvent then fills it in.
    /// </summary>
    private int _substep = NoSubstep;

    public virtual void OnGameEvent(TutorialEvent e)
    {
        // The step is compared as it stands now, so an answer is dropped if the step was changed
        // after the question.
        if (e.Type != TutorialEventType.Status || e.Stage != EventStage.End
            || e.CallerId != Name || e.Triggered.Step != step)
        {
            return;
        }

        Log.Info("TutorialStepTrigger TutorialEvent: status is {0} for {1} in {2}", e.Triggered.Status, step, Name);
        if (eventType == TutorialEventType.Start)
        {
            // A start without a chosen substep takes the configured one.
            _substep = _substep < 0 ? substep : _substep;
            if (e.Triggered.Status == TutorialStepStatus.Complete)
            {
                OnCompleted?.Invoke();
            }
        }

        if (IsAllowedBy(e))
        {
            // The other types fall back on the substep in the answer: with -1 here and an answer
            // at 2, a Complete goes out with 2, but after Trigger(3) it goes out with 3.
            _substep = _substep < 0 ? e.Triggered.Substep : _substep;
            if (triggerDelay > 0)
            {
                Run(TriggerDelayed());
            }
            else
            {
                TriggerInstantly();
            }
        }
    }

    public virtual void SetTriggerDelay(float delay) => triggerDelay = delay;

    /// <summary>Takes the step of that name, such as a stage's id; any other text changes nothing.</summary>
    public void SetStepWithString(string value)
    {
        // Checked by name because Enum.Parse throws on unknown text and also accepts numbers such
        // as "3". Case matters.
        if (Enum.GetNames<TutorialStep>().Contains(value))
        {
            step = Enum.Parse<TutorialStep>(value);
        }
    }

    public virtual void Trigger()
    {
        if (Node.IsLive)
        {
            Trigger(substep);
        }
    }

    public virtual void Trigger(int customSubstep)
    {
        _substep = customSubstep;
        if (initialDelay > 0)
        {
            Run(CheckStatusDelayed());
        }
        else
        {
            CheckStatusInstantly();
        }
    }

    protected virtual void TriggerWithMode(TriggerMode mode)
    {
        // The lifecycle moments heed ShowTutorial here; a direct call to Trigger doesn't ask.
        if (TutorialManager.ShowTutorial && triggerMode.HasFlag(mode))
        {
            Log.Info("TutorialStepTrigger TriggerWithMode: {0} for {1}", mode, Name);
            Trigger();
        }
    }

    protected virtual Routine CheckStatusDelayed()
    {
        yield return Wait.Seconds(initialDelay);
        CheckStatusInstantly();
    }

    protected virtual void CheckStatusInstantly()
    {
        // A trigger of type Status would have nothing to send after the answer, as IsAllowedBy
        // refuses it, so it doesn't ask.
        if (eventType != TutorialEventType.Status)
        {
            Send(TutorialEventType.Status, TutorialManager.NotStarted);
        }
    }

    protected virtual Routine TriggerDelayed()
    {
        yield return Wait.Seconds(triggerDelay);
        TriggerInstantly();
    }

    protected virtual void TriggerInstantly()
    {
        // Looked at again, since the node may have gone while triggerDelay ran.
        if (!Node.IsLive)
        {
            return;
        }

        Log.Info("TutorialStepTrigger TutorialEvent: triggering {0} for {1} in {2}", eventType, step, Name);
        Send(eventType, _substep);
        // Reset after the send, which needs the value, and before OnTrigger, so that a handler
        // which calls Trigger again doesn't have its new substep wiped.
        _substep = NoSubstep;
        OnTrigger?.Invoke();
    }

    protected override void OnCreate() => TriggerWithMode(TriggerMode.OnAwake);

    protected override void OnStart() => TriggerWithMode(TriggerMode.OnStart);

    protected override void OnEnable()
    {
        if (!TutorialManager.ShowTutorial)
        {
            Node.Active = false;
            return;
        }

        TriggerWithMode(TriggerMode.OnEnable);
    }

    private static TutorialStepEventData Query(TutorialStep step, int substep = TutorialManager.NotStarted) =>
        new(step, TutorialStepStatus.None, substep);

    /// <summary>
    /// The two neighboring steps travel with every event, because IsAllowedBy reads their status
    /// from the answer.
    /// </summary>
    private void Send(TutorialEventType type, int sentSubstep) => TutorialEvent.Trigger(
        Name, EventStage.Start, type, Query(step, sentSubstep), Query(completedStep), Query(nonCompletedStep));

    private bool IsAllowedBy(TutorialEvent answer)
    {
        var status = answer.Triggered.Status;
        var isUnderWay = status is TutorialStepStatus.Active or TutorialStepStatus.Substep;
        var isAtSubstep = answer.Triggered.Substep == requiredSubstep;
        // TutorialStep.None stands for no such demand, here and in the check below.
        var isTooEarly = completedStep != TutorialStep.None && answer.Completed.Status != TutorialStepStatus.Complete;
        var isTooLate =
            nonCompletedStep != TutorialStep.None && answer.NonCompleted.Status == TutorialStepStatus.Complete;

        // Start wants a step with no status yet, so one that is under way or complete isn't
        // started again. Complete looks at neither substep nor neighboring steps. Continue with a
        // requiredSubstep of 2 passes at 2 and is refused at 1 or 3. Cancel takes a complete step
        // if performIfCompleted is set, while CancelSubstep needs the status Substep, and Active
        // won't do.
        return eventType switch
        {
            TutorialEventType.Start => status == TutorialStepStatus.None && !isTooEarly && !isTooLate,
            TutorialEventType.Complete => isUnderWay,
            TutorialEventType.Continue => isUnderWay && isAtSubstep,
            TutorialEventType.Cancel =>
                !isTooLate && (isUnderWay || (status == TutorialStepStatus.Complete && performIfCompleted)),
            TutorialEventType.CancelSubstep => status == TutorialStepStatus.Substep && isAtSubstep,
            _ => false,
        };
    }
}
