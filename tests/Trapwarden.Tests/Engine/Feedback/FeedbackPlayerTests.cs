/*
 * Checks when the steps of a FeedbackPlayer run and what state they leave behind. Steps are given
 * to the player up front, Play starts them, and the host's frames carry them on.
 */
namespace Trapwarden.Tests;

public class FeedbackPlayerTests
{
    [Fact]
    public void StepsRunFromTheirOwnDelaysAndThePlayFinishesOnce()
    {
        using var host = new TestHost();
        List<(string, long)> calls = [];
        var player = host.Add(new FeedbackPlayer(
            new CallStep(() => calls.Add(("late", host.Clock.Frame))) { Delay = 0.5f },
            new CallStep(() => calls.Add(("now", host.Clock.Frame))),
            new CallStep(() => calls.Add(("off", host.Clock.Frame))) { Active = false }));
        player.OnFinished = () => calls.Add(("end", host.Clock.Frame));

        player.Play();
        host.Run(2);

        // The delay of 0.5 s is 30 frames at 60 a second. Delays count from the start of the play,
        // not from the step before, so "now" runs first although it is listed second.
        Assert.Equal([("now", 0), ("late", 30), ("end", 30)], calls);
    }

    [Fact]
    public void AnInterruptedEffectLeavesItsTargetAtRest()
    {
        using var host = new TestHost();
        var target = host.Scenes.Root.Child("target", new Vector2(2, 3));
        var player = host.Add(new FeedbackPlayer(new ShakeStep(target, 1, 1), ScaleStep.Punch(target, 2, 1)));
        for (var i = 0; i < 5; i++)
        {
            player.Play();
            host.Run(0.1f);
        }

        // Makes sure that the effect is still under way, as the check for rest below would
        // otherwise prove nothing.
        Assert.NotEqual(Vector2.One, target.LocalScale);
        player.Node.Active = false;

        Assert.Equal(Vector2.One, target.LocalScale);
        Assert.True(Vector2.Distance(new Vector2(2, 3), target.LocalPosition) < 1e-4f);
    }
}
