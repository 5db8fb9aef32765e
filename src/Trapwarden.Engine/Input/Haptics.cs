namespace Trapwarden.Engine;

/// <summary>The player's choice of vibration, for a platform that can vibrate.</summary>
public sealed class Haptics
{
    public bool Enabled { get; set; } = true;
}
