/*
 * Shows one UnitData and carries out its upgrade or unlocking. A Select event leads to Setup,
 * which draws the unit and then asks for the balance with a BalanceResourcesEvent at Start. The
 * answer is the same event at End; it refreshes _soft, the buy button and the tab mark. OnStart
 * gives the button its two resources, without which later prices have no item to appear in.
 */
namespace Trapwarden;

/// <summary>Shows the chosen unit, upgrades and unlocks it, and keeps the mark on the units tab.</summary>
public sealed class UnitPanel : Component, IEventListener<UnitEvent>, IEventListener<BalanceResourcesEvent>
{
    /// <summary>The game has no way to earn these, so only a free skill marks the tab.</summary>
    private const int _skillPoints = 0;

    public Node? tabNotification;
    public AllUnitsData? units;
    public Rig? avatar;
    [Optional]
    public Image? avatarImage;
    public Node? lockedIcon;
    public Node? readyIcon;
    public Color lockedColor = Color.White;
    public Node? mergeInfoRoot;
    public LocalizedText mergeLoc;
    public List<Label?> mergeTitles = [];

    /// <summary>One description for each merge, beginning with that of the second merge state.</summary>
    public List<Label?> mergeLabels = [];

    public Label? titleLabel;
    public Label? levelLabel;
    public LocalizedText levelLoc;
    public ElementsData? elements;
    public Dictionary<Attribute, IconTextItem> stats = [];
    public UnitAttributesPopup? attributesPopup;
    public Color defaultStatColor = Color.White;
    public Color enhancedStatColor = Color.White;
    public BuyButton? buyButton;

    private UnitData? _data;
    /// <summary>
    /// The soft currency last reported, 0 until the first answer. The tab mark is worked out from
    /// it even while no unit is shown.
    /// </summary>
    private int _soft;
    private bool _locked;

    public UnitData? Data => _data;

    public int SoftBalance => _soft;

    /// <summary>
    /// With null the panel keeps what it last drew, but Upgrade, Unlock and UpdateUI then do
    /// nothing.
    /// </summary>
    public void Setup(UnitData? data)
    {
        _data = data;
        if (data is null)
        {
            return;
        }

        titleLabel?.Text = data.Title;
        UpdateUI();
        SetupAvatar(data);
        // Asked once UpdateUI has set the prices, so that the button compares the answer with
        // those of this unit.
        CheckBalance();
        SetItemActive(mergeInfoRoot, data.Unlocked);
        for (var i = 0; i < mergeLabels.Count; i++)
        {
            // Label 0 takes the merge state of value 1, label 1 that of value 2. A state without
            // data leaves its label as it was.
            if (data.GetMergeData((UnitMergeState)(i + 1)) is { } merge)
            {
                mergeLabels[i]?.Text = merge.Description;
            }
        }
    }

    /// <summary>The buy button's action. It is that button which sees to it that the prices are covered.</summary>
    public void Upgrade()
    {
        if (_data is not { Upgradable: true } unit)
        {
            return;
        }

        // Read before the unit is upgraded, because the price belongs to the step being bought and
        // the next one may differ. Only soft currency goes into this price; the cards are taken
        // from the unit itself by SpendCards.
        var price = new Dictionary<ResourceType, int> { [ResourceType.SoftCurrency] = unit.GetUpgradeSoftPrice() };
        unit.SpendCards();
        unit.Upgrade();
        UnitEvent.Trigger(EventStage.End, UnitEventType.LevelUp, unit);
        SpendResourcesEvent.Trigger(EventStage.Start, ResourceTarget.LevelUp, price, unit.Name);
        // Drawn after the upgrade, so that the level, the stats and the next price are those of
        // the raised unit.
        UpdateUI();
    }

    public void Unlock()
    {
        if (_data is null)
        {
            return;
        }

        // The state changes first, because the lock display, the tab mark and the listeners to the
        // event all read it from the unit.
        _data.SetState(UnitState.Available);
        UpdateLockedUI(_data);
        UpdateTabNotification();
        UnitEvent.Trigger(EventStage.End, UnitEventType.ChangeState, _data);
    }

    public void UpdateUI()
    {
        if (_data is null)
        {
            return;
        }

        // Comes before UpdatePrice, since it sets the button's Interactive, which the button takes
        // into account only when it next gets a price or a balance.
        UpdateLockedUI(_data);
        SetupLevel(_data);
        SetupStats(_data);
        buyButton?.UpdatePrice(Amounts(_data.GetUpgradeSoftPrice(), _data.GetUpgradeCardPrice()));
    }

    public void OnGameEvent(UnitEvent e)
    {
        switch (e)
        {
            case (EventStage.Start, UnitEventType.Select, { } unit):
                Setup(unit);
                break;
            // The LevelUp that Upgrade sends arrives here as well, so a purchase leads to a fresh
            // request for the balance.
            case (EventStage.End, UnitEventType.LevelUp or UnitEventType.CardBalanceChange, _):
                CheckBalance();
                break;
            case (EventStage.End, UnitEventType.ChangeState, _):
                UpdateTabNotification();
                break;
        }
    }

    public void OnGameEvent(BalanceResourcesEvent e)
    {
        // Start is the question, which this panel sends itself; only End carries an answer.
        if (e.Stage != EventStage.End)
        {
            return;
        }

        // An answer that does not concern soft currency leaves the known amount standing instead
        // of resetting it to 0.
        _soft = e.Answers(ResourceType.SoftCurrency, out var soft) ? soft : _soft;
        if (_data is not null)
        {
            // The cards belong to the unit and not to the shared balance, so they are added here
            // from the unit on display.
            buyButton?.UpdateBalance(Amounts(_soft, _data.CardBalance));
        }

        UpdateTabNotification();
    }

    protected override void OnStart()
    {
        // The zeros only settle which two resources the button lists. The real prices follow with
        // UpdateUI.
        buyButton?.Setup(Amounts(0, 0), interactive: false);
        for (var i = 0; i < mergeTitles.Count && !mergeLoc.IsEmpty; i++)
        {
            mergeTitles[i]?.Text = mergeLoc.Format(i + 1);
        }
    }

    private static Dictionary<ResourceType, int> Amounts(int soft, int cards) =>
        new() { [ResourceType.SoftCurrency] = soft, [ResourceType.UnitCard] = cards };

    private static void CheckBalance() => BalanceResourcesEvent.Trigger(EventStage.Start, [ResourceType.SoftCurrency]);

    private static void SetItemActive(Node? item, bool active) => item?.Active = active;

    private void UpdateLockedUI(UnitData unit)
    {
        _locked = !unit.Unlocked;
        avatar?.Color = _locked ? lockedColor : Color.White;
        buyButton?.Interactive = !_locked && unit.Upgradable;
        SetItemActive(lockedIcon, unit.State == UnitState.Locked);
        SetItemActive(readyIcon, unit.State == UnitState.ReadyToBeUnlocked);
    }

    private void UpdateTabNotification()
    {
        if (units is not null)
        {
            // Looks through the whole roster, not just the unit on display, and one unit that
            // needs attention is enough.
            SetItemActive(tabNotification, units.Get(UnitListType.All).Exists(NeedsAttention));
        }
    }

    private bool NeedsAttention(UnitData unit) =>
        unit.State == UnitState.ReadyToBeUnlocked || unit.CanBeUpgraded(_soft) || unit.HasSkillsToBuy(_skillPoints);

    private void SetupLevel(UnitData unit) => levelLabel?.Text = levelLoc.Format(unit.Level + 1);

    private void SetupStats(UnitData unit)
    {
        if (elements is null)
        {
            return;
        }

        foreach (var (attribute, growth) in unit.attributes)
        {
            if (growth is not null && stats.TryGetValue(attribute, out var stat))
            {
                var value = unit.GetAttributeValue(attribute, Element.Any);
                stat.SetText($"{value}");
                // The growth gives the value for the level alone, so anything above it was added
                // by something else. With 10 from growth, a value of 12 gets the enhanced colour
                // and a value of 10 the default one.
                stat.SetTextColor(growth.GetValue(unit.Level) < value ? enhancedStatColor : defaultStatColor);
            }
        }
    }

    private void SetupAvatar(UnitData unit)
    {
        // The look comes from the first merge state, whichever state the unit has reached. Without
        // data for it the avatar stays as it is.
        if (avatar is null || unit.GetMergeData(UnitMergeState.First) is not { } look)
        {
            return;
        }

        avatar.Data = look.skeletonData;
        if (unit.animations.TryGetValue(AnimationState.Idle, out var idle))
        {
            avatar.StartingClip = idle.name;
        }

        // Comes last, when both the skeleton and the starting clip have been assigned.
        avatar.Rebuild();
    }
}
