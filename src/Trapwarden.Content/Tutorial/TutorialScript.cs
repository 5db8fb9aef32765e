namespace Trapwarden.Content;

/// <summary>A scene's tutorial manager, and the means to give it panels and step triggers.</summary>
internal sealed class TutorialScript
{
    public TutorialScript(Node scene)
    {
        Root = scene.Child("Tutorial");

        // Every step is listed in both scenes, so that whichever completes the last one ends the tutorial.
        Manager = Root.Add(new TutorialManager
        {
            markComplete = true,
            steps = Enum.GetValues<TutorialStep>().Skip(1).ToDictionary(step => step, TutorialPanel? (_) => null),
        });
    }

    public Node Root { get; }

    public TutorialManager Manager { get; }

    public TutorialPanel Panel(TutorialStep step, Action onHide)
    {
        var panel = new Node($"{step}") { Active = false }.Add(new TutorialPanel { OnHide = onHide });
        Root.Attach(panel.Node);
        return Manager.steps[step] = panel;
    }

    /// <summary>A trigger that waits to be called.</summary>
    public TutorialStepTrigger Request(TutorialEventType type, TutorialStep step) => Place(new TutorialStepTrigger
    {
        eventType = type,
        step = step,
        OnTrigger = type == TutorialEventType.Complete ? Manager.CheckComplete : null,
    });

    /// <summary>Gives a trigger a node whose name no other has.</summary>
    public TutorialStepTrigger Place(TutorialStepTrigger trigger) =>
        Root.Child($"{trigger.eventType}{trigger.step}{Root.Children.Count}").Add(trigger);
}
