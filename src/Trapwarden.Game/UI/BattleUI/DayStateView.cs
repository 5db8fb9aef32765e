namespace Trapwarden;

/// <summary>Lets a row of the reward calendar show whether its day is taken, ready or still locked.</summary>
public sealed class DayStateView : Component
{
    public Button? button;
    public Node? taken;
    public Node? ready;
    public Node? locked;

    public void Show(RewardState state)
    {
        button?.Interactable = state == RewardState.Ready;
        taken?.Active = state == RewardState.Taken;
        ready?.Active = state == RewardState.Ready;
        locked?.Active = state is RewardState.Locked or RewardState.Unlocked;
    }
}
