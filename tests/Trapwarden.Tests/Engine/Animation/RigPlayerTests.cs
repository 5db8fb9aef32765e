/*
 * Plays clips on a rig of two bones and checks where the hand ends up, which clip is current and
 * which events are raised. Each test sets or queues clips on numbered tracks, advances the time by
 * hand and then looks; nothing depends on a real clock. xUnit makes a new instance for each case,
 * so the player and the list of events start fresh.
 */
namespace Trapwarden.Tests;

public class RigPlayerTests
{
    /// <summary>
    /// Positions are the figure's own, so the hand rests 20 to the right of the arm, and Raise
    /// swings it to (10, 30). The hand is listed before its parent on purpose. Left also turns a
    /// "wing" that the rig lacks, which must do no harm.
    /// </summary>
    private readonly RigPlayer _player = new(new RigData(
        "Figure",
        [new Bone("hand", "arm", 30, 10), new Bone("arm", Bone.Root, 10, 10)],
        [
            new Clip("Raise", 1) { MixDuration = 0 }.Turn("arm", (1, 90)).Event("Start", 0).Event("End", 1),
            new Clip("Left", 1) { MixDuration = 0.2f }.Move("arm", (0, -8, 0), (1, -8, 0)).Turn("wing", (1, 5)),
            new Clip("Right", 1) { MixDuration = 0.2f }.Move("arm", (0, 8, 0), (1, 8, 0)),
        ]));

    private readonly List<string> _events = [];

    public RigPlayerTests() => _player.EventReached += (_, reached) => _events.Add(reached.Name);

    [Fact]
    public void ABoneFollowsAParentThatIsDrawnAfterItAndHoldsTheLastKey()
    {
        _player.Set(0, "Raise", loop: false);
        _player.Advance(5);
        AssertHandAt(10, 30);
    }

    [Fact]
    public void TracksAddUpAndAnEmptyEntryMixesOneOut()
    {
        _player.Set(0, "Raise", loop: false);
        _player.Set(2, "Right", loop: true);
        _player.Advance(1);
        AssertHandAt(18, 30);

        // Right adds 8 to x; halfway through the mix 4 of it is left, and at the end none.
        _player.SetEmpty(2, mixDuration: 1);
        _player.Advance(0.5f);
        AssertHandAt(14, 30);
        _player.Advance(0.5f);
        AssertHandAt(10, 30);
    }

    [Fact]
    public void ACutWithinAMixDoesNotJump()
    {
        _player.Set(0, "Left", loop: true);
        _player.Advance(1);
        _player.Set(0, "Right", loop: true);
        _player.Advance(0.05f);
        // A quarter of the mix has passed: 0.75 * -8 + 0.25 * 8 = -4, so x is 30 - 4 = 26.
        AssertHandAt(26, 10);

        _player.Set(0, "Left", loop: true);
        AssertHandAt(26, 10);
        _player.Advance(0.2f);
        AssertHandAt(22, 10);
    }

    [Fact]
    public void AQueuedClipWaitsForTheEndAndItsDelayAndIsDroppedByASet()
    {
        _player.Add(0, "Raise", loop: false);
        _player.Add(0, "Left", loop: false, delay: 0.5f);
        _player.Add(0, "Right", loop: false);
        // Raise ends at 1 and Left waits 0.5 longer, so at 1.25 Raise is complete but still
        // current.
        _player.Advance(1.25f);
        Assert.True(_player.GetCurrent(0) is { Clip.Name: "Raise", IsComplete: true });
        _player.Advance(0.25f);
        Assert.True(_player.GetCurrent(0) is { Clip.Name: "Left", IsComplete: false });

        _player.Set(0, "Raise", loop: false);
        _player.Advance(3);
        Assert.Equal("Raise", _player.GetCurrent(0)?.Clip?.Name);
    }

    /// <summary>
    /// Ten steps of 0.25 and one of 2.5 must raise the same events. A step of 0 raises none, not
    /// even the one at time 0.
    /// </summary>
    [Theory]
    [InlineData(false, 0.25f, 10, "Start End")]
    [InlineData(true, 0.25f, 10, "Start End Start End Start")]
    [InlineData(true, 2.5f, 1, "Start End Start End Start")]
    [InlineData(true, 0, 3, "")]
    public void EachEventIsRaisedOnceAPassWhateverTheStep(bool loop, float step, int steps, string expected)
    {
        _player.Set(0, "Raise", loop);
        for (var i = 0; i < steps; i++)
        {
            _player.Advance(step);
        }

        Assert.Equal(expected, string.Join(' ', _events));
    }

    [Fact]
    public void AClipThatAHandlerReplacesRaisesNoMoreEvents()
    {
        // Runs after the constructor's handler, so "Start" is recorded before the clip is replaced
        // in the middle of Advance.
        _player.EventReached += (_, _) => _player.Set(0, "Left", loop: false);
        _player.Set(0, "Raise", loop: true);
        _player.Advance(3);
        Assert.Equal(["Start"], _events);
    }

    private void AssertHandAt(float x, float y)
    {
        // There is one more slot than the rig has bones, and the hand, first in the rig, is found
        // in slot 1.
        var posed = new PosedBone[3];
        Pose.Solve(_player, posed);
        Assert.Equal(0, Vector2.Distance(new Vector2(x, y), posed[1].Transform.Translation), 0.001);
    }
}
