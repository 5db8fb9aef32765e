namespace Trapwarden.Engine;

public enum SwitchState { On, Off }

/// <summary>A button that flips between on and off.</summary>
/// <param name="light">What shows only while it is on.</param>
/// <param name="knob">It slides from the left end of its parent's box, for off, to the right one.</param>
public sealed class Switch(Image light, Box knob) : Button
{
    private float _slide = 1;

    /// <summary>Called when the player flips it, and not when code does.</summary>
    public Action<SwitchState>? Changed { get; set; }

    public SwitchState State
    {
        get;
        set => (field, IsAsleep) = (value, false);
    }

    public override void Update(float seconds)
    {
        base.Update(seconds);
        var goal = State == SwitchState.On ? 1 : 0;
        _slide = Approach(_slide, goal);
        knob.AnchorMin = knob.AnchorMax = new Vector2(_slide, 0.5f);
        light.Color = light.Color with { A = _slide };
        IsAsleep &= _slide == goal;
    }

    private protected override void Click()
    {
        State = State == SwitchState.On ? SwitchState.Off : SwitchState.On;
        Changed?.Invoke(State);
        base.Click();
    }
}
