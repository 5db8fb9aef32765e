namespace Trapwarden;

public enum VolumeActionType { UpdateMusic, UpdateSound, Save }

/// <summary>Changes a volume (0 to 1), or asks for the volumes to be stored.</summary>
public readonly record struct VolumeSettingsEvent(VolumeActionType Action, float Value)
{
    public static void Trigger(VolumeActionType action, float value) =>
        EventBus.Trigger(new VolumeSettingsEvent(action, value));
}
