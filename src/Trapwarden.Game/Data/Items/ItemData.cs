namespace Trapwarden;

public enum ItemType { Weapon, Armor, Shield, Ring, Footware, Headdress, All }

public enum ItemOwner { None, Unit, Inventory, Shop, Chest, Quest, Reward }

/// <summary>A piece of equipment, and who holds it.</summary>
public sealed class ItemData : DataAsset, IListItemData
{
    /// <summary>Whether a new game starts with the item in the inventory.</summary>
    public bool defaultItem;

    public LocalizedText title;
    public LocalizedText description;
    public Sprite? icon;
    public ItemType itemType;
    public Grade grade;
    public UnitSpeciality speciality;
    public ItemOwner owner;
    public int level;
    public int maxLevel;
    public ResourceAmount shopPrice = new();
    public List<ItemAttribute> attributes = [];
    public string trigger = "";

    public string Title => title.Value;

    public string Description => description.Value;

    public Sprite? Icon => icon;

    public int MaxLevel => 99;

    /// <summary>Whether the item can be taken out of a level as loot.</summary>
    public bool Transferable { get; set; } = true;

    /// <summary>For a generated item, the name of its template.</summary>
    public string GeneratedFrom { get; set; } = "";

    public bool Generated => GeneratedFrom.Length > 0;

    public void SetOwner(ItemOwner newOwner) => owner = newOwner;

    public void Reset() => owner = defaultItem ? ItemOwner.Inventory : ItemOwner.None;

    public void GenerateName() =>
        Name = $"{itemType}-{grade}-{Title.Replace(' ', '-')}-Lvl{level}-{Host.Current.Random.Range(1, 1_000_000)}";

    public ItemStateData GetStateData() => new()
    {
        name = Name,
        generatedFrom = GeneratedFrom,
        itemType = itemType,
        grade = grade,
        owner = owner,
        level = level,
        shopPrice = shopPrice,
        attributes = attributes,
    };

    /// <param name="templateItem">For a generated item, where it gets its look and its slot.</param>
    public void SetStateData(ItemStateData record, ItemData? templateItem)
    {
        owner = record.owner;
        level = Math.Clamp(record.level, 0, MaxLevel);
        if (templateItem is null)
        {
            return;
        }

        (title, description, icon) = (templateItem.title, templateItem.description, templateItem.icon);
        (speciality, itemType) = (templateItem.speciality, templateItem.itemType);
        (Name, GeneratedFrom) = (record.name, record.generatedFrom);
        (grade, shopPrice, attributes) = (record.grade, record.shopPrice, record.attributes);
    }
}
