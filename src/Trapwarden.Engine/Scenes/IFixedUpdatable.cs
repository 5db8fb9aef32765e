namespace Trapwarden.Engine;

/// <summary>A component that is called before every physics step, and so never while the game is paused.</summary>
public interface IFixedUpdatable
{
    void FixedUpdate(float seconds);
}
