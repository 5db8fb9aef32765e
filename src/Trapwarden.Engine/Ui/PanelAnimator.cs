namespace Trapwarden.Engine;

/// <summary>
/// Eases a panel in and out by one named flag, in real time. While the panel moves, or settles, its controls do
/// nothing and it still keeps touches from what lies behind, so the second half of a double click lands nowhere.
/// </summary>
/// <param name="flag">The flag that shows the panel.</param>
/// <param name="group">What fades.</param>
/// <param name="body">What grows, if anything does.</param>
public sealed class PanelAnimator(string flag, CanvasGroup group, Node? body = null) : Component, IUpdatable
{
    private const float SmallestScale = 0.8f;

    private float _progress;
    private float _still;

    /// <summary>The seconds that showing takes, and hiding too.</summary>
    public float StateLength { get; init; } = 0.25f;

    /// <summary>
    /// Real seconds that a shown panel stands still before its controls work, for one that comes up by itself under
    /// a player's finger: a tap that was already on its way to what lay there lands on nothing.
    /// </summary>
    public float SettleSeconds { get; init; }

    public Sound? ShowSound { get; init; }

    public Sound? HideSound { get; init; }

    /// <summary>Whether the panel is shown or on its way there.</summary>
    public bool IsVisible { get; private set; }

    private bool IsSettled => _progress == 1 && _still + Clock.Tolerance >= SettleSeconds;

    public void SetFlag(string name, bool value)
    {
        if (name != flag || value == IsVisible)
        {
            return;
        }

        (IsVisible, IsAsleep, _still) = (value, false, 0);
        Show();
        if ((value ? ShowSound : HideSound) is { } sound)
        {
            Host.Sound.Play(sound);
        }
    }

    public void Update(float seconds)
    {
        var step = Host.Clock.RealDelta / StateLength + Clock.Tolerance;
        var wasStill = _progress == 1;
        _progress = Math.Clamp(_progress + (IsVisible ? step : -step), 0, 1);
        _still = IsVisible && wasStill ? _still + Host.Clock.RealDelta : 0;
        IsAsleep = IsVisible ? IsSettled : _progress == 0;
        Show();
    }

    protected override void OnCreate() => Show();

    private void Show()
    {
        group.Opacity = IsVisible ? Ease.OutQuad(_progress) : Ease.InQuad(_progress);
        group.Interactable = IsVisible && IsSettled;
        group.BlocksTouches = IsVisible || _progress > 0;
        body?.LocalScale = new Vector2(float.Lerp(SmallestScale, 1, Ease.OutBack(_progress)));
    }
}
