/*
 * Shows a UnitData in a list row and keeps it current through UnitEvent. Setup draws everything
 * once; later events about this same unit redraw only the part they concern, the lock state or the
 * level and cards. The upgrade mark depends on the player's balance, so it comes from outside,
 * through CheckNotification.
 */
namespace Trapwarden;

/// <summary>A unit as a row of a list: its picture, its level, its cards and whether it is unlocked.</summary>
public class UnitItem : ListItem<UnitItem, UnitData>, IEventListener<UnitEvent>
{
    [Optional]
    public Progressbar? cardProgressbar;
    public Color lockedColor = Color.White;
    [Optional]
    public Node? lockedIcon;
    [Optional]
    public Node? readyIcon;
    [Optional]
    public Node? notification;
    [Optional]
    public Node? cardIcon;

    public override void Setup(UnitData? data, bool selectable)
    {
        base.Setup(data, selectable);
        if (data is null)
        {
            Log.Info("HeroItem Setup: HeroData is NULL for {0}", Name);
            return;
        }

        Node.Name = data.Name;
        label?.Text = $"{data.Level + 1}";
        icon?.Sprite = data.Icon;
        // Comes before UpdateCards, because the bar must have noted its colours and full width
        // before a value is drawn.
        cardProgressbar?.Setup();
        UpdateCards();
        UpdateLockedUI();
    }

    public void UpdateCards()
    {
        if (_data is not null && cardProgressbar is not null)
        {
            // The total is set first, since SetValue divides by it: 3 cards towards a price of 10
            // fill 0.3 of the bar.
            cardProgressbar.total = _data.GetUpgradeCardPrice();
            cardProgressbar.SetValue(_data.CardBalance);
        }
    }

    public void UpdateLockedUI()
    {
        if (_data is null)
        {
            return;
        }

        // A unit that is ready to be unlocked still counts as locked here: it is tinted and shows
        // no cards.
        var unlocked = _data.State is UnitState.Available or UnitState.Selected;
        icon?.Color = unlocked ? Color.White : lockedColor;
        lockedIcon?.Active = _data.State == UnitState.Locked;
        readyIcon?.Active = _data.State == UnitState.ReadyToBeUnlocked;
        cardIcon?.Active = unlocked;
        cardProgressbar?.Node.Active = unlocked;
    }

    public void CheckNotification(int softBalance)
    {
        if (_data is null)
        {
            Log.Info("HeroItem CheckNotification: HeroData is NULL for {0}", Name);
            return;
        }

        SetNotification(_data.CanBeUpgraded(softBalance));
    }

    public void SetNotification(bool enabled) => notification?.Active = enabled;

    public void OnGameEvent(UnitEvent e)
    {
        if (_data is null || e.Data != _data)
        {
            return;
        }

        if (e.Type == UnitEventType.ChangeState)
        {
            UpdateLockedUI();
            if (_data.State == UnitState.Available)
            {
                SetNotification(false);
            }
        }
        else if (e is { Stage: EventStage.End, Type: UnitEventType.LevelUp or UnitEventType.CardBalanceChange })
        {
            // Levels count from 0, so level 0 is shown as 1.
            label?.Text = $"{_data.Level + 1}";
            UpdateCards();
        }
    }
}
