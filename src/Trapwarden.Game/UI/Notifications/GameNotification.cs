namespace Trapwarden;

public delegate void GameNotificationEventHandler(GameNotification notification);

/// <summary>One banner. It runs on real time, so it ends also while a popup has paused the game.</summary>
public class GameNotification : Component
{
    public string messageTemplate = "{0}";
    public Label? messageText;
    [Optional]
    public Image? icon;
    public float delay;
    public float duration = 2;
    public FeedbackPlayer? feedback;

    public event GameNotificationEventHandler? OnFinish;

    public GameNotificationType NotificationType { get; set; }

    public bool UseCache { get; set; }

    /// <summary>An empty message keeps the text that the banner has, which is how fixed banners are worded.</summary>
    public virtual bool Setup(string? message, Sprite? sprite, object? param)
    {
        if (!string.IsNullOrEmpty(message))
        {
            messageText?.Text = string.Format(messageTemplate, message);
        }

        icon?.Sprite = sprite;
        return true;
    }

    public virtual void Play() => Run(Play(delay));

    protected virtual Routine Play(float delay)
    {
        if (delay > 0)
        {
            yield return Wait.RealSeconds(delay);
        }

        feedback?.Play();
        Run(Stop(duration));
    }

    protected virtual Routine Stop(float delay)
    {
        yield return Wait.RealSeconds(delay);
        OnFinish?.Invoke(this);
    }
}
