namespace Trapwarden;

/// <summary>Lets a location's picture on the map play its locked, unlocked and unlocking looks.</summary>
public sealed class LocationIcon : Component
{
    public Action? OnLocked;
    public Action? OnUnlocked;
    public Action? OnUnlock;

    public void SetLocked(bool value) => (value ? OnLocked : OnUnlocked)?.Invoke();

    public void Unlock() => OnUnlock?.Invoke();
}
