namespace Trapwarden;

/// <summary>Says, with <c>End</c>, that the player has acquired a skill.</summary>
public readonly record struct SkillAquireEvent(EventStage Stage, SkillData? Data)
{
    public static void Trigger(EventStage stage, SkillData? data) =>
        EventBus.Trigger(new SkillAquireEvent(stage, data));
}

/// <summary>Lists a unit's skills, each one that is still closed under the unit level that opens it.</summary>
public sealed class SkillsPopup : Popup<UnitData>, IEventListener<SkillAquireEvent>
{
    public Label? balanceLabel;
    public Node? itemsRoot;
    public Template<SkillListItem>? itemPrefab;
    public Template<TextItem>? delimiterPrefab;

    private readonly List<SkillListItem> _items = [];
    private int _unitLevel;
    private int _balance;

    /// <param name="balance">What the skills' prices are compared with. Nothing of it is spent.</param>
    public bool Setup(UnitData? unit, int balance)
    {
        _balance = balance;
        balanceLabel?.Text = balance.ToShortString();
        return Setup(unit);
    }

    public override bool Setup(UnitData? value)
    {
        if (value is null)
        {
            return false;
        }

        _items.Clear();
        data = value;
        _unitLevel = value.Level;
        if (itemPrefab is null || itemsRoot is null)
        {
            return true;
        }

        itemsRoot.DestroyChildren();
        foreach (var slot in value.GetSkills(SkillListType.All))
        {
            var open = _unitLevel >= slot.requiredLevel;
            if (!open)
            {
                delimiterPrefab?.Create(itemsRoot).Setup($"{slot.requiredLevel + 1}");
            }

            var row = itemPrefab.Create(itemsRoot);
            _items.Add(row);
            row.Setup(slot, open && value.Unlocked);
            row.SetupPriceColor(_balance);
        }

        return true;
    }

    public void OnGameEvent(SkillAquireEvent e)
    {
        if (e.Data is not null)
        {
            _items.Find(row => row.Data == e.Data)?.PlayBuyFeedback();
        }
    }
}
