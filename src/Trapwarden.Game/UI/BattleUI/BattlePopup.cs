/*
 * Shows the chosen party in a row of slots, next to the list of units to pick from. Clicks in both
 * places reach OnItemClicked, which changes the unit's state through the data and then calls Setup
 * to draw everything again. LoadLevel raises the event that spends the energy and starts the
 * loading effect.
 */
namespace Trapwarden;

/// <summary>The popup in front of a level, in which the player fills the party's slots.</summary>
public sealed class BattlePopup : Popup<AllUnitsData>
{
    public Template<UnitItem>? unitPrefab;
    public FeedbackPlayer? unitClickSFX;
    public Node? slotRoot;

    /// <summary>A slot's frame. Its child "Slot" is where the unit goes.</summary>
    public Template? slotPrefab;

    public UnitList? availableList;
    public FeedbackPlayer? loadingScreenFX;
    public Button? goButton;

    private readonly List<Node> _slots = [];

    public override bool Setup(AllUnitsData? value)
    {
        if (value is null || unitPrefab is null || availableList is null || slotRoot is null || slotPrefab is null)
        {
            return false;
        }

        _slots.ForEach(slot => slot.DestroyChildren());
        // The frames are made once and reused, so a partySize that changes later neither adds nor
        // removes any.
        if (_slots.Count == 0)
        {
            CreateSlots(slotPrefab, slotRoot, value.partySize);
        }

        var party = value.Get(UnitListType.Selected);
        // Zip stops at the shorter side: with three units and two slots, the third unit is not
        // drawn.
        foreach (var (unit, slot) in party.Zip(_slots))
        {
            var item = unitPrefab.Create(slot);
            item.Setup(unit, selectable: false);
            item.OnClick += OnItemClicked;
        }

        goButton?.Interactable = party.Count > 0;
        availableList.Setup();
        return base.Setup(value);
    }

    /// <summary>Pays for the level and leaves for it. The battle panel has made sure of the energy.</summary>
    public void LoadLevel()
    {
        var price = data?.energyPrice ?? 0;
        SpendResourceEvent.Trigger(
            EventStage.Start, ResourceType.Energy, ResourceTarget.LevelStart, "NormalStart", price);
        loadingScreenFX?.Play();
    }

    public void OnItemClicked(UnitItem? item)
    {
        if (item?.Data is not { } unit)
        {
            Log.Info("BattlePopup OnItemClicked: HeroItem is NULL");
            return;
        }

        unitClickSFX?.Play();
        // A unit in any state but Available goes back to Available, so one handler both adds and
        // removes.
        var wanted = unit.State == UnitState.Available ? UnitState.Selected : UnitState.Available;
        // A refused change leaves the view as it is, though the click has already sounded.
        if (data?.TrySetState(unit, wanted) == true)
        {
            Setup();
        }
    }

    protected override void OnEnable() => availableList?.OnClick += OnItemClicked;

    protected override void OnDisable() => availableList?.OnClick -= OnItemClicked;

    private void CreateSlots(Template template, Node root, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var frame = template.Create(root);
            if (frame.FindChild("Slot") is { } slot)
            {
                _slots.Add(slot);
            }
            else
            {
                // A frame without that child stays under the root but takes no unit, so _slots can
                // be shorter than count.
                Log.Error("BattlePopup Setup: Cannot find child object woth name Slot in {0}", frame.Name);
            }
        }
    }
}
