/*
 * Cancelling only empties a place in the list; the next add or raise made while no event is under
 * way removes it. Handlers can therefore subscribe, cancel or raise again without shifting the
 * indexes that a running raise walks.
 */
namespace Trapwarden.Engine;

/// <summary>The listeners of one event type. The list only grows while an event is being walked through it.</summary>
internal sealed class EventChannel<TEvent> : IEventChannel
    where TEvent : struct
{
    private readonly List<Subscription> _subscriptions = [];
    private int _depth;
    private bool _hasCancelled;

    public int Count => _subscriptions.Count(subscription => subscription.Listener is not null);

    public ISubscription? Find(IEventListener<TEvent> listener)
    {
        foreach (var subscription in _subscriptions)
        {
            if (subscription.Listener == listener)
            {
                return subscription;
            }
        }

        return null;
    }

    public ISubscription? Add(IEventListener<TEvent> listener)
    {
        Sweep();
        if (Find(listener) is not null)
        {
            return null;
        }

        _subscriptions.Add(new Subscription(this) { Listener = listener });
        return _subscriptions[^1];
    }

    public void Raise(TEvent e)
    {
        Sweep();
        _depth++;
        // The count is taken once: with 3 places, a listener added by a handler lands at index 3
        // and waits for the next raise.
        for (int i = 0, count = _subscriptions.Count; i < count; i++)
        {
            // Caught per listener, so the rest still hear the event and the depth comes back down.
            try
            {
                _subscriptions[i].Listener?.OnGameEvent(e);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }

        _depth--;
    }

    private void Sweep()
    {
        if (_hasCancelled && _depth == 0)
        {
            _subscriptions.RemoveAll(static subscription => subscription.Listener is null);
            _hasCancelled = false;
        }
    }

    private sealed class Subscription(EventChannel<TEvent> channel) : ISubscription
    {
        public IEventListener<TEvent>? Listener { get; set; }

        public void Cancel()
        {
            // A running raise reads this afresh at each place, so a listener cancelled before its
            // turn is skipped.
            Listener = null;
            channel._hasCancelled = true;
        }
    }
}
