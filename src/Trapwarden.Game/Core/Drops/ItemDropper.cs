/*
 * Turns a drop request into an item on the battlefield. A request on a served channel looks up the
 * requester's DropData and starts a routine, which draws a template one frame later, spawns it and
 * raises ItemDropEvent. ItemMagnet listens for that event and queues the item for its next flight.
 * The probabilities are normalized at creation, before the pools are set up.
 */
namespace Trapwarden;

/// <summary>An item has been dropped on the battlefield.</summary>
public readonly record struct ItemDropEvent(Node? Item)
{
    public static void Trigger(Node? item) => EventBus.Trigger(new ItemDropEvent(item));
}

/// <summary>Answers requests for drops with items from its pools.</summary>
public class ItemDropper : SimplePoolUser, IEventListener<ItemDropRequestEvent>, IEventListener<LevelStageStateEvent>
{
    /// <summary>The channel that it serves; 0 serves them all.</summary>
    public int channelId;

    /// <summary>What each requester may drop, by the requester's id.</summary>
    public Dictionary<int, DropData?> dropList = [];

    public List<Template> dontDropOnStageComplete = [];
    public List<Template> dontDropOnLevelEnd = [];

    protected bool _stageActive = true;
    protected bool _levelEnded;

    public int ChannelId => channelId;

    public virtual void OnGameEvent(ItemDropRequestEvent e)
    {
        // A requester without an entry, or with a null one, drops nothing and raises no event.
        if ((channelId == 0 || channelId == e.ChannelId) && dropList.GetValueOrDefault(e.RequesterId) is { } data)
        {
            Run(Drop(data, e.Position));
        }
    }

    public virtual void OnGameEvent(LevelStageStateEvent e)
    {
        _stageActive = e.State != LevelStageState.Complete;
        _levelEnded = !_stageActive && e.Data is { IsLastStage: true };
    }

    protected override void OnCreate()
    {
        // Done once for each entry, before GetDropPrefab draws from it; null entries are skipped.
        foreach (var data in dropList.Values)
        {
            data?.NormalizeProbabilities();
        }

        SetupPools();
    }

    protected virtual (Template? Template, int Count) GetDropPrefab(DropData? data) => (data?.GetRandom(), 0);

    protected virtual Routine Drop(DropData data, Vector2 position)
    {
        yield return Wait.NextFrame;
        // The draw may give no template, in which case nothing is spawned or announced.
        if (GetDropPrefab(data).Template is { } template)
        {
            ItemDropEvent.Trigger(Spawn(template, position));
        }
    }
}
