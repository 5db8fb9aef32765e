namespace Trapwarden.Engine;

/// <summary>
/// Keeps the channel, the permission and the pending reminder in the data folder. It sets no timer in the operating
/// system, so nothing is shown while the game is closed.
/// </summary>
public sealed class LocalReminders(Host host) : IReminders
{
    private readonly JsonFile<State> _file = new(Path.Combine(host.DataFolder, "Reminder.json"));
    private State _state = new();

    public void Start(ReminderChannel channel) => Store((_file.Read() ?? new State()) with { Channel = channel });

    public Task<bool> RequestPermission() => Task.FromResult(_state.Permitted);

    public void Schedule(string title, string text, TimeSpan interval) =>
        Store(_state with { Pending = new Reminder(title, text, host.Clock.Now.ToUniversalTime() + interval) });

    public void CancelAll()
    {
        if (_state.Pending is not null)
        {
            Store(_state with { Pending = null });
        }
    }

    private void Store(State state) => _file.TryWrite(_state = state);

    private sealed record Reminder(string Title, string Text, DateTime Due);

    private sealed record State(ReminderChannel? Channel = null, bool Permitted = true, Reminder? Pending = null);
}
