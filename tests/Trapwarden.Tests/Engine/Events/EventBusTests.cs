namespace Trapwarden.Tests;

public class EventBusTests
{
    [Fact]
    public void AHandlerMayRaiseSubscribeAndUnsubscribe()
    {
        using var host = new TestHost();
        List<string> heard = [];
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

        Assert.Equal(["last 2", "last 1", "last 3", "joiner 3"], heard);
    }

    [Fact]
    public void AComponentHearsOnceAndOnlyWhileItRuns()
    {
        using var host = new TestHost();
        var listener = host.Add(new Listener());
        EventBus.Trigger(new Ping(1));
        listener.Enabled = false;
        EventBus.Trigger(new Ping(10));

        Assert.Equal((1, 0), (listener.Sum, host.Bus.ListenerCount));
    }

    private readonly record struct Ping(int Value);

    private sealed class Listener : Component, IEventListener<Ping>
    {
        public int Sum { get; private set; }

        public void OnGameEvent(Ping e) => Sum += e.Value;

        protected override void OnEnable()
        {
            Listen(this);
            Listen(this);
        }
    }
}
