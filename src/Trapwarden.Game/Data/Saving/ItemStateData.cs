namespace Trapwarden;

/// <summary>One saved item, with all that it takes to make a generated item again.</summary>
public sealed class ItemStateData
{
    public string name = "";
    public string generatedFrom = "";
    public ItemType itemType;
    public Grade grade;
    public ItemOwner owner;
    public int level;
    public ResourceAmount shopPrice = new();
    public List<ItemAttribute> attributes = [];
}
