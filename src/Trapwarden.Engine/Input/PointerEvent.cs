namespace Trapwarden.Engine;

public enum PointerPhase
{
    Down,

    /// <summary>The pointer moved, pressed or not.</summary>
    Move,

    Up,

    /// <summary>The touch ended without a release, as when the window loses focus.</summary>
    Cancel,

    Wheel,
}

/// <summary>One thing that the pointer did.</summary>
/// <param name="Phase">What it did.</param>
/// <param name="Position">On the screen, from its lower left corner.</param>
/// <param name="Wheel">Notches turned away from the player.</param>
public readonly record struct PointerEvent(PointerPhase Phase, Vector2 Position, float Wheel = 0);
