namespace Trapwarden;

public enum TutorialStep
{
    None,
    TutorialLevel,
    FirstTap,
    UnitSpawn,
    Numbers,
    UnitMerge,
    TryYourself,
    TutorialLevelReward,
    UnitLevelUp,
    SecondLevel,
    SecondLevelReward,
    CitadelLevelUp,
    ThirdLevel,
    UnitUnlock,
    Boosters,
}

public enum TutorialEventType { Start, Complete, Continue, Cancel, CancelSubstep, Status }

public enum TutorialStepStatus { None, Active, Substep, Complete }

public readonly record struct TutorialStepEventData(TutorialStep Step, TutorialStepStatus Status, int Substep);

/// <summary>A request about a tutorial step (<c>Start</c>) or the answer to it (<c>End</c>).</summary>
/// <param name="CallerId">The name of the asking node, by which it knows its own answer.</param>
/// <param name="Triggered">The step acted on. The caller only wants to know the status of the other two.</param>
public readonly record struct TutorialEvent(
    string CallerId,
    EventStage Stage,
    TutorialEventType Type,
    TutorialStepEventData Triggered,
    TutorialStepEventData Completed,
    TutorialStepEventData NonCompleted)
{
    public static void Trigger(
        string callerId,
        EventStage stage,
        TutorialEventType eventType,
        TutorialStepEventData triggered,
        TutorialStepEventData completed,
        TutorialStepEventData nonCompleted) =>
        EventBus.Trigger(new TutorialEvent(callerId, stage, eventType, triggered, completed, nonCompleted));
}
