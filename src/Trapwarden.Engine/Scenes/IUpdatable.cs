namespace Trapwarden.Engine;

/// <summary>A component that is called every frame, also while the game is paused.</summary>
public interface IUpdatable
{
    /// <param name="seconds">The frame's length in game time.</param>
    void Update(float seconds);
}

/// <summary>A component that is called every frame after all updates, routines and tweens.</summary>
public interface ILateUpdatable
{
    /// <param name="seconds">The frame's length in game time.</param>
    void LateUpdate(float seconds);
}

/// <summary>A component that is called before every physics step, and so never while the game is paused.</summary>
public interface IFixedUpdatable
{
    void FixedUpdate(float seconds);
}
