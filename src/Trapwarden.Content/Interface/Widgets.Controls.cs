/*
 * Builds the buttons, sliders, switches, dropdowns and text fields of a screen out of the plainer
 * widgets. Text, icon and price buttons all pass through PushButton, then override what they need,
 * since a later call in a chain replaces an earlier size or padding. The other controls build
 * their pictures first, hand those to a logic component and add it to the node last. The caller
 * places the returned node and keeps the component from the out parameter.
 */
namespace Trapwarden.Content;

// What the player operates. Each takes a name, by which tools find it.
public static partial class Widgets
{
    private static readonly Template<IconTextItem> PriceRow = new("Price", () => IconText(54, 42));

    /// <summary>A raised button around a row, grey while it can't be used.</summary>
    public static Node PushButton(string name, Accent accent, Action? onClick, params IEnumerable<Node?> content)
    {
        // Backed adds the Image and Tappable the Button, so both must run before the lookups
        // below.
        var node = Row(content).Named(name).Backed(accent.Button).Tappable(onClick);
        var button = node.Get<Button>()!;
        button.Face = (node.Get<Image>()!, accent.Button, Skin.ButtonGrey);
        button.RefusalSound = Sounds.Denied;
        // The deeper bottom padding lifts the content: of 128 in height, 100 are left, centred 10
        // above the button's middle.
        return node.Gap(14).Pad(44, 4, 44, 24).Tall(Theme.ButtonHeight);
    }

    /// <summary>
    /// Without an icon the null is dropped by Holding, so the row holds only the text.
    /// </summary>
    public static Node TextButton(
        string name, LocalizedText text, Accent accent, Action? onClick, Sprite? icon = null) =>
        PushButton(name, accent, onClick, icon is null ? null : Icon(icon, 68), Heading(text));

    /// <summary>
    /// Padding and size replace those of PushButton. At 104 the button is 104 by 110 and its icon
    /// 62.4.
    /// </summary>
    public static Node IconButton(
        string name, Sprite icon, Action? onClick, Accent? accent = null, float size = Theme.ControlSize) =>
        PushButton(name, accent ?? Accent.Plum, onClick, Icon(icon, size * 0.6f))
            .Pad(0, 0, 0, 16)
            .Sized(size, size + 6);

    /// <summary>A green button with an optional word and a row of prices. A double click buys once.</summary>
    public static Node PriceButton(
        string name, out BuyButton buy, Catalogue catalogue, Action onClick, LocalizedText text = default) =>
        PriceButton(name, out buy, catalogue, onClick, [text.IsEmpty ? null : Heading(text)]);

    /// <summary>A green button with words of the caller's before its row of prices.</summary>
    public static Node PriceButton(
        string name, out BuyButton buy, Catalogue catalogue, Action onClick, IEnumerable<Node?> words)
    {
        // Must exist before the row below, which As writes into its itemsRoot field.
        buy = new BuyButton
        {
            resources = catalogue.Resources,
            itemPrefab = PriceRow,
            normalColor = Theme.Cream,
            notEnoughColor = Color.Hex(0xff7b72),
        };
        return PushButton(name, Accent.Green, onClick, [.. words, Row().As(out buy.itemsRoot)])
            .Guarded()
            .As(out buy.button)
            .With(buy);
    }

    /// <summary>A slider across its parent.</summary>
    public static Node SliderBar(string name, out Slider slider, Action<float> onChange)
    {
        // The group has no layout, so margins count: in a parent 940 wide the track takes 912 and
        // the knob's rail 860.
        var knob = Picture(Skin.Knob);
        var track = Track(out var fill, Theme.Gold).FillWidth(14);
        slider = new Slider(fill, knob.Box!) { Changed = onChange, Sound = Sounds.Toggle, Value = 0 };
        return Group(name, track, Group("Rail", knob).Cover(40)).Tall(Theme.ControlSize).FillWidth().With(slider);
    }

    /// <summary>
    /// Within 180 by 104, the track is 160 by 64, the light lies 6 inside it on each side, and the
    /// knob's rail is 92 wide.
    /// </summary>
    public static Node Toggle(string name, out Switch toggle, Action<SwitchState>? onChange)
    {
        var knob = Picture(Skin.Knob);
        var light = Group("Light").Backed(Skin.BarFill, Theme.Green).Cover(16, 26, 16, 26);
        toggle = new Switch(light.Get<Image>()!, knob.Box!) { Changed = onChange, Sound = Sounds.Toggle };
        return Group(name, Group("Track").Backed(Skin.BarTrack).Cover(10, 20, 10, 20), light)
            .Holding(Group("Rail", knob).Cover(44))
            .Sized(180, Theme.ControlSize)
            .With(toggle);
    }

    /// <summary>A dropdown across its parent.</summary>
    public static Node Picker(string name, out Dropdown dropdown)
    {
        // Filling the width pushes the chevron to the right end.
        var caption = Heading(out var label).FontSize(34).Aligned(TextAlign.Left).FillWidth();
        dropdown = new Dropdown(label, new Template<DropdownMenu>(name + "Menu", PickerMenu)) { Sound = Sounds.Click };
        return Row(caption, Icon(Skin.ChevronDown, 52)).Named(name)
            .Backed(Skin.ButtonPlum)
            .Pad(44, 0, 20, 18)
            .Gap(4)
            .Tall(Theme.ControlSize)
            .FillWidth()
            .With(dropdown);
    }

    /// <summary>A text field across its parent.</summary>
    public static Node Field(string name, out TextField field)
    {
        var text = Text(out var label);
        // As a child of the text, whose box fits its words, the caret moves along with what is
        // typed. Pinned keeps it out of any layout.
        var caret = Group("Caret").Backed(Skin.Solid, Theme.Gold).Sized(4, 48).Pinned(Anchor.Right, 5);
        caret.UiLooping(new FadeStep(caret.Get<Image>()!, 1, 0, 1) { Easing = Ease.Swell });
        field = new TextField(label, caret) { MaxLength = 9 };
        return Row(text.Holding(caret)).Named(name).Backed(Skin.Well).Tall(Theme.ControlSize).FillWidth().With(field);
    }

    private static DropdownMenu PickerMenu()
    {
        var rows = Column().Gap(0);
        // A scroll area needs a height, so it fills the panel's.
        var panel = Column(Scroll(rows).FillHeight()).Backed(Skin.Panel).Pad(10, 14).Solid();
        var option = new Template<Button>("Option", () =>
            Group("Option", Text(default).Cover(8)).Tall(96).FillWidth().Tappable().Get<Button>()!);
        return Group("Menu", panel).Cover().Add(new DropdownMenu(panel.Box!, rows, option));
    }
}
