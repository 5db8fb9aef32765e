/*
 * Checks how tutorial progress is kept in the integer preference TutorialStepFirstTap. The
 * constructor prepares a host holding a three-substep panel and a manager that knows it under
 * FirstTap; each test then raises tutorial events, adds a trigger, or adds a second manager.
 * Progress is judged through Stored, whose fallback of -100 is also the value the theories use for
 * a step without progress. Preferences have to be written before the trigger or second manager
 * under test is added, because the results are read right after the Add call.
 */
using static Trapwarden.TutorialEventType;
using static Trapwarden.TutorialStep;

namespace Trapwarden.Tests;

public sealed class TutorialProgressTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly TutorialPanel _panel;
    private readonly List<int> _shown = [];

    public TutorialProgressTests()
    {
        _host.Preferences.SetInt("ShowTutorial", 1);
        // Each substep action records its own index, so _shown keeps the order of display, repeats
        // included.
        _panel = _host.Add(new TutorialPanel
        {
            substeps = Enumerable.Range(0, 3).ToDictionary(i => i, Action? (i) => () => _shown.Add(i)),
        });
        _host.Add(new TutorialManager { markComplete = true, steps = { [FirstTap] = _panel } });
    }

    private int Stored => _host.Preferences.GetInt("TutorialStepFirstTap", -100);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void TheStoredSubstepTrailsThePanelForwardsAndFollowsItBack()
    {
        List<int> stored = [];
        // Start shows 0 and stores 0. The first Continue shows 1 but leaves 0 stored, and the
        // second shows 2 and stores 1. CancelSubstep returns to 1, which is already stored; the
        // next one changes neither list, and Complete stores -1.
        TutorialEventType[] requests = [Start, Continue, Continue, CancelSubstep, CancelSubstep, Complete];
        foreach (var request in requests)
        {
            TutorialEvent.Trigger("Test", EventStage.Start, request, new(FirstTap, default, 0), default, default);
            stored.Add(Stored);
        }

        Assert.Equal([0, 0, 1, 1, 1, -1], stored);
        Assert.Equal([0, 1, 2, 1], _shown);
        Assert.False(_panel.Visible);
    }

    [Theory]
    [InlineData(Start, -100, None, None, true)]
    [InlineData(Start, 0, None, None, false)]
    [InlineData(Start, -100, Numbers, UnitMerge, true)]
    [InlineData(Start, -100, UnitMerge, None, false)]
    [InlineData(Start, -100, None, Numbers, false)]
    [InlineData(Complete, 2, None, None, true)]
    [InlineData(Complete, -100, None, None, false)]
    [InlineData(Continue, 0, None, None, true)]
    [InlineData(Continue, 1, None, None, false)]
    [InlineData(Cancel, -1, None, None, true)]
    [InlineData(Cancel, 0, None, Numbers, false)]
    [InlineData(CancelSubstep, 0, None, None, false)]
    public void ATriggerSendsItsRequestOnlyWhenTheStatusesAllowIt(
        TutorialEventType request, int stored, TutorialStep after, TutorialStep before, bool sends)
    {
        _host.Preferences.SetInt("TutorialStepFirstTap", stored);
        // Numbers gets the value of a completed step, while UnitMerge is left without one. A
        // condition "after Numbers" therefore holds, whereas "after UnitMerge" and "before
        // Numbers" both block the request.
        _host.Preferences.SetInt("TutorialStepNumbers", -1);
        var sent = false;

        _host.Add(new TutorialStepTrigger
        {
            triggerMode = TriggerMode.OnEnable,
            eventType = request,
            step = FirstTap,
            completedStep = after,
            nonCompletedStep = before,
            OnTrigger = () => sent = true,
        });

        Assert.Equal(sends, sent);
    }

    [Theory]
    [InlineData(2, -100)]
    [InlineData(-1, -1)]
    public void ANewSceneStartsAnInterruptedStepAgain(int before, int after)
    {
        _host.Preferences.SetInt("TutorialStepFirstTap", before);

        // Adding a manager is what resets the step: a stored 2 drops back to -100, while the
        // completed -1 stays.
        _host.Add(new TutorialManager { steps = { [FirstTap] = null } });

        Assert.Equal(after, Stored);
    }
}
