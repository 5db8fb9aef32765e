/*
 * Translates game events into reports for two services: events takes named records with key-value
 * pairs, while funnel takes resource, design and progression reports. Resource changes pass
 * through Track, and the other handlers call both services themselves. Creation runs
 * StartServices, which connects both services and starts them once both connections succeed.
 * Handlers of staged events accept just one stage, so an action announced at both Start and End is
 * reported once.
 */
namespace Trapwarden;

/// <summary>Tells the two analytics services what the player does. The game never hears from it.</summary>
public sealed class MyAnalyticsManager(IEventAnalytics events, IFunnelAnalytics funnel) : Component,
    IEventListener<EarnResourceEvent>, IEventListener<SpendResourceEvent>, IEventListener<EarnResourcesEvent>,
    IEventListener<SpendResourcesEvent>, IEventListener<UnitEvent>, IEventListener<LevelResultEvent>,
    IEventListener<LevelLoadEvent>, IEventListener<TutorialEvent>, IEventListener<LevelStageStateEvent>
{
    public const string Unknown = "Unknown";

    private const string Environment = "production";

    public void Initialize() => Run(StartServices());

    public void TrackEarnResource(ResourceType resource, ResourceSource source, string? itemId, int amount) =>
        Track("resourceEarn", ResourceFlow.Source, resource, ("resourceSource", source.ToString()), itemId, amount);

    public void TrackSpendResource(ResourceType resource, ResourceTarget target, string? itemId, int amount) =>
        Track("resourceSpend", ResourceFlow.Sink, resource, ("resourceTarget", target.ToString()), itemId, amount);

    public void OnGameEvent(EarnResourceEvent e)
    {
        // End is the wallet's confirmation. Requests (Start) and level pickups (Process) are
        // passed over, so loot is reported when it is paid out and not when it is picked up.
        if (e.Stage == EventStage.End)
        {
            TrackEarnResource(e.Resource, e.Source, e.ItemId, e.Value);
        }
    }

    public void OnGameEvent(SpendResourceEvent e)
    {
        if (e.Stage == EventStage.End)
        {
            TrackSpendResource(e.Resource, e.Target, e.ItemId, e.Value);
        }
    }

    public void OnGameEvent(EarnResourcesEvent e)
    {
        if (e.Stage == EventStage.End)
        {
            foreach (var (resource, amount) in e.Resources)
            {
                TrackEarnResource(resource, e.Source, e.ItemId, amount);
            }
        }
    }

    public void OnGameEvent(SpendResourcesEvent e)
    {
        if (e.Stage == EventStage.End)
        {
            foreach (var (resource, amount) in e.Resources)
            {
                TrackSpendResource(resource, e.Target, e.ItemId, amount);
            }
        }
    }

    public void OnGameEvent(UnitEvent e)
    {
        if (e is { Stage: EventStage.End, Type: UnitEventType.LevelUp, Data: { } unit })
        {
            const string name = "unitUpgrade";
            events.Record(name, ("unit", unit.Name), ("level", unit.Level));
            // The design id joins name and unit with a colon, so a unit named Scout gives
            // unitUpgrade:Scout, with its level as the value.
            funnel.ReportDesign($"{name}:{unit.Name}", unit.Level);
        }
    }

    public void OnGameEvent(LevelResultEvent e)
    {
        // The pattern is negated so that level and data are assigned for the code below the
        // return. It lets through every result but None, provided that the data has both a level
        // and a reward list.
        if (e is not { Result: not LevelResult.None, Data: { Valid: true, LevelData: { } level } data })
        {
            return;
        }

        events.Record(
            "levelComplete",
            ("levelName", level.Name),
            ("levelResult", e.Result.ToString()),
            ("stageName", data.LastStage),
            ("bestStages", level.Best));
        // Reload and Quit are neither won nor lost, so they are sent as Undefined; the events
        // record above still names the exact result.
        var status = e.Result switch
        {
            LevelResult.Success => ProgressionStatus.Complete,
            LevelResult.Failure => ProgressionStatus.Fail,
            _ => ProgressionStatus.Undefined,
        };
        // The score sent here is the index of the last stage started, not the points of ScoreData.
        funnel.ReportProgression(status, level.Name, score: data.LastStage);
    }

    public void OnGameEvent(LevelLoadEvent e)
    {
        if (e is { Stage: EventStage.Start, Data: { } level })
        {
            events.Record("levelStart", ("levelName", level.Name), ("bestStages", level.Best));
            funnel.ReportProgression(ProgressionStatus.Start, level.Name);
        }
    }

    public void OnGameEvent(TutorialEvent e)
    {
        if (e is { Stage: EventStage.End, Type: TutorialEventType.Complete })
        {
            const string name = "tutorialStepComplete";
            events.Record(name, ("tutorialStep", e.Triggered.Step.ToString()));
            funnel.ReportDesign($"{name}:{e.Triggered.Step}");
        }
    }

    public void OnGameEvent(LevelStageStateEvent e)
    {
        if (e is not { EventStage: EventStage.Start, Data: { Stage: { } stage } data })
        {
            return;
        }

        if (e.State == LevelStageState.Start)
        {
            events.Record("stageStart", ("levelName", data.LevelName), ("stageName", stage.id));
            // Stage progressions put the stage id first and the level name second, whereas level
            // progressions start with the level name.
            funnel.ReportProgression(ProgressionStatus.Start, stage.id, data.LevelName);
        }
        else if (e.State == LevelStageState.Complete)
        {
            events.Record(
                "stageComplete", ("levelName", data.LevelName), ("stageName", stage.id), ("stageTime", data.Time));
            funnel.ReportProgression(ProgressionStatus.Complete, stage.id, data.LevelName, data.Time);
        }
    }

    protected override void OnCreate() => Initialize();

    private Routine StartServices()
    {
        var connecting = Task.WhenAll(events.Connect(Environment), funnel.Connect(Environment));
        // The wait also ends on failure. If either connection fails, neither service is started.
        yield return Wait.Until(() => connecting.IsCompleted);
        if (connecting.IsCompletedSuccessfully)
        {
            events.StartCollecting();
            funnel.Start();
        }
    }

    private void Track(
        string name, ResourceFlow flow, ResourceType type, (string Key, string Name) cause, string? itemId, int amount)
    {
        // Null and empty ids both become Unknown, so the two services receive a non-empty id.
        itemId = string.IsNullOrEmpty(itemId) ? Unknown : itemId;
        events.Record(name, ("resource", type.ToString()), cause, ("amount", amount), ("itemId", itemId));
        // The funnel gets the cause's name alone, while the events record takes key and name as
        // one pair.
        funnel.ReportResource(flow, type.ToString(), amount, cause.Name, itemId);
    }
}
