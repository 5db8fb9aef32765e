namespace Trapwarden;

/// <summary>Keeps track of every dropped item and, when told to attract, flies them to itself one by one.</summary>
public sealed class ItemMagnet : Component, IEventListener<ItemDropEvent>
{
    /// <summary>The stages wait while the magnet with id 0 attracts.</summary>
    public int id;

    /// <summary>Seconds before the first flight.</summary>
    public float delay = 2;

    /// <summary>Seconds between two flights.</summary>
    public float interval = 0.03f;

    /// <summary>The shortest (x) and the longest (y) flight, in seconds.</summary>
    public Vector2 time = Vector2.One;

    /// <summary>The size of the area around the magnet in which items land.</summary>
    public Vector2 offset;

    /// <summary>Played at each pick.</summary>
    public FeedbackPlayer? feedback;

    private readonly Queue<IDropItem> _items = [];

    public void Attract() => Run(AttractCo());

    public void OnGameEvent(ItemDropEvent e)
    {
        if (e.Item?.Get<IDropItem>() is { } item)
        {
            _items.Enqueue(item);
        }
    }

    private Routine AttractCo()
    {
        ItemMagnetEvent.Trigger(EventStage.Start, id);
        yield return Wait.Seconds(delay);
        while (_items.TryDequeue(out var item))
        {
            Fly(item);
            yield return Wait.Seconds(interval);
        }

        ItemMagnetEvent.Trigger(EventStage.End, id);
    }

    private void Fly(IDropItem item)
    {
        var random = Host.Random;
        var spread = new Vector2(random.Range(-offset.X, offset.X), random.Range(-offset.Y, offset.Y));
        item.Transform.MoveTo(Node.Position + spread / 2, random.Range(time.X, time.Y)).Then(() =>
        {
            item.Pick();
            feedback?.Play();
        });
    }
}
