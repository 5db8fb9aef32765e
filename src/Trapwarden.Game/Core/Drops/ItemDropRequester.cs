namespace Trapwarden;

/// <summary>Asks the droppers of a channel for a drop at a world position.</summary>
public readonly record struct ItemDropRequestEvent(int ChannelId, int RequesterId, Vector2 Position)
{
    public static void Trigger(int channelId, int requesterId, Vector2 position) =>
        EventBus.Trigger(new ItemDropRequestEvent(channelId, requesterId, position));
}

/// <summary>Lets its object leave loot where it stands, without knowing what the loot is.</summary>
public class ItemDropRequester : Component
{
    public int channelId;

    /// <summary>The key of its <see cref="DropData"/> in the dropper.</summary>
    public int id;

    /// <summary>Whether it asks only once in its life, however often its object is taken from a pool.</summary>
    public bool once;

    public int Id => id;

    public int ChannelId => channelId;

    public bool RequestCompleted { get; private set; }

    public virtual void RequestDrop()
    {
        if (once && RequestCompleted)
        {
            return;
        }

        RequestCompleted = true;
        ItemDropRequestEvent.Trigger(channelId, id, Node.Position);
    }
}
