/*
 * Steps a TestHost through frames to check when routines and tweens end, and what ends them early.
 * Waiting raises _reached once before its wait and once after, so 1 means begun and 2 means
 * finished; the tween test uses the same field to count arrivals.
 */
namespace Trapwarden.Tests;

public class RoutineTests
{
    private int _reached;

    /// <summary>
    /// Half a second takes 30 frames at normal speed and 15 at double speed. A wait of zero still
    /// takes one frame, since it can't end on the frame it began.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 1)]
    [InlineData(0.5f, 1f, 30)]
    [InlineData(0.5f, 2f, 15)]
    public void AWaitEndsOnTheFirstLaterFrameThatReachesIt(float seconds, float timeScale, int frames)
    {
        using var host = new TestHost();
        host.Clock.TimeScale = timeScale;
        host.Add(new Owner()).Run(Waiting(Wait.Seconds(seconds)));
        // Run carries the routine to its first yield at once, before any frame has passed.
        Assert.Equal(1, _reached);

        host.RunUntil(() => _reached == 2);
        Assert.Equal(frames, host.Clock.Frame);
    }

    [Fact]
    public void APauseHoldsGameTimeOnly()
    {
        using var host = new TestHost();
        var owner = host.Add(new Owner());
        host.Clock.TimeScale = 0;
        // Even a wait of zero seconds stays open here, because it is measured in game time, which
        // stands still.
        var scaled = owner.Run(Waiting(Wait.Seconds(0)))!;
        var real = owner.Run(Waiting(Wait.RealSeconds(0.2f)))!;
        var frame = owner.Run(Waiting(Wait.NextFrame))!;
        var held = owner.Node.MoveTo(Vector2.One, 0.1f);
        var free = owner.Node.ScaleTo(2, 0.1f).InRealTime();
        host.Run(1);

        Assert.Equal(
            [false, true, true, false, true], [scaled.IsOver, real.IsOver, frame.IsOver, held.IsOver, free.IsOver]);
    }

    [Fact]
    public void RoutinesEndForGoodWhenTheirNodeGoesInactive()
    {
        using var host = new TestHost();
        var owner = host.Add(new Owner());
        owner.Run(Waiting(Wait.NextFrame));
        owner.Node.Active = false;
        // Switched back on before any frame runs, so the routine must have been ended by the
        // switch itself, not merely skipped while its node was inactive.
        owner.Node.Active = true;
        host.Run(1);

        Assert.Equal((1, 0), (_reached, host.Routines.Count));
    }

    [Fact]
    public void ATweenArrivesExactlyOnceUnlessItsNodeIsDestroyed()
    {
        using var host = new TestHost();
        var (lives, dies) = (host.Scenes.Root.Child("a"), host.Scenes.Root.Child("b"));
        lives.MoveTo(new Vector2(3, 4), 0.5f).Then(() => _reached++);
        // Adding 10 tells the failures apart: 11 would mean that the destroyed node's tween
        // arrived, 2 that the other arrived twice.
        dies.MoveTo(new Vector2(3, 4), 0.5f).Then(() => _reached += 10);
        dies.Destroy();
        host.Run(1);

        Assert.Equal((1, new Vector2(3, 4), 0), (_reached, lives.Position, host.Tweens.Count));
    }

    private Routine Waiting(Wait wait)
    {
        _reached++;
        yield return wait;
        _reached++;
    }

    private sealed class Owner : Component;
}
