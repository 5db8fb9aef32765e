/*
 * Pins down who hears an event, and in what order, when listeners come and go. Events are raised
 * through the static EventBus.Trigger and reach the bus of the current TestHost. They are heard in
 * two ways: by handlers subscribed directly on that bus, and by components that implement
 * IEventListener and listen while enabled.
 */
namespace Trapwarden.Tests;

public class EventBusTests
{
    [Fact]
    public void AHandlerMayRaiseSubscribeAndUnsubscribe()
    {
        using var host = new TestHost();
        List<string> heard = [];
        // Declared ahead because the first handler cancels it, though it is subscribed after that
        // handler. It is set before the first event is raised.
        ISubscription? leaver = null;
        host.Bus.Subscribe<Ping>(e =>
        {
            if (e.Value == 1)
            {
                leaver!.Cancel();
                EventBus.Trigger(new Ping(2));
                host.Bus.Subscribe<Ping>(later => heard.Add($"joiner {later.Value}"));
            }
        });
        leaver = host.Bus.Subscribe<Ping>(e => heard.Add($"leaver {e.Value}"));
        host.Bus.Subscribe<Ping>(e => heard.Add($"last {e.Value}"));

        EventBus.Trigger(new Ping(1));
        EventBus.Trigger(new Ping(3));

        // Ping 1 cancels the leaver before its turn and raises Ping 2 inside the handler, so "last
        // 2" comes ahead of "last 1". The joiner subscribes during Ping 1 and first hears Ping 3.
        Assert.Equal(["last 2", "last 1", "last 3", "joiner 3"], heard);
    }

    [Fact]
    public void AComponentHearsWhatItImplementsFromItsEnableToItsDisable()
    {
        using var host = new TestHost();
        var listener = host.Add(new Listener());
        EventBus.Trigger(new Ping(1));
        EventBus.Trigger(new Pong("a"));
        listener.Enabled = false;
        EventBus.Trigger(new Ping(10));
        EventBus.Trigger(new Pong("b"));
        listener.Enabled = true;
        EventBus.Trigger(new Ping(100));

        Assert.Equal((101, "a"), (listener.Sum, listener.Words));
        // One component with two event types makes two listeners. Switching it off and on again
        // must not leave more.
        Assert.Equal(2, host.Bus.ListenerCount);
    }

    [Fact]
    public void AComponentThatStopsListeningHearsAgainOnlyWhenItAsks()
    {
        using var host = new TestHost();
        var listener = host.Add(new Listener { DeafToPongs = true });
        EventBus.Trigger(new Pong("a"));
        listener.HearPongs();
        // Asking twice must not mean hearing twice, or Words would be "bb".
        listener.HearPongs();
        EventBus.Trigger(new Pong("b"));

        Assert.Equal("b", listener.Words);
    }

    /// <summary>One who joins during an event doesn't hear it, also when it joins by being enabled.</summary>
    [Fact]
    public void AComponentEnabledDuringAnEventHearsOnlyTheNextOne()
    {
        using var host = new TestHost();
        var listener = host.Add(new Listener());
        listener.Enabled = false;
        host.Bus.Subscribe<Ping>(_ => listener.Enabled = true);

        EventBus.Trigger(new Ping(1));
        EventBus.Trigger(new Ping(10));

        // A sum of 11 would mean that the listener also heard the event that enabled it.
        Assert.Equal(10, listener.Sum);
    }

    private readonly record struct Ping(int Value);

    private readonly record struct Pong(string Word);

    private sealed class Listener : Component, IEventListener<Ping>, IEventListener<Pong>
    {
        public bool DeafToPongs { get; init; }

        public int Sum { get; private set; }

        public string Words { get; private set; } = "";

        public void OnGameEvent(Ping e) => Sum += e.Value;

        public void OnGameEvent(Pong e) => Words += e.Word;

        public void HearPongs() => Listen<Pong>(this);

        protected override void OnEnable()
        {
            if (DeafToPongs)
            {
                // This has an effect only because the component is already listening when OnEnable
                // runs.
                StopListening<Pong>(this);
            }
        }
    }
}
