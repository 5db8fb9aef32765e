/*
 * Checks that a pool of one makes more when all are in use, and hands out again only what was
 * itself switched off.
 */
namespace Trapwarden.Tests;

public sealed class PoolTests
{
    [Fact]
    public void APoolGrowsWhenAllAreOutAndTakesBackOnlyWhatWasSwitchedOff()
    {
        using var host = new TestHost();
        var root = host.Scenes.Root.Child("Pool");
        var pool = new Pool(new Template("Shot", () => new Node().Add(new Poolable()).Node), 1, root);
        var (first, second) = (pool.Spawn(Vector2.Zero), pool.Spawn(Vector2.One));
        Assert.NotSame(first, second);

        // Switching the parent off and on must not return the two shots, which are still switched
        // on themselves; only the second becomes free below.
        root.Active = false;
        root.Active = true;
        second.Active = false;
        Assert.Same(second, pool.Spawn(Vector2.Zero));
        Assert.DoesNotContain(pool.Spawn(Vector2.Zero), new[] { first, second });
        Assert.Equal(3, root.Children.Count);
    }
}
