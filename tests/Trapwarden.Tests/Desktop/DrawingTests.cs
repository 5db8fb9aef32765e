using Trapwarden.Desktop;

namespace Trapwarden.Tests;

public class DrawingTests
{
    [Theory]
    [InlineData(540, 960, 0, 0, 1, 1919)]
    [InlineData(1540, 960, 500, 959, 1, 1)]
    [InlineData(1540, 960, 499, 959, -1, 1)]
    [InlineData(540, 1160, 539, 100, 1079, 1919)]
    public void APixelOfTheWindowAndItsPointOnTheScreenMapToEachOther(
        int width, int height, int pixelX, int pixelY, float x, float y)
    {
        var letterbox = new Letterbox(width, height);

        var point = letterbox.ToScreen(pixelX, pixelY);

        Assert.Equal(new Vector2(x, y), Vector2.Round(point));
        Assert.Equal(new Vector2(pixelX, pixelY), Vector2.Truncate(Vector2.Transform(point, letterbox.ToWindow)));
    }

    [Theory]
    [InlineData(0, 60)]
    [InlineData(50, 60)]
    [InlineData(59, 60)]
    [InlineData(75, 75)]
    [InlineData(119, 60)]
    [InlineData(144, 72)]
    [InlineData(240, 60)]
    public void FramesKeepInStepWithTheDisplay(int refreshRate, double expected) =>
        Assert.Equal(expected, FramePacer.RateFor(target: 60, refreshRate));

    [Fact]
    public void ThePackerFillsMostOfAPageWithoutOverlap()
    {
        const int Size = 1024;
        var (packer, random) = (new ShelfPacker(Size, Size), new Random(1));
        List<Rect> placed = [];

        for (var i = 0; i < 1000; i++)
        {
            var (width, height) = (random.Next(3, 100), random.Next(3, 100));
            if (packer.Place(width, height) is var (x, y))
            {
                var area = new Rect(x, y, width, height);
                Assert.Equal(area, area.Intersect(new Rect(0, 0, Size, Size)));
                Assert.DoesNotContain(placed, other => other.Intersect(area) is { Width: > 0, Height: > 0 });
                placed.Add(area);
            }
        }

        Assert.InRange(placed.Sum(area => area.Width * area.Height) / (Size * Size), 0.7f, 1);
    }
}
