namespace Trapwarden.Engine;

/// <summary>Marks a template as fit for a <see cref="Pool"/>, and gives its node back when it goes inactive.</summary>
public sealed class Poolable : Component
{
    /// <summary>The instance has been handed out, placed and switched on.</summary>
    public event Action? Spawned;

    internal Pool? Pool { get; set; }

    internal bool IsWaiting { get; set; }

    internal void CompleteSpawn() => Spawned?.Invoke();

    protected override void OnDisable()
    {
        // Going inert with a parent is not the end of its use.
        if (!Node.Active)
        {
            Pool?.TakeBack(this);
        }
    }
}
