using SkiaSharp;
using Trapwarden.Desktop;

namespace Trapwarden.Tests;

public class SvgPainterTests
{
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
        var pixels = Paint(Fixture, width: 40, height: 20);

        var pixel = pixels.GetPixel((int)(x + 10), (int)y);

        Assert.Equal((red, green, blue, alpha), (pixel.Red, pixel.Green, pixel.Blue, pixel.Alpha), Near);
    }

    [Fact]
    public void EveryPictureOfTheGameIsPainted()
    {
        foreach (var name in Pictures.Names)
        {
            var sprite = Pictures.Load(name);
            var pixels = Paint(sprite.Svg, width: 24, height: 24);

            Assert.True(pixels.Pixels.Any(pixel => pixel.Alpha > 0), $"The picture {name} is empty.");
        }
    }

    [Theory]
    [InlineData("<text>Hi</text>", "text")]
    [InlineData("<rect width=\"1\" height=\"1\" fill=\"red\"/>", "red")]
    [InlineData("<use href=\"#nothing\"/>", "#nothing")]
    [InlineData("<g transform=\"skewX(3)\"/>", "skewX")]
    public void WhatCantBePaintedIsNamed(string markup, string named)
    {
        var svg = $"<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 2 2\">{markup}</svg>";

        Assert.Contains(named, Assert.Throws<FormatException>(() => Paint(svg, 2, 2)).Message);
    }

    private static readonly IEqualityComparer<(int, int, int, int)> Near = EqualityComparer<(int, int, int, int)>.Create(
        (a, b) => Math.Abs(a.Item1 - b.Item1) + Math.Abs(a.Item2 - b.Item2) + Math.Abs(a.Item3 - b.Item3)
            + Math.Abs(a.Item4 - b.Item4) <= 24);

    private static SKBitmap Paint(string svg, int width, int height)
    {
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        SvgPainter.Paint(svg, canvas, new Vector2(width, height));
        return bitmap;
    }
}
