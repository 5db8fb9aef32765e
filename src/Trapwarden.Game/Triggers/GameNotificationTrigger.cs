namespace Trapwarden;

/// <summary>Puts a notice on the screen, at most once in <see cref="interval"/> seconds of game time.</summary>
public class GameNotificationTrigger : EventTrigger<GameNotificationType>
{
    public LocalizedText message;
    [Optional]
    public Sprite? sprite;
    public float interval;

    private double _nextTime;

    public override void Trigger()
    {
        var now = Host.Clock.Time;
        _canBeTriggered = now >= _nextTime;
        if (_canBeTriggered)
        {
            _nextTime = now + interval;
        }

        base.Trigger();
    }

    protected virtual string FormatMessage() => message.Value;

    protected override void OnInvoke()
    {
        base.OnInvoke();
        var text = message.IsEmpty ? "" : FormatMessage();
        GameNotificationEvent.Trigger(EventStage.Start, eventType, text, sprite, null);
    }
}
