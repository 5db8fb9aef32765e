namespace Trapwarden.Engine;

/// <summary>A component that is called every frame, also while the game is paused.</summary>
public interface IUpdatable
{
    /// <param name="seconds">The frame's length in game time.</param>
    void Update(float seconds);
}
