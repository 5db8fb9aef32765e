namespace Trapwarden;

/// <summary>A family of items that generated items take their look from.</summary>
public sealed class ItemTemplateData : DataAsset
{
    public List<ItemData> items = [];
    public Dictionary<Grade, List<List<ItemAttribute>>> patterns = [];
    public float levelPriceMultiplier = 1;

    public ItemData? GetByName(string searchName) => items.Named(searchName);
}
