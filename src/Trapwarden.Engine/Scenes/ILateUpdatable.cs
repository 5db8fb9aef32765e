namespace Trapwarden.Engine;

/// <summary>A component that is called every frame after all updates, routines and tweens.</summary>
public interface ILateUpdatable
{
    /// <param name="seconds">The frame's length in game time.</param>
    void LateUpdate(float seconds);
}
