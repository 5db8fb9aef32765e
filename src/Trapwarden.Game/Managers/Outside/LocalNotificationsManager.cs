/*
 * Asks for permission at start-up and, once the request is over, clears pending reminders whatever
 * the answer. Quitting schedules a reminder only if permission was granted and both texts were
 * filled in at that moment.
 */
namespace Trapwarden;

/// <summary>Leaves one reminder for a day after the player quits, and takes it back if they return sooner.</summary>
public sealed class LocalNotificationsManager(IReminders service) : Component, IEventListener<AppEvent>
{
    public LocalizedText title;
    public LocalizedText text;

    private bool _canSend;

    public void OnGameEvent(AppEvent e)
    {
        if (e.Type == AppEventType.Quit && _canSend)
        {
            service.Schedule(title.Value, text.Value, TimeSpan.FromHours(24));
        }
    }

    protected override void OnCreate() =>
        service.Start(new ReminderChannel("default", "Notifications", "Main notifications"));

    protected override void OnStart() => Run(AskPermission());

    private Routine AskPermission()
    {
        var request = service.RequestPermission();
        while (!request.IsCompleted)
        {
            yield return Wait.NextFrame;
        }

        // Success is tested before Result, because reading Result of a failed or cancelled task
        // throws.
        _canSend = request is { IsCompletedSuccessfully: true, Result: true } && !title.IsEmpty && !text.IsEmpty;
        service.CancelAll();
    }
}
