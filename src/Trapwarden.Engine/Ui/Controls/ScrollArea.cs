namespace Trapwarden.Engine;

/// <summary>A window on a taller box, which is moved by dragging and by the wheel and glides on when let go.</summary>
/// <param name="content">A child of the area. It gets the area's width and the height that it needs.</param>
/// <param name="thumb">A child that shows along the right edge which part is in view.</param>
public sealed class ScrollArea(Box content, Box thumb) : Control, ILayout, IDrawScope, IUpdatable
{
    private const float WheelStep = 150;
    private const float Friction = 4;
    private const float RestingSpeed = 10;

    private float _scroll;
    private float _range;
    private float _pointerY;
    private float _dragged;
    private float _speed;

    /// <summary>How far the content's top is above the area's.</summary>
    public float Scroll
    {
        get => Math.Clamp(_scroll, 0, Range);
        set
        {
            _scroll = Math.Clamp(value, 0, Range);
            Box.Invalidate();
        }
    }

    public bool CanScroll => Range > 0;

    private float Range
    {
        get
        {
            Box.Settle();
            return _range;
        }
    }

    public void Update(float seconds)
    {
        var elapsed = Host.Clock.RealDelta;
        if (IsPressed && elapsed > 0)
        {
            _speed = float.Lerp(_speed, _dragged / elapsed, 0.5f);
            _dragged = 0;
        }
        else if (_speed != 0)
        {
            Scroll += _speed * elapsed;
            _speed = MathF.Abs(_speed) < RestingSpeed ? 0 : _speed * MathF.Exp(-Friction * elapsed);
        }

        IsAsleep = !IsPressed && _speed == 0;
    }

    float IMeasurable.MeasureWidth() => content.NeededWidth();

    float IMeasurable.MeasureHeight(float width) => content.NeededHeight(width);

    void ILayout.Arrange(Rect area)
    {
        var height = content.NeededHeight(area.Width);
        _range = MathF.Max(0, height - area.Height);
        var scroll = MathF.Min(_scroll, _range);
        content.Place(area with { Y = area.Max.Y - height + scroll, Height = height });

        var shown = _range > 0 ? area.Height / height : 0;
        var length = area.Height * shown;
        thumb.Place(new Rect(area.Max.X - thumb.Size.X, area.Max.Y - scroll * shown - length, thumb.Size.X, length));
    }

    void IDrawScope.Apply(Painter painter) => painter.Clip = painter.Clip?.Intersect(Box.ScreenRect) ?? Box.ScreenRect;

    internal void Turn(float notches)
    {
        _speed = 0;
        Scroll -= notches * WheelStep;
    }

    internal override void Press(Vector2 position)
    {
        base.Press(position);
        (_pointerY, _dragged, _speed, IsAsleep) = (position.Y, 0, 0, false);
    }

    internal override void Drag(Vector2 position)
    {
        _dragged += position.Y - _pointerY;
        Scroll += position.Y - _pointerY;
        _pointerY = position.Y;
    }
}
