namespace Trapwarden;

/// <summary>An amount of a resource: a saved balance or a price.</summary>
public sealed class ResourceAmount(ResourceType resource, int amount)
{
    public ResourceType resource = resource;
    public int amount = amount;

    public ResourceAmount()
        : this(default, 0)
    {
    }
}
