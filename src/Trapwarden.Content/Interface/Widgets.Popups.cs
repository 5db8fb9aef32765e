namespace Trapwarden.Content;

// Sheets, and what makes a popup of them.
public static partial class Widgets
{
    /// <summary>A framed column under a title ribbon.</summary>
    public static Node Sheet(LocalizedText title, params IEnumerable<Node?> children) =>
        Sheet(Ribbon(Accent.Blue, Title(title)), children);

    public static Node Sheet(Node ribbon, params IEnumerable<Node?> children) =>
        Column(children).Named("Sheet")
            .Backed(Skin.Sheet)
            .Solid()
            .Pad(62, 108, 62, 72)
            .Gap(28)
            .Wide(Theme.SheetWidth)
            .Holding(ribbon.Pinned(Anchor.Top, 0, -8));

    /// <summary>A ribbon around a text, which shrinks if it has to.</summary>
    public static Node Ribbon(Accent accent, Node text, float width = 700) =>
        Group("Ribbon", text.Cover(76, 6, 76, 32)).Backed(accent.Ribbon).Sized(width, 136);

    /// <summary>Makes a popup of a body: it eases in over a dimmed screen, and no touch passes it.</summary>
    /// <param name="name">The popup's node.</param>
    /// <param name="popup">Its logic.</param>
    /// <param name="body">Usually a sheet.</param>
    /// <param name="closable">Whether a "Close" button at its corner and a tap on the "Backdrop" hide it.</param>
    public static Node Modal<T>(string name, Popup<T> popup, Node body, bool closable = true)
    {
        var backdrop = Backdrop(Theme.Dim);
        if (closable)
        {
            void Close() => popup.SetVisibility(false);
            backdrop.Add(new Button { OnClick = Close, Springs = false });
            body.Attach(IconButton("Close", Skin.Cross, Close, Accent.Red, 96).Pinned(Anchor.TopRight, -34, -34));
        }

        return Group(name, backdrop, body).Cover().Animating(popup, body);
    }

    /// <summary>A veil over the whole screen, whatever the insets of its parent, that no touch passes.</summary>
    public static Node Backdrop(Color color) =>
        Group("Backdrop").Backed(Skin.Solid, color).Cover(-Screen.Width).Solid();

    /// <summary>Gives a popup its node, which fades in and out while the body grows.</summary>
    public static Node Animating<T>(this Node node, Popup<T> popup, Node body)
    {
        popup.animator = node.Add(new PanelAnimator(Popup<T>.ANIMATOR_VISIBLE, node.Add(new CanvasGroup()), body)
        {
            ShowSound = Sounds.PopupOpen,
            HideSound = Sounds.PopupClose,
        });
        return node.With(popup);
    }
}
