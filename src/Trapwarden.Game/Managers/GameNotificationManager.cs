/*
 * Queues a banner for each notification request, achieved goal, win, loss and stage change, and
 * plays the queue one by one. The event handlers call Enqueue, which takes a banner from the cache
 * or makes one from its template, sets it up and calls ShowNext. When a banner reports OnFinish,
 * Finish puts it back in the cache or destroys it and calls ShowNext again. isShowing keeps a
 * second banner from starting meanwhile.
 */
namespace Trapwarden;

/// <summary>Turns the level's events into banners and shows them one at a time, in the order they came.</summary>
public class GameNotificationManager : Component,
    IEventListener<GameNotificationEvent>,
    IEventListener<LevelGoalResultEvent>,
    IEventListener<LevelResultEvent>,
    IEventListener<LevelStageStateEvent>
{
    public LocalizedText stagePattern;
    public List<GameNotificationTemplate> notificationTemplates = [];

    private readonly List<Banner> _cache = [];
    private readonly Queue<GameNotification> notificationQueue = [];
    private bool isShowing;
    private string _stagePattern = "";

    public void OnGameEvent(GameNotificationEvent e)
    {
        if (e.Stage == EventStage.Start)
        {
            Enqueue(e.Type, e.Message, e.Sprite, e.Param);
        }
    }

    public void OnGameEvent(LevelGoalResultEvent e)
    {
        if (e.Goal is { Achieved: true })
        {
            Enqueue(GameNotificationType.LevelGoalComplete, param: e.Goal);
        }
    }

    public void OnGameEvent(LevelResultEvent e)
    {
        if (e.Result == LevelResult.Success)
        {
            Enqueue(GameNotificationType.LevelSuccess);
        }
        else if (e.Result == LevelResult.Failure)
        {
            Enqueue(GameNotificationType.LevelFailure);
        }
    }

    public void OnGameEvent(LevelStageStateEvent e)
    {
        switch (e)
        {
            case { EventStage: EventStage.Process, State: LevelStageState.Start, Data: { } data }:
                // The index counts from 0, so the first stage is shown as 1.
                Enqueue(GameNotificationType.StageStart, string.Format(_stagePattern, data.StageIndex + 1));
                break;
            case { EventStage: EventStage.Process, State: LevelStageState.Battle }:
                Enqueue(GameNotificationType.StageBattle);
                break;
            case { EventStage: EventStage.Process, State: LevelStageState.Complete }:
                Enqueue(GameNotificationType.StageComplete);
                break;
        }
    }

    protected override void OnCreate()
    {
        if (!stagePattern.IsEmpty)
        {
            _stagePattern = stagePattern.Value;
        }
    }

    protected override void OnEnable()
    {
        foreach (var template in notificationTemplates.Where(template => template.useCache))
        {
            // Made ahead and kept inactive, so the first event of this type finds a banner ready.
            var banner = Make(template);
            banner.Node.Active = false;
            _cache.Add(banner);
        }
    }

    protected override void OnDisable() => _cache.Clear();

    private void Enqueue(GameNotificationType type, string? message = "", Sprite? sprite = null, object? param = null)
    {
        if (Take(type) is not { } banner)
        {
            return;
        }

        if (banner.Node.Get<GameNotification>() is not { } notification || !notification.Setup(message, sprite, param))
        {
            // A cached banner whose setup fails is destroyed too; it has already left the cache,
            // so the next event of its type makes a new one.
            banner.Node.Destroy();
            return;
        }

        // Finish gets only the notification, so the type and the cache flag are stored on it for
        // the banner's return to the cache.
        notification.NotificationType = type;
        notification.UseCache = banner.UseCache;
        notification.OnFinish += Finish;
        notificationQueue.Enqueue(notification);
        ShowNext();
    }

    private Banner? Take(GameNotificationType type)
    {
        if (_cache.Find(banner => banner.Type == type) is { } cached)
        {
            // A banner leaves the cache while it is queued or shown, so it can't be handed out
            // twice. A second event of the same type meanwhile gets a new one, which joins the
            // cache afterwards if its template asks for that.
            _cache.Remove(cached);
            return cached;
        }

        return notificationTemplates.Find(template => template.notificationType == type) is { } found
            ? Make(found)
            : null;
    }

    private Banner Make(GameNotificationTemplate template) =>
        new(template.notificationType, template.useCache, template.templatePrefab.Create(Node));

    private void ShowNext()
    {
        if (!isShowing && notificationQueue.TryDequeue(out var notification))
        {
            // Set before Play: if the notification finished within that call, setting it
            // afterwards would undo the reset in Finish and block the queue.
            isShowing = true;
            notification.Node.Active = true;
            notification.Play();
        }
    }

    private void Finish(GameNotification notification)
    {
        notification.Node.Active = false;
        // A cached banner is subscribed again at its next use, so without this Finish would run
        // twice for it.
        notification.OnFinish -= Finish;
        if (notification.UseCache)
        {
            _cache.Add(new Banner(notification.NotificationType, true, notification.Node));
        }
        else
        {
            notification.Node.Destroy();
        }

        // Must come before ShowNext, which starts nothing while this is true.
        isShowing = false;
        ShowNext();
    }

    private sealed record Banner(GameNotificationType Type, bool UseCache, Node Node);
}
