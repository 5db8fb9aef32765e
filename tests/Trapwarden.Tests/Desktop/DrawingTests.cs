/*
 * Checks the arithmetic behind drawing: mapping window pixels to the screen and back, choosing a
 * frame rate for a display, packing rectangles on a page and rasterising a picture in bands. The
 * tests share no state. The first two run on worked cases; the others build their own evidence,
 * holding each rectangle against those placed before it and the bands against the same picture
 * rasterised whole.
 */
using Trapwarden.Desktop;

namespace Trapwarden.Tests;

public class DrawingTests
{
    /// <summary>
    /// The screen is 1080 by 1920 with y upwards, and a pixel stands for its centre. A window of
    /// 1540 by 960 has a scale of 2 and 500 spare pixels on either side, so pixel 500 maps to
    /// (500.5 - 500) * 2 = 1 and pixel 499 to -1, off the screen.
    /// </summary>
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

    /// <summary>
    /// 144 is halved to 72 and 240 quartered to 60, while 0 and 50 yield the target.
    /// </summary>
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

        // Sides average 51, so a thousand rectangles come to about 2.5 pages: the page must run
        // full, and Place then returns null.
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

    [Fact]
    public void AWholeScreensPictureIsRasterisedInBandsThatStayOffTheLargeObjectHeap()
    {
        const int Width = 1080, Height = 1920, Stride = Width + 2, LargeObject = 85_000;
        var artwork = Artwork.Of(Scenery.Hall);
        var whole = new uint[Stride * (Height + 2)];
        // Starts at row 1, column 1, leaving a border one pixel wide, so that both pictures share
        // the same indices.
        artwork.Rasterise(whole.AsSpan(Stride + 1), Width, Height, Stride);

        var raster = Atlas.Rasterise(artwork, Width, Height);

        Assert.All(raster.Bands, band => Assert.InRange(band.Length * sizeof(uint), 1, LargeObject - 1));
        var differing = 0;
        for (var y = 1; y <= Height; y++)
        {
            var row = raster.Row(y);
            var expected = whole.AsSpan(y * Stride, Stride);
            for (var x = 1; x <= Width; x++)
            {
                for (var shift = 0; shift < 32; shift += 8)
                {
                    // Counts channels, not pixels; the casts to int keep the subtraction from
                    // wrapping below zero.
                    differing += Math.Abs((int)(row[x] >> shift & 0xff) - (int)(expected[x] >> shift & 0xff)) > 8 ? 1 : 0;
                }
            }

            Assert.Equal((row[1], row[^2]), (row[0], row[^1]));
        }

        // Skia smooths edges a shade differently in a band that begins on another row, as it did in the bands before.
        Assert.InRange(differing, 0, Width * Height * 4 / 200);
        Assert.True(raster.Row(0).SequenceEqual(raster.Row(1)));
        Assert.True(raster.Row(Height + 1).SequenceEqual(raster.Row(Height)));
    }
}
