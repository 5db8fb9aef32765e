namespace Trapwarden;

/// <summary>
/// A modal panel that holds one piece of data and pauses the game while it is shown. Its node stays active all the
/// time, so that it hears its events; what the player sees is the animator's doing.
/// </summary>
/// <remarks>There is no stack of time scales: every show sets 0, every hide this popup's own value.</remarks>
public class Popup<T> : Component
{
    public const string ANIMATOR_VISIBLE = "Visible";

    /// <summary>What is shown. A scene may leave it to <c>Setup</c>.</summary>
    [Optional]
    public T? data;
    public PanelAnimator? animator;
    [Optional]
    public Box? positionContainer;
    public bool modifyTimeScale = true;
    public Action? OnShow;
    public Action? OnShown;
    public Action? OnHide;
    public Action? OnHidden;

    private Box? _transform;
    private bool _canBeShown = true;
    private float _timeScale = 1;

    /// <summary>Builds the view again from the data already held.</summary>
    public virtual bool Setup() => Setup(data);

    /// <returns>Whether the popup now has data.</returns>
    public virtual bool Setup(T? value)
    {
        if (data is null || !data.Equals(value))
        {
            data = value;
        }

        return data is not null;
    }

    public virtual void SetCanBeShown(bool value) => _canBeShown = value;

    /// <summary>Sets the time scale that the next hide gives back.</summary>
    public void SetTimescale(float value)
    {
        if (modifyTimeScale)
        {
            _timeScale = value;
        }
    }

    public virtual void SetVisibility(bool visible)
    {
        if (visible && !_canBeShown)
        {
            return;
        }

        if (modifyTimeScale)
        {
            Host.Clock.TimeScale = visible ? 0 : _timeScale;
        }

        animator?.SetFlag(ANIMATOR_VISIBLE, visible);
        var delay = animator?.StateLength ?? 0;
        (visible ? OnShow : OnHide)?.Invoke();
        if (delay > 0)
        {
            Run(visible ? Shown(delay) : Hidden(delay));
        }
    }

    /// <summary>The delay is game time, so it stands still while another popup is shown.</summary>
    public void SetVisibilityWithDelay(bool value, float delay) => Run(SetVisibilityWithDelayCo(value, delay));

    /// <summary>Moves the popup to a world point, with the given part of its container's width to the left.</summary>
    public virtual void SetPosition(Vector2 position, float xPivot)
    {
        _transform?.Position = position;
        if (positionContainer is not null)
        {
            positionContainer.Pivot = positionContainer.Pivot with { X = xPivot };
            positionContainer.Offset = positionContainer.Offset with { X = 0 };
        }
    }

    protected override void OnCreate() => _transform = Node.Box;

    protected virtual Routine Hidden(float delay)
    {
        yield return Wait.RealSeconds(delay);
        OnHidden?.Invoke();
    }

    protected virtual Routine Shown(float delay)
    {
        yield return Wait.RealSeconds(delay);
        OnShown?.Invoke();
    }

    protected virtual Routine SetVisibilityWithDelayCo(bool value, float delay)
    {
        yield return Wait.Seconds(delay);
        SetVisibility(value);
    }
}
