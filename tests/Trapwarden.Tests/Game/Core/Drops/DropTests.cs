/*
 * Exercises the path from a drop request to an earned resource: weighted draws from DropData, a
 * dropper answering requests over channels, a magnet pulling items in, and the pools that items
 * are spawned from. The tests use a TestHost and advance its time themselves with Step and Run, so
 * what must not have happened yet is asserted before the next advance. Item and AddDropper build
 * the small items and the dropper these paths need.
 */
namespace Trapwarden.Tests;

public sealed class DropTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly Template _coin = Item("Coin");
    private readonly Template _gem = Item("Gem");

    public void Dispose() => _host.Dispose();

    [Fact]
    public void DropsFollowTheirWeightsAndWeightlessOnesNeverFall()
    {
        // The empty share comes off first and the rest is split by weight: 0.75 * 3/4 = 0.5625 for
        // the coin and 0.75 * 1/4 = 0.1875 for the gem.
        var data = new DropData { emptyProbability = 0.25f, options = { [_coin] = 3, [_gem] = 1 } };
        // The weights add up to zero here, so normalizing has nothing to divide by and must still
        // leave a probability of 0 and no draw.
        var weightless = new DropData { options = { [_coin] = 0 } };
        data.NormalizeProbabilities();
        weightless.NormalizeProbabilities();

        var draws = Enumerable.Range(0, 4000).Select(_ => data.GetRandom()).ToList();

        Assert.Equal(0.5625f, data.GetProbability(_coin));
        Assert.Equal(0.5625, draws.Count(draw => draw == _coin) / 4000.0, tolerance: 0.03);
        Assert.Equal(0.1875, draws.Count(draw => draw == _gem) / 4000.0, tolerance: 0.03);
        Assert.Equal((null, 0), (weightless.GetRandom(), weightless.GetProbability(_coin)));
    }

    /// <summary>
    /// The request goes out on channel 2. A dropper on channel 0 answers it as well as one on
    /// channel 2, but one on channel 1 does not, and id 8 has no entry in the drop list.
    /// </summary>
    [Theory]
    [InlineData(0, 7, false, 2)]
    [InlineData(2, 7, false, 2)]
    [InlineData(2, 7, true, 1)]
    [InlineData(1, 7, false, 0)]
    [InlineData(0, 8, false, 0)]
    public void ARequestIsAnsweredAFrameLaterWhereItWasMade(int dropperChannel, int id, bool once, int expected)
    {
        AddDropper(dropperChannel);
        var drops = _host.Record<ItemDropEvent>();
        var requester = _host.Add(new ItemDropRequester { channelId = 2, id = id, once = once });
        requester.Node.Position = new Vector2(3, 4);

        requester.RequestDrop();
        requester.RequestDrop();
        // Moved after the requests, so drops at (3, 4) prove that the position is taken when the
        // request is made.
        requester.Node.Position = Vector2.Zero;
        Assert.Empty(drops);
        _host.Step();

        Assert.Equal(Enumerable.Repeat(new Vector2(3, 4), expected), drops.Select(drop => drop.Item!.Position));
        Assert.Equal(expected, drops.Distinct().Count());
    }

    [Fact]
    public void TheMagnetEndsWhenTheLastItemHasLeftAndEachIsEarnedOnArrival()
    {
        var dropper = AddDropper(0);
        var magnet = _host.Add(new ItemMagnet { id = 3, interval = 0.1f });
        var (stages, earned) = (_host.Record<ItemMagnetEvent>(), _host.Record<EarnResourceEvent>());
        var items = Enumerable.Range(0, 3).Select(_ => dropper.Spawn(_coin, new Vector2(5))!).ToList();
        items.ForEach(ItemDropEvent.Trigger);
        // Neither a node without an item nor null may be collected; the three earnings at the end
        // show that both were passed over.
        ItemDropEvent.Trigger(dropper.Node);
        ItemDropEvent.Trigger(null);

        magnet.Attract();
        // Items leave and arrive 0.1 seconds apart. The End stage falls between 2.25 and 2.35
        // seconds, when nothing has arrived; two are earned by 3.15 and the third by 3.25.
        _host.Run(2.25f);
        Assert.Equal([new(EventStage.Start, 3)], stages);
        _host.Run(0.1f);
        Assert.Equal((new ItemMagnetEvent(EventStage.End, 3), 0), (stages[^1], earned.Count));
        _host.Run(0.8f);
        Assert.Equal(2, earned.Count);
        _host.Run(0.1f);

        var pick = new EarnResourceEvent(EventStage.Process, ResourceType.Bolt, ResourceSource.Gameplay, "Coin", 5);
        Assert.Equal([pick, pick, pick], earned);
        Assert.All(items, item => Assert.Equal(Vector2.Zero, item.Position));
    }

    [Fact]
    public void ATemplateThatCannotBePooledIsReportedAndNeverSpawned()
    {
        // Has no Poolable component, unlike what Item builds, and so gets no pool.
        var bare = new Template("Bare", () => new Node());
        var user = _host.Add(new SimplePoolUser { poolerObjects = { [bare] = 1, [_coin] = 2 } });
        user.SetupPools();

        _host.ExpectError("cannot create pool for Bare");
        Assert.Null(user.Spawn(bare, Vector2.Zero));
        var pool = Assert.Single(user.Node.Children);
        Assert.Equal(("[Pool] Coin", 2), (pool.Name, pool.Children.Count));
    }

    private static Template Item(string name) => new(name, () =>
    {
        var node = new Node();
        node.Add(new Poolable());
        return node.Add(new ResourceDropItem { resource = ResourceType.Bolt, amount = 5 }).Node;
    });

    private ItemDropper AddDropper(int channel) => _host.Add(new ItemDropper
    {
        channelId = channel,
        poolerObjects = { [_coin] = 1 },
        dropList = { [7] = new DropData { options = { [_coin] = 2 } } },
    });
}
