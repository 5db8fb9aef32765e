namespace Trapwarden.Engine;

/// <summary>One of several states, with word of each change.</summary>
public sealed class StateMachine<T>(T initial)
    where T : struct, Enum
{
    public event Action? Changed;

    public T Current { get; private set; } = initial;

    public void Change(T state)
    {
        if (!EqualityComparer<T>.Default.Equals(state, Current))
        {
            Current = state;
            Changed?.Invoke();
        }
    }
}
