namespace Trapwarden;

/// <summary>A developer's panel that moves a level on by raising the requests that the game itself uses.</summary>
public class LevelCheatsPopup : Popup<int>
{
    public Switch? toggleAlarmsSwitch;

    public void CompleteCurrentStage()
    {
        LevelStageCompleteRequestEvent.Trigger();
        SetVisibility(false);
    }

    public void Win() => End(LevelActionType.Succeed);

    public void Lose() => End(LevelActionType.Fail);

    public void AddLevel() => PartyExpEvent.Trigger(PartyExpEventType.Consume, 0);

    /// <summary>Does nothing: the party has no such state.</summary>
    public void SetPlayerInvulnerable(bool value)
    {
    }

    public void SpawnUnit()
    {
        PartyUnitEvent.Trigger(EventStage.Process, PartyUnitEventType.Create, null);
        SetVisibility(false);
    }

    private void End(LevelActionType action)
    {
        LevelActionEvent.Trigger(EventStage.Start, action);
        SetVisibility(false);
    }
}
