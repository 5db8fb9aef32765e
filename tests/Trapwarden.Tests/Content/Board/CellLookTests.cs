/*
 * Taps a covered cell with a unit already marked as selected, waits until the game clock stops,
 * and checks that the covers and their effects have come to rest although game time no longer
 * passes.
 */
namespace Trapwarden.Tests;

public sealed class CellLookTests
{
    [Fact]
    public void TheUnitChoiceLetsTheOpenedCoversAndTheirDebrisSettleUnderIt()
    {
        using var game = TestGame.InLevel("""
            . . . . .
            . . . . .
            U . . . D
            """, game => game.Catalogue.Unit("Archer").SetState(UnitState.Selected));
        game.TapCell(0, 0);
        game.RunUntil(() => game.Clock.TimeScale == 0);
        game.Run(1);

        var covers = game.Cells.Where(cell => cell.IsOpen).Select(cell => cell.image!.Node).ToList();
        Assert.Contains(covers, cover => !cover.Active);
        // An opened cover may be gone or back at full scale, but not caught part of the way. The
        // line before makes sure at least one is gone.
        Assert.All(covers, cover => Assert.True(!cover.Active || cover.LocalScale == Vector2.One));
        var particles = game.Scenes.Root.Find("BoardEffects")!.GetAllBelow<ParticleEffect>();
        Assert.DoesNotContain(particles, effect => effect.IsPlaying);
    }
}
