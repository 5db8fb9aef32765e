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
