namespace Trapwarden;

public enum UnitState { Locked, ReadyToBeUnlocked, Available, Selected }

public enum UnitSpeciality { Warrior, Assassin, Tank, Range, Mage, Support }

/// <summary>One kind of unit, and the player's progress with it.</summary>
public sealed class UnitData : DataAsset, IListItemData
{
    public const int MAX_LEVEL = 100;

    /// <summary>Whether a new game starts with this unit in the party.</summary>
    public bool defaultUnit;

    public LocalizedText title;
    public LocalizedText shortName;
    public LocalizedText description;
    public Sprite? icon;
    public Grade grade;
    public Element element;
    public UnitSpeciality speciality;
    public Dictionary<Attribute, AttributeUpgradeData> attributes = [];
    public List<UnitSkill> skills = [];
    public Dictionary<UnitMergeState, MergeStateData> mergeStates = [];
    public Dictionary<AnimationState, StateAnimationData> animations = [];

    /// <summary>The state of the main weapon in which the unit plays its attack animation.</summary>
    public WeaponState attackState = WeaponState.Use;

    public Template<ParticleEffect>? deathParticleFX;

    private static readonly Element[] RealElements = [.. Enum.GetValues<Element>().Except([Element.Any])];

    private readonly Dictionary<ItemType, ItemData> _inventory = [];

    public string Title => title.Value;

    public string ShortName => shortName.Value;

    public string Description => description.Value;

    public Sprite? Icon => icon;

    public int Level { get; set; }

    public int CardBalance { get; set; }

    public UnitState State { get; set; }

    public IReadOnlyDictionary<ItemType, ItemData> Inventory => _inventory;

    public bool IsMelee => speciality is UnitSpeciality.Warrior or UnitSpeciality.Assassin or UnitSpeciality.Tank;

    public bool Unlocked => State is UnitState.Available or UnitState.Selected;

    public bool Upgradable => Level < MAX_LEVEL - 1;

    public bool LevelValid => Level >= 0;

    public int GetUpgradeSoftPrice() => UpgradePrice.Coins(Level, basePrice: 1000, step: 100);

    public int GetUpgradeCardPrice() => UpgradePrice.Parts(Level);

    public bool CanBeUpgraded(int soft) =>
        Unlocked && Upgradable && soft >= GetUpgradeSoftPrice() && CardBalance >= GetUpgradeCardPrice();

    /// <summary>Pays the cards of the next level, if the unit has them.</summary>
    public bool SpendCards() => CardBalance >= GetUpgradeCardPrice() && AddCards(-GetUpgradeCardPrice());

    public bool AddCards(int value)
    {
        CardBalance = int.CreateSaturating((long)CardBalance + value);
        return true;
    }

    public void Upgrade() => Level++;

    public void SetState(UnitState state) => State = state;

    public MergeStateData? GetMergeData(UnitMergeState mergeState) => mergeStates.GetValueOrDefault(mergeState);

    /// <summary>The slots that hold a skill: all of them, or those acquired.</summary>
    public List<UnitSkill> GetSkills(SkillListType listType) =>
        skills.FindAll(slot => slot?.data is not null && (listType == SkillListType.All || slot.Aquired));

    public bool HasSkillsToBuy(int balance) => Unlocked && GetSkills(SkillListType.All)
        .Exists(slot => !slot.Aquired && slot.requiredLevel <= Level && slot.Cost <= balance);

    public void ResetSkillLevels() => GetSkills(SkillListType.Aquired).ForEach(slot => slot.ResetLevel());

    /// <returns>The item that had to make room, if any.</returns>
    public ItemData? AddInventoryItem(ItemData? item)
    {
        if (item is null)
        {
            return null;
        }

        var replaced = RemoveInventoryItem(item.itemType);
        item.SetOwner(ItemOwner.Unit);
        _inventory[item.itemType] = item;
        return replaced;
    }

    public ItemData? RemoveInventoryItem(ItemType itemType)
    {
        _inventory.Remove(itemType, out var item);
        item?.SetOwner(ItemOwner.Inventory);
        return item;
    }

    /// <summary>The level curve, which counts for the unit's own element, plus the bonuses of what it wears.</summary>
    /// <param name="target">The element asked about; <see cref="Element.Any"/> sums over all of them.</param>
    public float GetAttributeValue(Attribute attribute, Element target)
    {
        var asked = new ElementalAttribute(target, attribute);
        var hasCurve = LevelValid && asked.Suitable(new ElementalAttribute(element, attribute));
        var value = hasCurve ? attributes.GetValueOrDefault(attribute)?.GetValue(Level) ?? 0 : 0;
        foreach (var item in _inventory.Values)
        {
            foreach (var bonus in item.attributes)
            {
                if (bonus.action is MathAction.Add or MathAction.Substract
                    && asked.Suitable(new ElementalAttribute(bonus.element, bonus.attribute)))
                {
                    value = value.ApplyMathAction(bonus.action, bonus.value);
                }
            }
        }

        return value;
    }

    /// <summary>One value for each element if the attribute is elemental, else a single one under Any.</summary>
    public Dictionary<Element, float> GetAttributeValues(Attribute attribute) =>
        (AttributesData.IsElemental(attribute) ? RealElements : [Element.Any])
        .ToDictionary(target => target, target => GetAttributeValue(attribute, target));

    public Dictionary<ElementalAttribute, float> GetAllAttributes(bool returnZero) => (
        from attribute in Enum.GetValues<Attribute>()
        from entry in GetAttributeValues(attribute)
        where returnZero || entry.Value > 0
        select (new ElementalAttribute(entry.Key, attribute), entry.Value)).ToDictionary();

    public void Reset()
    {
        (Level, CardBalance) = (0, 0);
        State = defaultUnit ? UnitState.Selected : UnitState.Locked;
        _inventory.Clear();
        GetSkills(SkillListType.All).ForEach(slot => slot.Reset());
    }

    public UnitStateData GetStateData() => new()
    {
        unit = Name,
        state = State,
        level = Level,
        cards = CardBalance,
        inventory = [.. _inventory.Select(entry => new InventoryItemData(entry.Key, entry.Value.Name))],
        skills = GetSkills(SkillListType.All).ConvertAll(slot => new UnitSkillData(slot.Name, slot.Aquired)),
    };

    public void SetStateData(UnitStateData record, AllItemsData itemsData)
    {
        State = record.state;
        Level = Math.Clamp(record.level, 0, MAX_LEVEL - 1);
        CardBalance = Math.Max(0, record.cards);
        foreach (var worn in record.inventory)
        {
            if (itemsData.GetByName(worn.name) is { } item)
            {
                _inventory[worn.item] = item;
            }
        }

        // Play never takes a default skill away, and a unit without it could not fight.
        foreach (var saved in record.skills)
        {
            var slot = GetSkills(SkillListType.All).Find(slot => slot.Name == saved.skill);
            slot?.SetAquired(saved.aquired || slot.defaultSkill);
        }
    }
}
