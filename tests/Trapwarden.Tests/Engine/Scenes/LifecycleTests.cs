/*
 * Fixes the order in which nodes and components are created, enabled, started, updated and
 * destroyed, within a frame and across scene loads. Probes write each callback into one shared
 * list, so the list shows the order between components as well as within one. The tests build
 * nodes, run single frames of a TestHost and compare the list. The last test needs no host and
 * checks how positions follow a parent.
 */
namespace Trapwarden.Tests;

public class LifecycleTests
{
    private readonly List<string> _calls = [];

    [Fact]
    public void ASceneIsCreatedThenEnabledThenStartedInSceneOrder()
    {
        using var host = new TestHost();
        host.Scenes.Define("One", root =>
        {
            root.Child("a").Add(new Probe(_calls)).Node.Child("b").Add(new Probe(_calls));
            root.Attach(new Node("off") { Active = false }).Add(new Probe(_calls));
            // Building the scene calls nothing yet; the callbacks wait until all of it stands.
            Assert.Empty(_calls);
        });

        host.Scenes.Load("One");
        host.Run(2 * HeadlessHost.FrameSeconds);

        // Each phase is finished for all probes before the next begins, parent before child. The
        // node that is off gets no call, not even create.
        Assert.Equal(
            ["a create", "b create", "a enable", "b enable", "a start", "b start", "a update", "b update"], _calls);
    }

    [Fact]
    public void DestructionWaitsForTheEndOfTheFrame()
    {
        using var host = new TestHost();
        var template = new Template<Probe>("p", () => new Node().Add(new Probe(_calls)));
        var probe = template.Create(host.Scenes.Root);
        // Outside a scene load, create and enable come at once, while start waits for the next
        // frame.
        Assert.Equal(["p create", "p enable"], _calls);

        probe.Node.Destroy();
        // Until the frame ends the destroyed node still exists, so code that holds it can go on
        // using it in that frame.
        Assert.True(probe.Exists());
        host.Step();

        Assert.False(probe.Exists());
        Assert.Equal(["p disable", "p destroy"], _calls[^2..]);
        Assert.Empty(host.Scenes.Root.Children);
    }

    [Fact]
    public void SwitchingOffAndOnWithinAFrameGivesOneUpdate()
    {
        using var host = new TestHost();
        var probe = host.Add(new Probe(_calls), "p");
        probe.Node.Active = false;
        probe.Node.Active = true;
        host.Step();

        Assert.Single(_calls, "p update");
        Assert.Single(_calls, "p start");
    }

    [Fact]
    public void ALoadEndsTheOldSceneButNotWhatIsKept()
    {
        using var host = new TestHost();
        host.Scenes.Define("Next", _ => { });
        // The values are the load's progress, so the test can stop at 0.75 while the old scene
        // still runs.
        host.Scenes.Prepare = _ => new List<float> { 0.25f, 0.75f }.GetEnumerator();
        var (left, kept) = (host.Add(new Probe(_calls)), host.Add(new Probe(_calls)));
        host.Scenes.Keep(kept.Node);
        // With time standing still the load must go on all the same, and the new scene begins at
        // the normal scale of 1.
        host.Clock.TimeScale = 0;

        var load = host.Scenes.LoadGradually("Next");
        host.RunUntil(() => load.Progress == 0.75f);
        Assert.True(left.IsRunning);
        host.RunUntil(() => load.IsDone);

        Assert.Equal(("Next", 1f), (host.Scenes.CurrentName, host.Clock.TimeScale));
        Assert.Equal((false, true), (left.Exists(), kept.IsRunning));
    }

    [Fact]
    public void AThrowingCallbackIsLoggedAndTheFrameGoesOn()
    {
        using var host = new TestHost();
        // Added before the probe, so its exception comes first and would keep the probe from
        // updating if it ended the frame.
        host.Add(new Thrower());
        host.Add(new Probe(_calls), "p");
        host.Step();

        host.ExpectError("broken");
        Assert.Contains("p update", _calls);
    }

    [Fact]
    public void WorldPositionsFollowAParentThatMovesTurnsAndScales()
    {
        var parent = new Node();
        var child = parent.Child("child", new Vector2(1, 0));
        Assert.Equal(new Vector2(1, 0), child.Position);

        (parent.LocalPosition, parent.LocalRotation, parent.LocalScale) = (new Vector2(5, 5), 90, new Vector2(2));
        // The child's (1, 0) is scaled to (2, 0), turned by 90 degrees to (0, 2) and moved by (5,
        // 5), which gives (5, 7).
        Assert.Equal(new Vector2(5, 7), child.Position);

        child.Position = new Vector2(1, 5);
        // The same steps backwards: (1, 5) less (5, 5) is (-4, 0), turned back it is (0, 4), and
        // halved (0, 2).
        Assert.Equal(new Vector2(0, 2), child.LocalPosition);
    }

    private sealed class Thrower : Component, IUpdatable
    {
        public void Update(float seconds) => throw new InvalidOperationException("broken");
    }

    private sealed class Probe(List<string> calls) : Component, IUpdatable
    {
        public void Update(float seconds) => calls.Add($"{Name} update");

        protected override void OnCreate() => calls.Add($"{Name} create");

        protected override void OnEnable() => calls.Add($"{Name} enable");

        protected override void OnStart() => calls.Add($"{Name} start");

        protected override void OnDisable() => calls.Add($"{Name} disable");

        protected override void OnDestroy() => calls.Add($"{Name} destroy");
    }
}
