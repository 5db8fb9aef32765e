using static Trapwarden.Content.Widgets;

namespace Trapwarden.Content;

/// <summary>
/// Tells the player of a trouble that the game can't mend by itself, such as a save that fails, over whatever
/// screen is open. It takes no touches.
/// </summary>
internal static class Notices
{
    private const float FadeSeconds = 0.25f;

    /// <summary>About what a player reads, with a second more to see that something has come.</summary>
    private const float WordsPerSecond = 3;
    private const float SecondsToNotice = 1;

    /// <summary>Over the balances of the main screen and the title bar of a level, which it is gone from soon.</summary>
    private const float FromTop = -16;

    /// <param name="services">The node that is kept across scenes, so that a notice outlasts the screen it came on.</param>
    public static void Build(Node services)
    {
        var area = Safe("Area").With(new GameNotificationManager
        {
            notificationTemplates =
            [
                new()
                {
                    notificationType = GameNotificationType.Error,
                    useCache = true,
                    templatePrefab = new Template("ErrorNotice", Notice),
                },
            ],
        });
        InterfaceRoot(services, "Notices", SortingLayers.Overlay).Holding(area).Get<Canvas>()!.SortingOrder = 200;
    }

    private static Node Notice()
    {
        var notice = new ReadNotice();
        var card = Row(Icon(Icons.Info, 84), Text(out notice.messageText).Aligned(TextAlign.Left).FillWidth())
            .Named("Notice").Backed(Skin.Panel).Pad(32, 28).Gap(24).Wide(980);
        var group = card.Add(new CanvasGroup { BlocksTouches = false });
        notice.fadeOut = new FadeStep(group, 1, 0, FadeSeconds);
        notice.feedback = card.UiFeedback(
            new SoundStep(Sounds.Denied),
            new FadeStep(group, 0, 1, FadeSeconds),
            new ScaleStep(card, new Vector2(0.9f), Vector2.One, 0.3f) { Easing = Ease.OutBack },
            notice.fadeOut);
        return card.At(Anchor.Top, 0, FromTop).With(notice).Inactive();
    }

    /// <summary>Stands for as long as its words take to read. It takes no touches, so it holds up nothing.</summary>
    private sealed class ReadNotice : GameNotification
    {
        public FeedbackStep? fadeOut;

        public override bool Setup(string? message, Sprite? sprite, object? param)
        {
            base.Setup(message, sprite, param);
            var words = messageText!.Text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Length;
            duration = FadeSeconds + SecondsToNotice + words / WordsPerSecond + FadeSeconds;
            fadeOut!.Delay = duration - FadeSeconds;
            return true;
        }
    }
}
