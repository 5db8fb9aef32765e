namespace Trapwarden.Engine;

/// <summary>The service that shows the player a notification at a later time.</summary>
public interface IReminders
{
    void Start(ReminderChannel channel);

    Task<bool> RequestPermission();

    /// <summary>Leaves one notification, to be shown once after an interval.</summary>
    void Schedule(string title, string text, TimeSpan interval);

    void CancelAll();
}
