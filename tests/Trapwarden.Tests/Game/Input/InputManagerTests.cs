/*
 * Follows pointer events from the host's input to the press, move, release and tap events that
 * InputManager announces, and to the hold that Controls performs. Pointer events are posted first
 * and take effect when the host steps or runs, so a test decides which of them share a frame.
 * Recording starts before the first post.
 */
using static Trapwarden.InputEventType;

namespace Trapwarden.Tests;

public class InputManagerTests
{
    /// <summary>
    /// The offset from the screen centre is in pixels. At 48 pixels to a world unit, (96, -48)
    /// becomes (2, -1).
    /// </summary>
    private static readonly Vector2 Spot = Screen.Size / 2 + new Vector2(96, -48);

    [Theory]
    [InlineData(All, new[] { Press, Release, Tap })]
    [InlineData(Tap, new[] { Tap })]
    public void AClickWithinOneFrameIsAnnouncedInWorldUnits(InputEventType mask, InputEventType[] expected)
    {
        using var host = new TestHost();
        // Input is switched off and on again before the click, and each event must still arrive
        // just once.
        var input = host.Add(new InputManager { eventTypes = mask });
        (input.Enabled, input.Enabled) = (false, true);
        var events = host.Record<InputEvent>();

        host.Tap(Spot);

        Assert.Equal(expected.Select(type => new InputEvent(type, new Vector2(2, -1))), events);
    }

    [Theory]
    [InlineData(5, PointerPhase.Up, true)]
    [InlineData(200, PointerPhase.Up, false)]
    [InlineData(0, PointerPhase.Cancel, false)]
    public void ASlowTouchTapsUnlessItStrayedOrWasCutOff(float stray, PointerPhase ending, bool taps)
    {
        using var host = new TestHost();
        host.Add(new InputManager());
        var events = host.Record<InputEvent>();

        host.Input.Post(new PointerEvent(PointerPhase.Down, Spot));
        host.Input.Post(new PointerEvent(PointerPhase.Move, Spot + new Vector2(stray, 0)));
        // Three seconds pass with the pointer down, so the length of a touch alone does not stop
        // it from being a tap.
        host.Run(3);
        // The pointer ends where it began. A stray of 200 therefore has to be remembered from the
        // move, since comparing start and end would show no distance.
        host.Input.Post(new PointerEvent(ending, Spot));
        host.Step();

        Assert.Equal(taps ? [Press, Move, Release, Tap] : [Press, Move, Release], events.Select(e => e.Type));
    }

    [Fact]
    public void ATouchThatBeganWhileInputWasOffIsNoTap()
    {
        using var host = new TestHost();
        var input = host.Add(new InputManager { Enabled = false });
        var events = host.Record<InputEvent>();

        host.Input.Post(new PointerEvent(PointerPhase.Down, Spot));
        host.Step();
        input.Enabled = true;
        host.Input.Post(new PointerEvent(PointerPhase.Up, Spot));
        host.Step();

        // The release arrives with input enabled, but without a known press it yields neither a
        // release nor a tap.
        Assert.Empty(events);
    }

    [Fact]
    public void AHoldIsPerformedOnceAfterItsDuration()
    {
        using var host = new TestHost();
        var (controls, holds) = (new Controls(), 0);
        controls.Service.Enabled = true;
        controls.Move.Performed += () => holds++;

        host.Input.Post(new PointerEvent(PointerPhase.Down, Spot));
        host.Run(0.08f);
        Assert.Equal(0, holds);
        // The pointer stays down long after the hold is due, which shows that it does not repeat.
        host.Run(1);
        Assert.Equal(1, holds);
    }
}
