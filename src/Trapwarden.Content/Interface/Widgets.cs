namespace Trapwarden.Content;

/// <summary>
/// The words that screens are written in. Each makes a node, which <see cref="Placement"/> and
/// <see cref="Trimming"/> adjust, so that a screen's code has the shape of the screen.
/// </summary>
public static partial class Widgets
{
    /// <summary>Makes a canvas in a scene and returns its node.</summary>
    public static Node InterfaceRoot(Node scene, string name, int sortingLayer = SortingLayers.Interface) =>
        scene.Attach(Canvas.On(new Node(name), sortingLayer).Node);

    /// <summary>A box of no size and no layout.</summary>
    public static Node Group(string name, params IEnumerable<Node?> children) =>
        new Node(name).With(new Box()).Holding(children);

    /// <summary>A group that covers its parent, less the screen's unsafe edges.</summary>
    public static Node Safe(string name, params IEnumerable<Node?> children) =>
        Group(name, children).Cover().With(new SafeArea
        {
            applyTo = SafeAreaBorder.Left | SafeAreaBorder.Top | SafeAreaBorder.Right | SafeAreaBorder.Bottom,
        });

    /// <summary>Like a column and a grid, it is as large as what it holds until it is given a size.</summary>
    public static Node Row(params IEnumerable<Node?> children) => Arranged("Row", new RowLayout(), children);

    public static Node Column(params IEnumerable<Node?> children) => Arranged("Column", new ColumnLayout(), children);

    public static Node Grid(int columns, Vector2 cellSize, params IEnumerable<Node?> children) =>
        Arranged("Grid", new GridLayout(columns, cellSize), children);

    /// <summary>Takes up the room that is left in a row or a column.</summary>
    public static Node Spacer() => Group("Spacer").FillWidth().FillHeight();

    /// <summary>A window on a column or a grid. Give it a height.</summary>
    public static Node Scroll(Node content)
    {
        var thumb = Group("Thumb").Backed(Skin.Rounded, Theme.Quiet.Faded(0.5f)).Wide(10);
        return Fitted(Group("Scroll", content, thumb)).FillWidth().With(new ScrollArea(content.Box!, thumb.Box!));
    }

    /// <summary>A raised column across its parent.</summary>
    public static Node Panel(params IEnumerable<Node?> children) =>
        Column(children).Named("Panel").Backed(Skin.Panel).Pad(28, 24, 28, 32).FillWidth();

    /// <summary>A sunken column across its parent.</summary>
    public static Node Well(params IEnumerable<Node?> children) =>
        Column(children).Named("Well").Backed(Skin.Well).Pad(24, 24).FillWidth();

    /// <summary>A raised column in a colour, as large as what it holds.</summary>
    public static Node Card(Color color, params IEnumerable<Node?> children) =>
        Column(children).Named("Card").Backed(Skin.Card, color).Pad(20, 18, 20, 34).Gap(6);

    /// <summary>A dark capsule around a row, for counters.</summary>
    public static Node Pill(params IEnumerable<Node?> children) =>
        Row(children).Named("Pill").Backed(Skin.Pill).Pad(24, 0).Gap(10).Tall(72);

    public static Node Divider() => Group("Divider").Backed(Skin.Divider).Tall(20).FillWidth();

    /// <summary>A picture that keeps its shape inside a square.</summary>
    public static Node Icon(Sprite? sprite, float size) =>
        Group("Icon").With(new Image { Sprite = sprite }).Sized(size, size);

    public static Node Icon(out Image image, float size, Sprite? sprite = null) => Icon(sprite, size).As(out image);

    /// <summary>A picture at its own size.</summary>
    public static Node Picture(Sprite sprite) => Group("Picture").Backed(sprite).Sized(sprite.Size.X, sprite.Size.Y);

    /// <summary>The red mark that says that something can be done, at its parent's upper right corner.</summary>
    public static Node Mark() => Picture(Skin.Mark).Named("Mark").Pinned(Anchor.TopRight, -14, -14).Pulsing();

    /// <summary>Slowly turning light behind its parent's centre.</summary>
    public static Node Rays(float size, Color color)
    {
        var rays = Icon(Skin.Rays, size).Named("Rays").Tinted(color).Pinned(Anchor.Center);
        return rays.UiLooping(new RotateStep(rays, 0, -360, 30) { Easing = Ease.Linear });
    }

    /// <summary>A picture in front of turning light.</summary>
    public static Node Showcase(Node picture, float size) =>
        Group("Showcase", Rays(size * 1.7f, Theme.Gold.Faded(0.7f)), picture).Sized(size, size);

    /// <summary>Lets things of the world's measure, such as rigs and particles, stand at a box's centre.</summary>
    public static Node Stage(string name, float scale = 1) =>
        new Node(name) { LocalScale = new Vector2(Screen.PerWorldUnit * scale) };

    public static Node Title(LocalizedText text) => Words(Theme.TitleText, text);

    public static Node Title(out Label label, LocalizedText text = default) => Title(text).As(out label);

    public static Node Heading(LocalizedText text) => Words(Theme.HeadingText, text);

    public static Node Heading(out Label label, LocalizedText text = default) => Heading(text).As(out label);

    /// <summary>Running text. It wraps in a column, and wherever it is given a width.</summary>
    public static Node Text(LocalizedText text) => Words(Theme.BodyText, text);

    public static Node Text(out Label label) => Text(default).As(out label);

    public static Node Caption(LocalizedText text) => Words(Theme.CaptionText, text);

    public static Node Caption(out Label label) => Caption(default).As(out label);

    /// <summary>An icon with a number to its right.</summary>
    public static IconTextItem IconText(float iconSize = 60, float fontSize = 42, Sprite? sprite = null)
    {
        var item = new IconTextItem { canChangeColor = true };
        return Row(Icon(out item.icon, iconSize, sprite), Heading(out item.label).FontSize(fontSize)).Gap(8).Add(item);
    }

    /// <summary>A bar across its parent, with "value/total" on it if asked.</summary>
    public static Node Bar(out Progressbar bar, Color color, bool showsValue = false)
    {
        bar = new Progressbar { normalColor = color, fullColor = color };
        return Track(out bar.progressFill, color)
            .Holding(showsValue ? Heading(out bar.valueText).FontSize(28).Cover() : null)
            .With(bar);
    }

    private static Node Track(out Image fill, Color color)
    {
        fill = new Image { Sprite = Skin.BarFill, Mode = ImageMode.Filled, Fill = 0, Color = color };
        return Group("Bar", Group("Fill").With(fill).Cover(6)).Backed(Skin.BarTrack).Tall(44).FillWidth();
    }

    private static Node Words(TextStyle style, LocalizedText text) =>
        Fitted(Group("Text")).With(new Label(style) { Text = text.Value });

    private static Node Arranged(string name, Layout layout, IEnumerable<Node?> children) =>
        Fitted(Group(name, children)).With(layout).Gap(Theme.Gap);

    private static Node Fitted(Node node)
    {
        node.Box!.FitsWidth = node.Box.FitsHeight = true;
        return node;
    }
}
