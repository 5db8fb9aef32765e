/*
 * Checks the painter of SVG pictures from both sides: what it paints must come out as the markup
 * says, and what it can't paint must be refused with a message that names the place. Every test
 * goes through the helper Paint, which draws markup on a fresh transparent bitmap. Colours are
 * read back from single pixels, or two whole bitmaps are compared. The game's own pictures are run
 * through the same helper, so markup in them that the painter refuses fails here too.
 */
using SkiaSharp;
using Trapwarden.Desktop;

namespace Trapwarden.Tests;

public class SvgPainterTests
{
    /// <summary>
    /// The box placed by the use covers x 10 to 20 and y 5 to 15, and the clip, a box scaled by 1.5
    /// and 2, covers x 0 to 15 and y 0 to 20; so green shows from x 10 to 15 only. The stroke is 2
    /// wide, so it reaches 1 to each side of the path. Both spellings of href and both lengths of
    /// hex colour occur, so that each is exercised.
    /// </summary>
    private const string Fixture = """
        <svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink" viewBox="-10 0 40 20">
          <defs>
            <rect id="box" width="10" height="10"/>
            <linearGradient id="fade" x2="0" y2="1">
              <stop offset="0" stop-color="#f00"/>
              <stop offset="1" stop-color="#0000ff"/>
            </linearGradient>
            <clipPath id="left"><use href="#box" transform="scale(1.5 2)"/></clipPath>
          </defs>
          <g clip-path="url(#left)" fill="#00ff00">
            <use xlink:href="#box" x="10" y="5"/>
          </g>
          <rect x="-10" width="10" height="20" fill="url(#fade)"/>
          <circle cx="25" cy="10" r="4" fill="#ffffff" opacity="0.5" transform="translate(-2 0)"/>
          <path d="M0 0H6V6H0Z" fill="none" stroke="#000" stroke-width="2"/>
        </svg>
        """;

    [Theory]
    [InlineData(12, 8, 0, 255, 0, 255)] // a use, offset, takes the fill of its group
    [InlineData(17, 8, 0, 0, 0, 0)] // and is clipped where the scaled box ends
    [InlineData(-5, 0.5f, 255, 0, 0, 255)] // the gradient spans the rectangle that it fills
    [InlineData(-5, 19.5f, 0, 0, 255, 255)]
    [InlineData(23, 10, 255, 255, 255, 128)] // half seen through, where the transform put it
    [InlineData(3, 3, 0, 0, 0, 0)] // an outline leaves its inside empty
    [InlineData(6, 3, 0, 0, 0, 255)]
    public void APictureIsPaintedAsItsMarkupSays(float x, float y, int red, int green, int blue, int alpha)
    {
        // At 40 by 20 one unit of the viewBox is one pixel, which lets the cases give their points
        // in the picture's own coordinates.
        var pixels = Paint(Fixture, width: 40, height: 20);

        // The viewBox begins at x = -10, so x = -5 is found in column 5. The cast drops the
        // fraction: y = 19.5 is row 19, the last.
        var pixel = pixels.GetPixel((int)(x + 10), (int)y);

        Assert.Equal((red, green, blue, alpha), (pixel.Red, pixel.Green, pixel.Blue, pixel.Alpha), Near);
    }

    /// <summary>
    /// The size is too small to judge looks by. This shows that each picture is accepted by the
    /// painter, which throws on markup it doesn't know, and that it leaves at least one pixel that
    /// isn't fully transparent.
    /// </summary>
    [Fact]
    public void EveryPictureOfTheGameIsPainted()
    {
        foreach (var name in Pictures.Names)
        {
            var sprite = Pictures.Load(name);
            var pixels = Paint(sprite.Svg, width: 24, height: 24, file: $"{name}.svg");

            Assert.True(pixels.Pixels.Any(pixel => pixel.Alpha > 0), $"The picture {name} is empty.");
        }
    }

    /// <summary>
    /// Each case gives the markup and then the element, attribute and value that the message must
    /// mention. Refusal doesn't wait for use: a gradient, mask or clip path that nothing refers to
    /// is refused, and so is a bad transform on an empty group. A gradient without stops is tried
    /// with a rectangle that it fills. The group holding a use of itself stands for references that
    /// would never end.
    /// </summary>
    [Theory]
    [InlineData("<text>Hi</text>", "text", null, null)]
    [InlineData("<rect width=\"1\" height=\"1\" fill=\"red\"/>", "rect", "fill", "red")]
    [InlineData("<use href=\"#nothing\"/>", "use", "href", "#nothing")]
    [InlineData("<g transform=\"skewX(3)\"/>", "g", "transform", "skewX(3)")]
    [InlineData("<rect width=\"1\" height=\"1\" style=\"fill:#f00\"/>", "rect", "style", "fill:#f00")]
    [InlineData("<rect width=\"1\" height=\"1\" display=\"none\"/>", "rect", "display", "none")]
    [InlineData("<g visibility=\"hidden\"><rect width=\"1\" height=\"1\"/></g>", "g", "visibility", "hidden")]
    [InlineData(Stops + "<linearGradient id=\"b\" href=\"#a\"/><rect width=\"1\" height=\"1\" fill=\"url(#b)\"/>",
        "linearGradient", "href", "#a")]
    [InlineData("<linearGradient id=\"a\"><stop offset=\"0\" style=\"stop-color:#f00\"/></linearGradient>"
        + "<rect width=\"1\" height=\"1\" fill=\"url(#a)\"/>", "stop", "style", "stop-color:#f00")]
    [InlineData("<linearGradient id=\"a\" gradientTransform=\"rotate(90)\"/>", "linearGradient", "gradientTransform",
        "rotate(90)")]
    [InlineData("<rect width=\"1\" height=\"1\" mask=\"url(#m)\"/>", "rect", "mask", "url(#m)")]
    [InlineData("<mask id=\"m\"><rect width=\"1\" height=\"1\" fill=\"#fff\"/></mask>", "mask", null, null)]
    [InlineData("<rect width=\"1\" height=\"1\" filter=\"url(#f)\"/>", "rect", "filter", "url(#f)")]
    [InlineData("<svg x=\"1\" viewBox=\"0 0 1 1\"><rect width=\"1\" height=\"1\"/></svg>", "svg", null, null)]
    [InlineData("<clipPath id=\"c\" clipPathUnits=\"objectBoundingBox\"/>", "clipPath", "clipPathUnits",
        "objectBoundingBox")]
    [InlineData("<clipPath id=\"c\"><path d=\"M0 0H2V2Z\" clip-rule=\"evenodd\"/></clipPath>"
        + "<rect width=\"2\" height=\"2\" clip-path=\"url(#c)\"/>", "path", "clip-rule", "evenodd")]
    [InlineData("<linearGradient id=\"a\" spreadMethod=\"reflect\"/>", "linearGradient", "spreadMethod", "reflect")]
    [InlineData("<radialGradient id=\"a\" fx=\"0.2\"/>", "radialGradient", "fx", "0.2")]
    [InlineData("<path d=\"M0 1H2\" stroke=\"#000\" stroke-dasharray=\"1 1\" stroke-dashoffset=\"1\"/>", "path",
        "stroke-dashoffset", "1")]
    [InlineData("<path d=\"M0 1H2\" stroke=\"#000\" paint-order=\"stroke\"/>", "path", "paint-order", "stroke")]
    [InlineData(Stops + "<path d=\"M0 1H2\" stroke=\"url(#a)\"/>", "path", "stroke", "url(#a)")]
    [InlineData(Stops + "<rect width=\"1\" height=\"1\" fill=\"url(#a) #fff\"/>", "rect", "fill", "url(#a) #fff")]
    [InlineData("<clipPath id=\"c\"/><rect width=\"1\" height=\"1\" fill=\"url(#c)\"/>", "rect", "fill", "url(#c)")]
    [InlineData("<linearGradient id=\"a\"/><rect width=\"1\" height=\"1\" fill=\"url(#a)\"/>", "linearGradient",
        null, null)]
    [InlineData("<radialGradient id=\"a\" r=\"-1\"><stop offset=\"0\" stop-color=\"#f00\"/></radialGradient>"
        + "<rect width=\"1\" height=\"1\" fill=\"url(#a)\"/>", "radialGradient", "r", "-1")]
    [InlineData("<rect width=\"1\" height=\"1\" fill=\"currentColor\"/>", "rect", "fill", "currentColor")]
    [InlineData("<rect width=\"1\" height=\"1\" fill=\"#ggg\"/>", "rect", "fill", "#ggg")]
    [InlineData("<rect width=\"50%\" height=\"1\"/>", "rect", "width", "50%")]
    [InlineData("<rect width=\"-1\" height=\"1\"/>", "rect", "width", "-1")]
    [InlineData("<rect width=\"1\" height=\"1\" opacity=\"50%\"/>", "rect", "opacity", "50%")]
    [InlineData("<path d=\"M0 0L\" fill-rule=\"evenodd\"/>", "path", "d", "M0 0L")]
    [InlineData("<path d=\"M0 0H1V1Z\" fill-rule=\"inherit\"/>", "path", "fill-rule", "inherit")]
    [InlineData("<path d=\"M0 0H1\" stroke=\"#000\" stroke-linejoin=\"arcs\"/>", "path", "stroke-linejoin", "arcs")]
    [InlineData("<path d=\"M0 0H1\" stroke=\"#000\" stroke-width=\"-1\"/>", "path", "stroke-width", "-1")]
    [InlineData("<path d=\"M0 0H1\" stroke=\"#000\" stroke-dasharray=\"1 -1\"/>", "path", "stroke-dasharray", "1 -1")]
    [InlineData("<path d=\"M0 0H1\" stroke=\"#000\" stroke-miterlimit=\"10\"/>", "path", "stroke-miterlimit", "10")]
    [InlineData("<g transform=\"translate(1 2 3)\"/>", "g", "transform", "translate(1 2 3)")]
    [InlineData("<g transform=\"translate(1) scale\"/>", "g", "transform", "translate(1) scale")]
    [InlineData("<g id=\"a\"><use href=\"#a\"/></g>", "use", "href", "#a")]
    [InlineData("<line x2=\"1\" stroke=\"#000\"/>", "line", null, null)]
    [InlineData("<rect width=\"1\" height=\"1\" xml:space=\"preserve\"/>", "rect", "xml:space", "preserve")]
    public void WhatIsntPaintedIsRefusedAndNamed(string markup, string element, string? attribute, string? value)
    {
        var svg = $"<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 2 2\">\n<defs/>{markup}</svg>";

        var message = Assert.Throws<FormatException>(() => Paint(svg, 2, 2)).Message;

        Assert.StartsWith("fixture.svg, line 2: ", message);
        Assert.Contains(element, message);
        // Where a case has no attribute or value, this and the next check merely repeat the one
        // for the element.
        Assert.Contains(attribute ?? element, message);
        Assert.Contains(value ?? element, message);
    }

    /// <summary>
    /// Both pictures have the same shapes, so a change to the shapes or colours of one must be made
    /// in the other as well.
    /// </summary>
    [Fact]
    public void WhatMeansNothingToPaintingIsLetThrough()
    {
        const string Plain = """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8">
              <linearGradient id="a">
                <stop offset="0" stop-color="#f00"/><stop offset="1" stop-color="#00f"/></linearGradient>
              <clipPath id="c"><circle cx="4" cy="4" r="3"/></clipPath>
              <rect width="8" height="8" fill="url(#a)" stroke="#000" stroke-dasharray="2 1" clip-path="url(#c)"/>
            </svg>
            """;
        // Adds titles, descriptions, metadata with foreign elements, ids and data attributes, also
        // inside the gradient and the clip path. The other added attributes spell out SVG's
        // initial values: a miter limit of 4 passes here, while 10 is refused in the test above.
        const string Annotated = """
            <svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink" viewBox="0 0 8 8"
                 data-slice="1 1 1 1">
              <title>Tile</title><desc>A <b xmlns="urn:any">tile</b></desc><metadata><any xmlns="urn:any"/></metadata>
              <linearGradient id="a" spreadMethod="pad"><title>Fade</title>
                <stop offset="0" stop-color="#f00" id="from"/><stop offset="1" stop-color="#00f"/></linearGradient>
              <clipPath id="c" clipPathUnits="userSpaceOnUse"><metadata><any xmlns="urn:any"/></metadata>
                <circle cx="4" cy="4" r="3" clip-rule="nonzero"/><desc>Round</desc></clipPath>
              <rect id="tile" data-kind="floor" width="8" height="8" fill="url(#a)" stroke="#000" stroke-dasharray="2 1"
                    stroke-dashoffset="0" stroke-miterlimit="4" paint-order="normal" display="inline"
                    visibility="visible" clip-path="url(#c)"/>
            </svg>
            """;

        // The comparison is exact, without Near, because both pictures should lead to the very
        // same drawing.
        Assert.Equal(Paint(Plain, 16, 16).Pixels, Paint(Annotated, 16, 16).Pixels);
    }

    /// <summary>
    /// A gradient from red to blue with the id "a", put before markup that refers to it. It has to
    /// be a constant, as attribute arguments can't be built from anything else.
    /// </summary>
    private const string Stops = "<linearGradient id=\"a\"><stop offset=\"0\" stop-color=\"#f00\"/>"
        + "<stop offset=\"1\" stop-color=\"#00f\"/></linearGradient>";

    /// <summary>
    /// The limit of 24 is on the sum over the four channels, not on each. The gradient needs it:
    /// half a pixel from its top edge, 0.5 / 20 of the way along, red has dropped and blue has
    /// risen by about 6 each, a sum of 12. The comparer has no hash function, so it serves for
    /// comparing but not for sets or dictionaries.
    /// </summary>
    private static readonly IEqualityComparer<(int, int, int, int)> Near = EqualityComparer<(int, int, int, int)>.Create(
        (a, b) => Math.Abs(a.Item1 - b.Item1) + Math.Abs(a.Item2 - b.Item2) + Math.Abs(a.Item3 - b.Item3)
            + Math.Abs(a.Item4 - b.Item4) <= 24);

    /// <summary>
    /// The caller gets the bitmap, while the canvas is disposed of here. Colours are read back
    /// without alpha multiplied in, so white at half opacity is 255, 255, 255, 128. The default
    /// file name is the one that the test of refusals expects at the start of a message.
    /// </summary>
    private static SKBitmap Paint(string svg, int width, int height, string file = "fixture.svg")
    {
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using var canvas = new SKCanvas(bitmap);
        // Clearing makes every pixel transparent, which the checks for empty places and empty
        // pictures rely on.
        canvas.Clear();
        SvgPainter.Paint(svg, file, canvas, new Vector2(width, height));
        return bitmap;
    }
}
