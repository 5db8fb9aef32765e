namespace Trapwarden.Engine;

/// <summary>Acts when it is clicked. It swells under the pointer and gives way under a press.</summary>
public class Button : Control, IUpdatable
{
    private const float HoverGrowth = 8;
    private const float PressShrink = 14;

    private float _scale = 1;
    private double _readyAt;

    /// <summary>For listeners that come and go; they hear a click after <see cref="OnClick"/>.</summary>
    public event Action? Clicked;

    /// <summary>What the button was built to do.</summary>
    public Action? OnClick { get; set; }

    /// <summary>Real seconds after a click in which the button does not act again, against double clicks.</summary>
    public float RepeatDelay { get; set; }

    /// <summary>Whether it answers the pointer by changing its node's scale.</summary>
    public bool Springs { get; set; } = true;

    /// <summary>The image that shows whether it is interactable, with its picture for either case.</summary>
    public (Image Image, Sprite Usable, Sprite Disabled)? Face
    {
        get;
        set
        {
            field = value;
            OnStateChanged();
        }
    }

    /// <summary>Ends every subscription to <see cref="Clicked"/>.</summary>
    public void RemoveListeners() => Clicked = null;

    public virtual void Update(float seconds)
    {
        var growth = !Springs || !Interactable ? 0 : IsPressed ? -PressShrink : IsHovered ? HoverGrowth : 0;
        var goal = growth == 0 ? 1 : 1 + growth / MathF.Max(Box.Width, 10 * PressShrink);
        if (_scale != goal)
        {
            _scale = Approach(_scale, goal);
            Node.LocalScale = new Vector2(_scale);
        }

        IsAsleep = _scale == goal;
    }

    internal override void Release(bool isClick)
    {
        base.Release(isClick);
        if (isClick && Host.Clock.RealTime >= _readyAt)
        {
            _readyAt = Host.Clock.RealTime + RepeatDelay;
            Play(Sound);
            Click();
        }
    }

    private protected virtual void Click()
    {
        OnClick?.Invoke();
        Clicked?.Invoke();
    }

    private protected override void OnStateChanged()
    {
        Face?.Image.Sprite = Interactable ? Face.Value.Usable : Face.Value.Disabled;
        IsAsleep = false;
    }
}
