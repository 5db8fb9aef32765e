namespace Trapwarden;

/// <summary>The templates from which saved generated items are made again. The game generates no new ones.</summary>
public sealed class ItemGenerationData : DataAsset
{
    public Dictionary<ItemType, List<ItemTemplateData>> templatesData = [];
    public Dictionary<Attribute, float> attributeDeltas = [];
    public Dictionary<Attribute, int> roundDigits = [];
    public (int Min, int Max) levelSpread;
    public float attributeSpread = 0.25f;
    public Dictionary<Grade, float> gradeMultipliers = [];

    public ItemData? GetByTypeAndName(ItemType itemType, string itemName) => templatesData
        .GetValueOrDefault(itemType)?.Present()
        .Select(template => template.GetByName(itemName))
        .FirstOrDefault(item => item is not null);
}
