/*
 * Checks shapes, bodies, triggers and queries of the physics world, mostly by running a small
 * scene and reading positions. Place puts a collider, with or without a body, on a layer of the
 * host's scene; Step or Run then moves the world. Layers don't block one another until a test
 * calls Block, so each test sets up just the contacts it needs.
 */
namespace Trapwarden.Tests;

public sealed class PhysicsTests : IDisposable
{
    private const int Walkers = 1;
    private const int Walls = 2;

    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(1.5f, 1.5f, true)]
    [InlineData(1.5f, -1.5f, false)] // Inside the bar's bounds, but beside the bar.
    [InlineData(3, 3, false)]
    public void ATurnedBoxOverlapsOnlyWhatItReallyTouches(float x, float y, bool expected)
    {
        // The bar reaches 3 from its centre along the diagonal, to about (2.12, 2.12). A shape at
        // (1.5, 1.5) therefore lies on it, and one at (3, 3) is past its end.
        var bar = new Shape(Vector2.Zero, 0, new Vector2(3, 0.2f), Angles.Direction(45));
        var place = new Vector2(x, y);
        foreach (var other in new[] { Shape.Circle(place, 0.5f), Shape.Box(place, Vector2.One) })
        {
            // Asked both ways round, since the answer must not depend on which shape does the
            // asking.
            Assert.Equal((expected, expected), (bar.Overlaps(other), other.Overlaps(bar)));
        }
    }

    [Fact]
    public void ABodyIsDrawnAtAnEvenPaceHoweverLongTheFramesAndIsNotMovedByThat()
    {
        var walker = Place(new CircleCollider(), Vector2.Zero, Walkers, new Body { Velocity = new Vector2(4, 0) });
        var witness = walker.Node.Add(new Witness());
        _host.Step();

        foreach (var seconds in new[] { 0.016f, 0.0175f, 0.007f, 0.007f, 0.007f, 0.02f, 0.031f })
        {
            _host.Step(seconds);
            var stepped = walker.Node.Position;
            _host.Draw(Playtest.CheckedSurface.Instance);
            // While drawing, the node stands where a speed of 4 puts it at the clock's exact time,
            // even if the frame length doesn't match the physics steps. Afterwards it must be back
            // at its stepped position, or drawing would change the simulation.
            Assert.Equal(4 * _host.Clock.Time, witness.DrawnAt.X, 0.001);
            Assert.Equal(stepped, walker.Node.Position);
        }
    }

    [Fact]
    public void AWallStopsABodyUntilThatChangesToALayerItDoesNotBlock()
    {
        _host.Physics.Block(Walkers, Walls);
        Place(new BoxCollider { Size = new Vector2(1, 10) }, new Vector2(3, 0), Walls);
        var walker = Place(new CircleCollider(), Vector2.Zero, Walkers, new Body { Velocity = new Vector2(4, 0) });

        _host.Run(2);
        // The wall's near face is at 2.5 and the walker's radius is 0.5, so it halts at 2.
        Assert.Equal(2, walker.Node.Position.X, 0.05f);

        walker.Node.Layer = 0;
        _host.Run(1);
        // The velocity outlasts the wall: one second at 4 leads from 2 to 6, straight through.
        Assert.Equal(6, walker.Node.Position.X, 0.1f);
    }

    [Theory]
    [InlineData(1, false, 1)]
    [InlineData(4, false, 0.25f)]
    [InlineData(1, true, 0)]
    public void APushCarriesABodyByItsMassFromWhereItsNodeWasPut(float mass, bool pinned, float distance)
    {
        var body = new Body { Mass = mass, Pinned = pinned };
        // The collider sits one unit above its node. The result must still be measured from the
        // node, so y stays 5.
        Place(new CircleCollider { Offset = Vector2.UnitY }, Vector2.Zero, Walkers, body);
        body.Node.Position = new Vector2(5, 5);
        body.Push(new Vector2(8, 0));
        _host.Run(2);
        // The way covered shrinks with the mass: the push that moves mass 1 by 1 unit moves mass 4
        // by 0.25. A pinned body doesn't move at all.
        Assert.True(Vector2.Distance(new Vector2(5 + distance, 5), body.Node.Position) < 0.02f);
    }

    [Fact]
    public void ACrowdThatPressesOnOneSpotSpreadsAroundItAndDoesNotMoveWhatIsPinnedThere()
    {
        _host.Physics.MakeCrowd(Walkers);
        _host.Physics.Block(Walkers, Walls);
        var post = Place(new CircleCollider(), Vector2.Zero, Walls, new Body { Pinned = true });
        var crowd = Enumerable.Range(0, 40)
            .Select(i => Place(new CircleCollider(), new Vector2(i % 5, -5), Walkers, new Body())).ToList();
        for (var step = 0; step < 300; step++)
        {
            // Aims each walker at the centre anew before every step, at speed 3, so the crowd
            // keeps pressing for all 300 steps.
            crowd.ForEach(walker => walker.Body!.Velocity = -3 * walker.Center.Normalized());
            _host.Step();
        }

        List<Collider> all = [post, .. crowd];
        var gaps = all.SelectMany(a => all.Where(b => b != a).Select(b => Vector2.Distance(a.Center, b.Center)));
        // Bodies of diameter 1 may be squeezed to 0.85 apart. The upper bound of 1 shows that the
        // crowd did close in and didn't simply scatter.
        Assert.InRange(gaps.Min(), 0.85f, 1);
        Assert.Equal(Vector2.Zero, post.Center);
    }

    [Fact]
    public void ATriggerReportsEachArrivalOnItsLayersOnce()
    {
        var trigger = Place(new CircleCollider { IsTrigger = true, Senses = LayerMask.Of(Walkers) }, Vector2.Zero, 0);
        List<Collider> entered = [];
        trigger.Entered += entered.Add;
        var walker = Place(new CircleCollider(), Vector2.Zero, Walkers);
        Place(new CircleCollider(), Vector2.Zero, Walls);
        _host.Run(0.1f);
        Assert.Equal([walker], entered);

        walker.Node.Position = new Vector2(5, 0);
        // The trigger must see a step without the walker, or its return would not count as a new
        // arrival.
        _host.Step();
        walker.Node.Position = Vector2.Zero;
        _host.Step();
        Assert.Equal([walker, walker], entered);
    }

    [Theory]
    [InlineData(8)]
    [InlineData(80)]
    public void QueriesFindTheSameInASmallAndALargeCrowd(int count)
    {
        var crowd = Enumerable.Range(0, count).Select(i => Place(new CircleCollider(), new Vector2(2 * i, 0), Walkers))
            .ToList();
        Place(new CircleCollider(), new Vector2(6, 0), Walls);
        Place(new CircleCollider { IsTrigger = true }, new Vector2(6, 0), Walkers);
        // The disabled walker, the wall and the trigger all stand at x = 6, right in the searched
        // area, and each must be left out for its own reason.
        crowd[3].Enabled = false;

        List<Collider> found = [];
        var area = Shape.Circle(new Vector2(6.2f, 0), 2);
        _host.Physics.Overlap(area, LayerMask.Of(Walkers), found);
        // The area spans 4.2 to 8.2 and walkers have radius 0.5, so those at 4 and 8 touch it and
        // those at 2 and 10 don't. The one at 8 is nearer to 6.2, by 1.8 against 2.2.
        Assert.Equal([crowd[2], crowd[4]], found.OrderBy(collider => collider.Center.X));
        Assert.Same(crowd[4], _host.Physics.Nearest(area.Center, area, LayerMask.Of(Walkers)));

        crowd.ForEach(collider => collider.Node.Destroy());
        _host.Step();
        // The wall and the trigger are still there, so a count of 1 means that triggers are not
        // counted as bodies.
        Assert.Equal(1, _host.Physics.BodyCount);
    }

    private Collider Place(Collider collider, Vector2 position, int layer, Body? body = null)
    {
        var node = new Node { Layer = layer, LocalPosition = position };
        node.Add(collider);
        if (body is not null)
        {
            node.Add(body);
        }

        // Attached last, so that collider and body enter the physics world together.
        _host.Scenes.Root.Attach(node);
        return collider;
    }

    private sealed class Witness : Renderer
    {
        public Vector2 DrawnAt { get; private set; }

        public override void Draw(Painter painter) => DrawnAt = Node.Position;
    }
}
