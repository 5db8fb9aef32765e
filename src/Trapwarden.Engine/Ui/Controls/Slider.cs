namespace Trapwarden.Engine;

/// <summary>A value from 0 to 1, set by pressing or dragging along a rail.</summary>
/// <param name="fill">A filled image that shows the value.</param>
/// <param name="knob">Its parent's box is the rail that it runs along.</param>
public sealed class Slider(Image fill, Box knob) : Control
{
    /// <summary>Called when the player changes the value, and not when code does.</summary>
    public Action<float>? Changed { get; set; }

    public float Value
    {
        get;
        set
        {
            fill.Fill = field = Math.Clamp(value, 0, 1);
            knob.AnchorMin = knob.AnchorMax = new Vector2(field, 0.5f);
        }
    }

    internal override void Press(Vector2 position)
    {
        base.Press(position);
        Drag(position);
    }

    internal override void Drag(Vector2 position)
    {
        var (rail, before) = (knob.Node.Parent!.Box!.ScreenRect, Value);
        Value = (position.X - rail.X) / rail.Width;
        if (Value != before)
        {
            Changed?.Invoke(Value);
        }
    }

    internal override void Release(bool isClick)
    {
        base.Release(isClick);
        Play(Sound);
    }

    private protected override void OnStateChanged() =>
        knob.Node.LocalScale = new Vector2(IsPressed ? 1.2f : IsHovered ? 1.1f : 1);
}
