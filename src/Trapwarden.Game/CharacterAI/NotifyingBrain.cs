namespace Trapwarden;

public delegate void BrainStateHandler();

/// <summary>A brain that announces each change of state, and never re-enters the state that it is in.</summary>
public sealed class NotifyingBrain : Brain
{
    public event BrainStateHandler? OnStateChange;

    public override void TransitionTo(string newStateName)
    {
        if (CurrentState?.Name == newStateName)
        {
            return;
        }

        LeaveState();
        if (EnterState(newStateName))
        {
            OnStateChange?.Invoke();
        }
    }
}
