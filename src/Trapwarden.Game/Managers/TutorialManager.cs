/*
 * Keeps each tutorial step as one stored number, from which its status is worked out whenever it
 * is asked for. A request arrives as a TutorialEvent at Start; Apply changes the preference and
 * the panel, and an event of the same type at End carries the answer. A reset of the game settings
 * wipes the stored steps, and creation puts back those left half done.
 */
namespace Trapwarden;

/// <summary>
/// The only writer of the tutorial's progress, which is one preference for each step. It applies the requests of the
/// step triggers, shows and hides the steps' panels, and answers every request with the statuses as they then stand.
/// </summary>
public sealed class TutorialManager : Component, IEventListener<TutorialEvent>, IEventListener<GameSettingsEvent>
{
    public const string TutorialParamPattern = "TutorialStep{0}";
    /// <summary>
    /// GameSettingsManager writes this preference under a constant of its own, so the two strings
    /// must stay equal.
    /// </summary>
    public const string TutorialParamName = "ShowTutorial";

    /// <summary>The stored substep of a step that has not been started.</summary>
    public const int NotStarted = -100;

    private const int Finished = -1;

    /// <summary>
    /// A step may be listed without a panel; its progress is then stored all the same.
    /// </summary>
    public Dictionary<TutorialStep, TutorialPanel?> steps = [];

    /// <summary>Whether a completed step is remembered as such.</summary>
    public bool markComplete;

    public static bool ShowTutorial => Preferences.GetInt(TutorialParamName) == 1;

    private static Preferences Preferences => Host.Current.Preferences;

    public static TutorialStepEventData GetStepEventData(TutorialStep step)
    {
        if (step == TutorialStep.None)
        {
            return default;
        }

        // The default matters: a missing preference read as 0 would count as an active step.
        var substep = Preferences.GetInt(KeyOf(step), NotStarted);
        return new TutorialStepEventData(step, GetStatus(substep), substep);
    }

    /// <summary>
    /// So -1 is complete, 0 active, 3 a substep, and -100, like any other negative number, not
    /// started.
    /// </summary>
    public static TutorialStepStatus GetStatus(int substep) => substep switch
    {
        Finished => TutorialStepStatus.Complete,
        0 => TutorialStepStatus.Active,
        > 0 => TutorialStepStatus.Substep,
        _ => TutorialStepStatus.None,
    };

    public static bool IsStepComplete(TutorialStep step) =>
        GetStepEventData(step).Status == TutorialStepStatus.Complete;

    public static void ClearStepPreferences()
    {
        // Goes through the whole enum, and so also clears steps that are not listed in this scene.
        foreach (var step in Enum.GetValues<TutorialStep>())
        {
            Preferences.Delete(KeyOf(step));
        }

        Preferences.Save();
    }

    /// <summary>Turns the tutorial off once every listed step is complete.</summary>
    public void CheckComplete()
    {
        // With no steps listed this holds at once, and the tutorial is turned off.
        if (steps.Keys.All(IsStepComplete))
        {
            GameSettingsEvent.Trigger(EventStage.Start, GameSettingsAction.TurnOffTutorial);
        }
    }

    public void OnGameEvent(TutorialEvent e)
    {
        // The manager hears its own answers too. They are at End, and passing over them keeps it
        // from answering itself without end.
        if (e.Stage != EventStage.Start || e.CallerId == "" || e.Triggered.Step == TutorialStep.None)
        {
            return;
        }

        // Must come before the answer, whose statuses are read from the preferences anew.
        Apply(e.Type, e.Triggered.Step, e.Triggered.Substep);
        TutorialEvent.Trigger(
            e.CallerId,
            EventStage.End,
            e.Type,
            GetStepEventData(e.Triggered.Step),
            GetStepEventData(e.Completed.Step),
            GetStepEventData(e.NonCompleted.Step));
    }

    public void OnGameEvent(GameSettingsEvent e)
    {
        if (e.Action == GameSettingsAction.Reset)
        {
            ClearStepPreferences();
        }
    }

    /// <summary>A step that was cut off by leaving the scene starts again from its beginning.</summary>
    protected override void OnCreate()
    {
        foreach (var step in steps.Keys)
        {
            if (GetStepEventData(step).Status is TutorialStepStatus.Active or TutorialStepStatus.Substep)
            {
                Store(step, NotStarted);
            }
        }
    }

    protected override void OnEnable()
    {
        if (!ShowTutorial)
        {
            // Only the requests are dropped. Settings events are still heard, so a reset clears
            // the steps even while the tutorial is off.
            StopListening<TutorialEvent>(this);
        }
    }

    /// <summary>
    /// FirstTap is stored as "TutorialStepFirstTap", so renaming a step in the enum loses its saved
    /// progress.
    /// </summary>
    private static string KeyOf(TutorialStep step) => string.Format(null, TutorialParamPattern, step);

    private static void Store(TutorialStep step, int substep)
    {
        Preferences.SetInt(KeyOf(step), substep);
        Preferences.Save();
    }

    private void Apply(TutorialEventType request, TutorialStep step, int substep)
    {
        var panel = steps.GetValueOrDefault(step);
        switch (request)
        {
            case TutorialEventType.Start:
                Store(step, substep);
                // A panel that is already visible is left as it stands; only the stored substep
                // changes.
                if (panel is { Visible: false })
                {
                    panel.Node.Active = true;
                    panel.SetSubstep(substep);
                    panel.Show();
                }

                break;
            case TutorialEventType.Complete:
                // Otherwise the stored substep stays, and OnCreate sets the step back to not
                // started the next time.
                if (markComplete)
                {
                    Store(step, Finished);
                }

                panel?.Hide();
                break;
            // Without a panel there is no substep to go by, so Continue and CancelSubstep change
            // nothing, yet the request is still answered.
            case TutorialEventType.Continue when panel is not null:
                Store(step, panel.Substep);
                panel.Forward();
                break;
            case TutorialEventType.Cancel:
                Store(step, NotStarted);
                panel?.Hide();
                break;
            case TutorialEventType.CancelSubstep when panel is not null:
                // Comes before the store, so that the preference holds the substep at which the
                // panel then stands.
                panel.Backwards();
                Store(step, panel.Substep);
                break;
        }
    }
}
