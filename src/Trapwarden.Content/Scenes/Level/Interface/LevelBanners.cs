using static Trapwarden.Content.Widgets;

namespace Trapwarden.Content;

/// <summary>The banners that announce each turn of a level. They take no touches.</summary>
internal static class LevelBanners
{
    private const float FadeSeconds = 0.18f;

    /// <summary>The height of a banner that comes while the player is watching the field.</summary>
    private const float AboveField = 330;

    public static Node Build(Action onVictory, Action onDefeat)
    {
        Banner[] banners =
        [
            new(GameNotificationType.StageStart, default, Accent.Blue, Icons.BoosterCellOpener, Sounds.StageStart)
            {
                Height = AboveField,
            },
            new(GameNotificationType.LevelGoalComplete, "banner.goal", Accent.Gold, Icons.Tick, Sounds.BoardCleared)
            {
                Seconds = 1,
            },
            new(GameNotificationType.StageBattle, "banner.battle", Accent.Red, Icons.TabBattle, Sounds.BattleStart),
            new(GameNotificationType.Boss, "banner.boss", Accent.Plum, Icons.Skull, Sounds.Notice)
            {
                Seconds = 1.8f,
                Height = AboveField,
            },
            new(GameNotificationType.StageComplete, "banner.complete", Accent.Green, Icons.Star, Sounds.StageComplete),
            new(GameNotificationType.LevelSuccess, "banner.victory", Accent.Gold, Icons.Trophy, Sounds.Win, onVictory),
            new(GameNotificationType.LevelFailure, "banner.defeat", Accent.Red, Icons.Skull, Sounds.Lose, onDefeat),
        ];
        return Group("Banners").With(new GameNotificationManager
        {
            stagePattern = "banner.stage",
            notificationTemplates = [.. banners.Select(TemplateOf)],
        });
    }

    private static GameNotificationTemplate TemplateOf(Banner banner) => new()
    {
        notificationType = banner.Type,
        useCache = true,
        templatePrefab = new Template($"{banner.Type}Banner", () => Build(banner)),
    };

    private static Node Build(Banner banner)
    {
        var notice = banner.Type == GameNotificationType.LevelGoalComplete
            ? new GoalNotification { notificationPattern = banner.Text }
            : new GameNotification();
        var emblem = Group("Emblem", Rays(420, banner.Accent.Color), Icon(banner.Emblem, 170));
        var ribbon = Ribbon(banner.Accent, Title(out notice.messageText, banner.Text).FontSize(72), 820).Tall(156);
        var node = Group("Banner", emblem.Pinned(Anchor.Center, 0, 140), ribbon);

        var group = node.Add(new CanvasGroup());
        notice.duration = banner.Seconds;
        notice.feedback = node.Effect(
            new SoundStep(banner.Sound),
            new CallStep(() => banner.OnShow?.Invoke()),
            new FadeStep(group, 0, 1, FadeSeconds),
            new ScaleStep(ribbon, new Vector2(0.2f, 0.7f), Vector2.One, 0.3f) { Easing = Ease.OutBack },
            ScaleStep.PopIn(emblem, 0.4f),
            new FadeStep(group, 1, 0, FadeSeconds) { Delay = banner.Seconds - FadeSeconds });
        return node.Pinned(Anchor.Center, 0, banner.Height).With(notice).Inactive();
    }

    private sealed record Banner(
        GameNotificationType Type, LocalizedText Text, Accent Accent, Sprite Emblem, Sound Sound, Action? OnShow = null)
    {
        public float Seconds { get; init; } = 1.2f;

        /// <summary>Above the middle of the screen. By default it leaves the party in view.</summary>
        public float Height { get; init; } = -100;
    }
}
