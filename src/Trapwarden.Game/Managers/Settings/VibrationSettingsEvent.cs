namespace Trapwarden;

/// <summary>Turns vibration on or off.</summary>
public readonly record struct VibrationSettingsEvent(bool Active)
{
    public static void Trigger(bool active) => EventBus.Trigger(new VibrationSettingsEvent(active));
}
