/*
 * Guards against leaks when the game goes back and forth between its main and level scenes.
 * Listeners, routines, tweens and physics bodies are counted after one trip and again after fifty
 * more, and the counts must match. Weak references to the scenes that were left must by then lead
 * to nothing.
 */
using System.Runtime.CompilerServices;

namespace Trapwarden.Tests;

public class RoundTripTests
{
    [Fact]
    public void FiftyTripsBetweenMainAndLevelLeaveNothingBehind()
    {
        using var game = new TestGame();
        // The first trip comes before the count, so what a first visit sets up for good belongs to
        // the baseline.
        var departed = MakeTrip(game, seconds: 10);
        var census = TakeCensus(game);

        for (var trip = 0; trip < 50; trip++)
        {
            // Mostly a glance, and now and then far into the battle.
            departed.AddRange(MakeTrip(game, seconds: trip % 10 == 0 ? 10 : 0.2f));
        }

        Assert.Equal(census, TakeCensus(game));
        GC.Collect();
        // A collected scene's Target is null and OfType drops it, so none of the 102 scenes left
        // in 51 trips may remain.
        Assert.Empty(departed.Select(scene => scene.Target).OfType<Node>());
    }

    /// <returns>The two scenes that were left. A local of the caller would keep them from being collected.</returns>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static List<WeakReference> MakeTrip(TestGame game, float seconds)
    {
        var main = new WeakReference(game.Scenes.Root);
        game.Open(SceneName.Level);
        var level = new WeakReference(game.Scenes.Root);
        PartyUnitEvent.Trigger(EventStage.Start, PartyUnitEventType.Create, game.Catalogue.Unit("Archer"));
        game.Run(seconds / 4);
        game.Find<LevelStageManager>().SetState(LevelStageState.Battle);
        game.Run(seconds);
        game.Open(SceneName.Main);
        return [main, level];
    }

    private static (int Listeners, int Routines, int Tweens, int Bodies) TakeCensus(TestGame game)
    {
        game.Run(5);
        return (game.Bus.ListenerCount, game.Routines.Count, game.Tweens.Count, game.Physics.BodyCount);
    }
}
