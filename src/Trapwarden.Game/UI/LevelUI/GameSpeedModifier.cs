/*
 * Two flags decide the clock: the player's choice and whether the scene allows it. A toggle before
 * StartModification is only remembered, and StartModification then applies it.
 */
namespace Trapwarden;

/// <summary>The player's choice of a faster game, which takes effect only while the scene allows it.</summary>
public class GameSpeedModifier : Component
{
    public float speed = 2;
    public Action? OnTurnOn;
    public Action? OnTurnOff;
    public Action<float>? OnChange;

    private bool _activated;
    private bool _started;

    public void Toggle()
    {
        (_activated ? OnTurnOff : OnTurnOn)?.Invoke();
        if (_started)
        {
            // The flag flips only below, so true here means the player is switching off and the
            // scale returns to 1.
            SetSpeed(_activated ? 1 : speed);
        }

        _activated = !_activated;
    }

    public void SetSpeed(float value)
    {
        Host.Clock.TimeScale = value;
        OnChange?.Invoke(value);
    }

    public void StartModification()
    {
        _started = true;
        if (_activated)
        {
            SetSpeed(speed);
        }
    }

    public void FinishModification()
    {
        _started = false;
        if (_activated)
        {
            SetSpeed(1);
        }
    }
}
