namespace Trapwarden.Content;

/// <summary>
/// Teaches the tutorial's steps on the main screen. It never blocks a control, points only at one that a tap would
/// reach, and reads from the player's progress which step is due, so there is no state that it can be stuck in.
/// </summary>
internal sealed class ScreenGuide(TutorialScript script, TutorialPointer pointer) : Component
{
    private const float LookInterval = 0.1f;

    private readonly List<Lesson> _lessons = [];
    private int _openingTabs;

    /// <summary>Keeps quiet while a tab opens, whose popup would cut the owl off in mid-sentence.</summary>
    public void GiveWayTo(TabUnlocker tab)
    {
        tab.OnStartUnlocking += () => _openingTabs++;
        tab.OnCompleteUnlocking += () => _openingTabs--;
    }

    /// <summary>Adds the next step.</summary>
    /// <param name="step">The step.</param>
    /// <param name="isDone">Whether the player has done what it asks, or has no more use for it.</param>
    /// <param name="hints">Its substeps, of which the last one that applies is shown.</param>
    public ScreenGuide Teach(TutorialStep step, Func<bool> isDone, params Hint[] hints)
    {
        var panel = script.Panel(step, onHide: pointer.Hide);
        foreach (var (index, hint) in hints.Index())
        {
            panel.substeps[index] = () => pointer.Show(hint);
        }

        var start = script.Request(TutorialEventType.Start, step);
        start.completedStep = _lessons.LastOrDefault()?.Start.step ?? TutorialStep.None;
        _lessons.Add(new Lesson(
            isDone,
            hints,
            panel,
            start,
            Complete: script.Request(TutorialEventType.Complete, step),
            Cancel: script.Request(TutorialEventType.Cancel, step)));
        return this;
    }

    protected override void OnStart() => Run(Guide());

    private Routine Guide()
    {
        // Steps are stored at once and progress is not, so after a kill the steps can be ahead of it.
        foreach (var lesson in _lessons.Where(lesson => !lesson.IsDone()))
        {
            lesson.Cancel.Trigger();
        }

        foreach (var lesson in _lessons.Where(lesson => !TutorialManager.IsStepComplete(lesson.Start.step)))
        {
            while (!lesson.IsDone())
            {
                Follow(lesson);
                yield return Wait.RealSeconds(LookInterval);
            }

            lesson.Start.Trigger();
            lesson.Complete.Trigger();
        }

        script.Manager.CheckComplete();
    }

    private void Follow(Lesson lesson)
    {
        var due = _openingTabs > 0 ? -1 : Array.FindLastIndex(lesson.Hints, hint => hint.Find() is not null);
        if (lesson.Panel.Visible && lesson.Panel.Substep != due)
        {
            lesson.Cancel.Trigger();
        }

        if (lesson.Panel.Visible)
        {
            pointer.Aim(lesson.Hints[due], lesson.Hints[due].Find()!.Value);
        }
        else if (due >= 0)
        {
            lesson.Start.Trigger(due);
        }
    }

    private sealed record Lesson(
        Func<bool> IsDone,
        Hint[] Hints,
        TutorialPanel Panel,
        TutorialStepTrigger Start,
        TutorialStepTrigger Complete,
        TutorialStepTrigger Cancel);
}
