using System.Diagnostics.CodeAnalysis;

namespace Trapwarden.Content;

/// <summary>Names, dresses and wires a widget. Each call returns the node, so that they chain.</summary>
public static class Trimming
{
    public static Node Named(this Node node, string name)
    {
        node.Name = name;
        return node;
    }

    /// <summary>Adds children; a null stands for one that is left out.</summary>
    public static Node Holding(this Node node, params IEnumerable<Node?> children)
    {
        foreach (var child in children.OfType<Node>())
        {
            node.Attach(child);
        }

        return node;
    }

    public static Node With(this Node node, Component component) => node.Add(component).Node;

    /// <summary>Hands the node to a field.</summary>
    public static Node As(this Node node, out Node field) => field = node;

    /// <summary>Hands one of the node's components to a field.</summary>
    public static Node As<T>(this Node node, [NotNull] out T? field)
        where T : Component
    {
        field = node.Get<T>() ?? throw new InvalidOperationException($"{node} has no {typeof(T).Name}.");
        return node;
    }

    public static Node Inactive(this Node node)
    {
        node.Active = false;
        return node;
    }

    /// <summary>Stretches a picture behind a group or a layout.</summary>
    public static Node Backed(this Node node, Sprite sprite, Color? tint = null) =>
        node.With(new Image { Sprite = sprite, Mode = ImageMode.Stretched, Color = tint ?? Color.White });

    /// <summary>Keeps touches from what lies behind it.</summary>
    public static Node Solid(this Node node)
    {
        node.Box!.BlocksTouches = true;
        return node;
    }

    public static Node Tinted(this Node graphic, Color color)
    {
        graphic.Get<Graphic>()!.Color = color;
        return graphic;
    }

    public static Node FontSize(this Node text, float size) => text.Styled(style => style with { Size = size });

    public static Node Aligned(this Node text, TextAlign align) => text.Styled(style => style with { Align = align });

    public static Node Styled(this Node text, Func<TextStyle, TextStyle> change)
    {
        var label = text.Get<Label>()!;
        label.Style = change(label.Style);
        return text;
    }

    /// <summary>Makes anything a button.</summary>
    public static Node Tappable(this Node node, Action? onClick = null) =>
        node.With(new Button { OnClick = onClick, Sound = Sounds.Click });

    /// <summary>For a button that spends or grants and stays where it is: a double click acts once.</summary>
    public static Node Guarded(this Node button)
    {
        button.Get<Button>()!.RepeatDelay = InterfaceInput.DoubleClickTime;
        return button;
    }

    /// <summary>Swells and settles for ever, to draw the eye.</summary>
    public static Node Pulsing(this Node node, float peak = 1.15f, float seconds = 1.1f) =>
        node.UiLooping(new ScaleStep(node, 1, peak, seconds) { Easing = Ease.Swell });
}
