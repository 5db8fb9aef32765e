/*
 * Lays out small interface trees on a canvas that works out as 1080 by 1920 and compares
 * rectangles, positions and drawn glyphs with values found by hand. The constructor gives each
 * test a fresh host and canvas; a test attaches widgets and reads the result back, mostly without
 * stepping the host, so a change has to take effect at once. Rectangles are x, y, width and
 * height, with y running up from the bottom left. Text is checked through a recording surface that
 * keeps glyphs and ignores pictures and clipping.
 */
using static Trapwarden.Content.Widgets;

namespace Trapwarden.Tests;

public sealed class LayoutTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly Node _canvas;

    public LayoutTests() => _canvas = InterfaceRoot(_host.Scenes.Root, "Interface");

    public void Dispose() => _host.Dispose();

    [Fact]
    public void BoxesHangFromTheirAnchors()
    {
        _canvas.Holding(
            Block(100, 50).At(Anchor.TopRight, -10, -20).As(out var corner),
            Block(0, 80).FillWidth(40).At(Anchor.Bottom).As(out var strip),
            Block(60, 60).Pinned(Anchor.Left).As(out var badge),
            Group("Inset").Cover(1, 2, 3, 4).As(out var inset));

        // The offset is measured between the two top right corners: 1080 - 10 - 100 = 970 and 1920
        // - 20 - 50 = 1850.
        AssertAt(new Rect(970, 1850, 100, 50), corner);
        AssertAt(new Rect(40, 0, 1000, 80), strip);
        // Pinned puts the block's centre on the anchor, so half of it hangs over the left edge: 0
        // - 30 and 960 - 30.
        AssertAt(new Rect(-30, 930, 60, 60), badge);
        // Cover takes its margins as left, top, right, bottom: 1080 - 1 - 3 = 1076 wide and 1920 -
        // 2 - 4 = 1914 high.
        AssertAt(new Rect(1, 4, 1076, 1914), inset);
    }

    [Fact]
    public void RowsAndColumnsShareOutWhatIsLeft()
    {
        _canvas.Attach(Column(
            Row(Block(100, 40), Block(0, 60).FillWidth().As(out var wide), Block(5, 5).At(Anchor.Left)).FillWidth(),
            Spacer(),
            Block(200, 100).As(out var last)).Pad(10, 30).Sized(500, 1000).At(Anchor.BottomLeft));

        // Padding leaves the row 10 to 490. The first block and a default gap of 20 end at 130, so
        // 360 remain; the anchored 5 by 5 block takes no share.
        AssertAt(new Rect(130, 910, 360, 60), wide);
        // The spacer swallows the spare height, which leaves this block on the bottom padding of
        // 30, centred at (500 - 200) / 2.
        AssertAt(new Rect(150, 30, 200, 100), last);
    }

    [Fact]
    public void AGridCentresItsLastLineAndGrowsWithItsCells()
    {
        var grid = _canvas.Attach(Grid(3, new Vector2(100, 50)).Gap(10).At(Anchor.BottomLeft));
        var cells = Enumerable.Range(0, 4).Select(_ => grid.Attach(Group("Cell"))).ToList();

        AssertAt(new Rect(0, 0, 320, 110), grid);
        // Lines fill from the top, so the first one sits at 50 + 10 = 60, above the line that
        // holds the fourth cell.
        AssertAt(new Rect(220, 60, 100, 50), cells[2]);
        AssertAt(new Rect(110, 0, 100, 50), cells[3]);
    }

    [Fact]
    public void APositionFollowsEveryChangeWithoutWaitingForAFrame()
    {
        var (first, second) = (Block(96, 96), Block(96, 96));
        var row = _canvas.Attach(Row(first).Gap(0));
        Assert.Equal(0, first.Position.X, 0.001f);

        row.Attach(second);
        // A centred row of 192 puts the first centre 48 left of the middle, and that is one unit
        // of Position. Widening the second block to 192 makes it 96, hence -2 below.
        Assert.Equal(-1, first.Position.X, 0.001f);

        second.Wide(192);
        Assert.Equal(-2, first.Position.X, 0.001f);

        second.Active = false;
        Assert.Equal(0, first.Position.X, 0.001f);

        second.Active = true;
        Assert.Equal(-2, first.Position.X, 0.001f);

        // Attaching to another parent takes the block out of the row, which must close up just as
        // it does for an inactive child.
        _canvas.Attach(second);
        Assert.Equal(0, first.Position.X, 0.001f);
    }

    [Fact]
    public void LayoutKeepsWhatATweenHasMoved()
    {
        var row = _canvas.Attach(Row(Block(96, 96).As(out var moved)).Gap(0));
        moved.Position = new Vector2(5, 5);

        row.Attach(Block(96, 96));

        // Layout adds its shift of -1 to the position it finds instead of overwriting it: 5 - 1 =
        // 4, and y keeps its 5.
        Assert.Equal(4, moved.Position.X, 0.001f);
        Assert.Equal(5, moved.Position.Y, 0.001f);
    }

    [Fact]
    public void TextWrapsInAColumnAndPushesTheRestDown()
    {
        var column = _canvas.Attach(Column(Text(out var label)).Wide(300));
        label.Text = "Short";
        var oneLine = column.Box!.Height;

        label.Text = "Far too many words for one line";

        Assert.Equal(2 * oneLine, column.Box.Height, 0.01f);
        Assert.False(label.Overflows);
    }

    [Theory]
    [InlineData(400, 44, 44, false)]
    [InlineData(220, 28, 42, false)]
    [InlineData(60, 28, 28, true)]
    public void TextShrinksToItsBoxButNotBelowItsSmallestSize(float width, float least, float most, bool overflows)
    {
        _canvas.Attach(Heading(out var label).Sized(width, 60));
        label.Text = "Magma Brute";

        // At width 400 the text keeps its full size of 44, at 220 it shrinks, and at 60 it stops
        // at 28 and overflows.
        Assert.All(Draw().Glyphs, glyph => Assert.InRange(glyph.Size, least - 0.01f, most + 0.01f));
        Assert.Equal(overflows, label.Overflows);
    }

    [Fact]
    public void TagsChangeFaceAndColourAndAnythingElseIsText()
    {
        _canvas.Attach(Text(out var label));
        label.Text = "a<b>b</b><color=#ff0000>c</color><d>";

        var glyphs = Draw().Glyphs;

        Assert.Equal("abc<d>", string.Concat(glyphs.Select(glyph => glyph.Character)));
        // Single also fails on a second match, so this proves that the closing tag ends the bold
        // face.
        Assert.Equal('b', glyphs.Single(glyph => glyph.Face == Fonts.Bold).Character);
        Assert.Equal('c', glyphs.Single(glyph => glyph.Color == Color.Red).Character);
    }

    [Fact]
    public void ChangingAndDrawingLeavesNoGarbage()
    {
        _canvas.Attach(Panel(
            Row(Icon(Icons.Coin, 60), Heading(out var label)),
            Scroll(Column(Block(9, 900))).Tall(99)));
        var surface = new GlyphRecorder();
        void Frame(string text)
        {
            label.Text = text;
            surface.Glyphs.Clear();
            _host.Step();
            _host.Draw(surface);
        }

        // Both texts are shown once before measuring, so that whatever is built on first use,
        // including the recorder's list capacity, already exists.
        Frame("1000");
        Frame("999");
        var before = GC.GetAllocatedBytesForCurrentThread();
        Frame("1000");
        Frame("999");

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static Node Block(float width, float height) => Group("Block").Sized(width, height);

    private static void AssertAt(Rect expected, Node node)
    {
        // Both corners are compared, so a wrong size fails as surely as a wrong place.
        var actual = node.Box!.ScreenRect;
        var error = Vector2.Distance(expected.Min, actual.Min) + Vector2.Distance(expected.Max, actual.Max);
        Assert.True(error < 0.01f, $"Expected {expected}, found {actual}.");
    }

    private GlyphRecorder Draw()
    {
        var surface = new GlyphRecorder();
        _host.Draw(surface);
        // Without this, a check over all glyphs would pass on an empty list.
        Assert.NotEmpty(surface.Glyphs);
        return surface;
    }

    private sealed class GlyphRecorder : IDrawSurface
    {
        public List<(char Character, Typeface Face, float Size, Color Color)> Glyphs { get; } = [];

        /// <summary>
        /// M11 is the horizontal scale of the placement, which stands for the font size as long as
        /// the text is not rotated.
        /// </summary>
        public void DrawGlyph(Typeface typeface, char character, float outline, in Matrix3x2 placement, Color color) =>
            Glyphs.Add((character, typeface, placement.M11, color));

        public void DrawPicture(
            Sprite sprite, Rect source, in Matrix3x2 placement, float detail, Color tint, Blend blend)
        {
        }

        public void SetClip(Rect? clip)
        {
        }
    }
}
