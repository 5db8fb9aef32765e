namespace Trapwarden;

/// <summary>The saved progress of one unit.</summary>
public sealed class UnitStateData
{
    public string unit = "";
    public UnitState state;
    public int level;
    public int cards;
    public List<InventoryItemData> inventory = [];
    public List<UnitSkillData> skills = [];
}

public sealed class InventoryItemData(ItemType itemType, string itemName)
{
    public ItemType item = itemType;
    public string name = itemName;

    public InventoryItemData()
        : this(default, "")
    {
    }
}

public sealed class UnitSkillData(string skillName, bool isAquired)
{
    public string skill = skillName;
    public bool aquired = isAquired;

    public UnitSkillData()
        : this("", false)
    {
    }
}
