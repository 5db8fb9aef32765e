namespace Trapwarden;

/// <summary>A dropped amount of a resource, which counts as loot once it has been picked.</summary>
public sealed class ResourceDropItem : Component, IDropItem
{
    public ResourceType resource;
    public int amount;

    /// <summary>The item returns to its pool only if one of these makes it inactive.</summary>
    public Action? OnPick;

    public Node Transform => Node;

    public void Pick()
    {
        EarnResourceEvent.Trigger(EventStage.Process, resource, ResourceSource.Gameplay, Name, amount);
        OnPick?.Invoke();
    }
}
