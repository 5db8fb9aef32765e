namespace Trapwarden.Engine;

/// <summary>
/// Carries typed events to their listeners, at once and in the order they subscribed. A handler may raise, subscribe
/// and unsubscribe: one who joins during an event doesn't hear it, and one who leaves hears no more of it.
/// </summary>
public sealed class EventBus
{
    private readonly Dictionary<Type, IEventChannel> _channels = [];

    public int ListenerCount => _channels.Values.Sum(channel => channel.Count);

    /// <summary>Raises an event on the bus of this thread's host.</summary>
    public static void Trigger<TEvent>(TEvent e)
        where TEvent : struct => Host.Current.Bus.Raise(e);

    public void Raise<TEvent>(TEvent e)
        where TEvent : struct => Channel<TEvent>().Raise(e);

    /// <returns>The new subscription, or null if the listener has one already.</returns>
    public ISubscription? Subscribe<TEvent>(IEventListener<TEvent> listener)
        where TEvent : struct => Channel<TEvent>().Add(listener);

    /// <summary>For an observer that is not a component.</summary>
    public ISubscription Subscribe<TEvent>(Action<TEvent> handler)
        where TEvent : struct => Subscribe(new Relay<TEvent>(handler))!;

    /// <returns>The subscription that ended, if there was one.</returns>
    public ISubscription? Unsubscribe<TEvent>(IEventListener<TEvent> listener)
        where TEvent : struct
    {
        var subscription = Channel<TEvent>().Find(listener);
        subscription?.Cancel();
        return subscription;
    }

    private EventChannel<TEvent> Channel<TEvent>()
        where TEvent : struct
    {
        if (!_channels.TryGetValue(typeof(TEvent), out var channel))
        {
            _channels[typeof(TEvent)] = channel = new EventChannel<TEvent>();
        }

        return (EventChannel<TEvent>)channel;
    }

    private sealed class Relay<TEvent>(Action<TEvent> handler) : IEventListener<TEvent>
        where TEvent : struct
    {
        public void OnGameEvent(TEvent e) => handler(e);
    }
}
