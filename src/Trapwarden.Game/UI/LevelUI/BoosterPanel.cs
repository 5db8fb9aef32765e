namespace Trapwarden;

/// <summary>
/// Counts the stored booster charges. It also ends the hand-shake of a stored charge and of a blocked freeze, once
/// the change has been shown: the stage machine waits for that.
/// </summary>
public class BoosterPanel : Component,
    IEventListener<PartyBoostEvent>, IEventListener<TrapEvent>, IEventListener<LevelLoadEvent>
{
    public Node? root;
    public Dictionary<PartyBoosterType, BoosterPanelItemData> data = [];

    public void OnGameEvent(PartyBoostEvent e)
    {
        if (e.EventStage == EventStage.Process && e.Source != PartyBoosterSource.Backpack)
        {
            Run(UpdatePanelItem(e.Booster, 1));
        }
    }

    public void OnGameEvent(TrapEvent e)
    {
        if (e is { EventStage: EventStage.Process, Type: TrapType.Freeze })
        {
            Run(UpdatePanelItem(PartyBoosterType.Antifreeze, -1));
        }
    }

    public void OnGameEvent(LevelLoadEvent e)
    {
        if (e is not { Stage: EventStage.Start, Data: { } level })
        {
            return;
        }

        foreach (var (booster, entry) in data)
        {
            entry.item?.Node.Active = level.ContainsBooster(booster);
        }
    }

    private Routine UpdatePanelItem(PartyBoosterType booster, int value)
    {
        if (data.GetValueOrDefault(booster) is { item: { } item } entry)
        {
            entry.Value += value;
            yield return Wait.Seconds(entry.delay);

            item.SetText($"{entry.Value}");
            item.PlayFeedbacks();
            yield return Wait.Seconds(entry.delay);
        }
        else
        {
            // The start is still being announced; an end raised inside it would overtake it.
            yield return Wait.NextFrame;
        }

        if (value > 0)
        {
            PartyBoostEvent.Trigger(EventStage.End, booster, PartyBoosterSource.None, Vector2.Zero);
        }
        else
        {
            TrapEvent.Trigger(EventStage.End, TrapType.Freeze, null);
        }
    }
}
