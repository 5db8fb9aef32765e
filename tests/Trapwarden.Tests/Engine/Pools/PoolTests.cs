namespace Trapwarden.Tests;

public sealed class PoolTests
{
    [Fact]
    public void A_pool_grows_when_all_are_out_and_takes_back_only_what_was_switched_off()
    {
        using var host = new TestHost();
        var root = host.Scenes.Root.Child("Pool");
        var pool = new Pool(new Template("Shot", () => new Node().Add(new Poolable()).Node), 1, root);
        var (first, second) = (pool.Spawn(Vector2.Zero), pool.Spawn(Vector2.One));
        Assert.NotSame(first, second);

        root.Active = false;
        root.Active = true;
        second.Active = false;
        Assert.Same(second, pool.Spawn(Vector2.Zero));
        Assert.DoesNotContain(pool.Spawn(Vector2.Zero), new[] { first, second });
        Assert.Equal(3, root.Children.Count);
    }
}
