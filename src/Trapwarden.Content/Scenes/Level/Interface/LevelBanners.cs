using static Trapwarden.Content.Widgets;

namespace Trapwarden.Content;

/// <summary>The banners that announce each turn of a level. They cross the screen above the board.</summary>
internal static class LevelBanners
{
    private const float FadeSeconds = 0.18f;

    public static Node Build(Action onVictory, Action onDefeat) =>
        Group("Banners").Pinned(Anchor.Center, 0, 330).With(new GameNotificationManager
        {
            stagePattern = "banner.stage",
            notificationTemplates =
            [
                Banner(GameNotificationType.StageStart, () => new GameNotification { duration = 1.2f },
                    new(default, Accent.Blue, Icons.BoosterCellOpener, Sounds.StageStart)),
                Banner(GameNotificationType.LevelGoalComplete,
                    () => new GoalNotification { duration = 1, notificationPattern = "banner.goal" },
                    new(default, Accent.Green, Icons.Tick, Sounds.BoardCleared)),
                Banner(GameNotificationType.StageBattle, () => new GameNotification { duration = 1.3f },
                    new("banner.battle", Accent.Red, Icons.TabBattle, Sounds.BattleStart)),
                Banner(GameNotificationType.Boss, () => new GameNotification { duration = 1.8f },
                    new("banner.boss", Accent.Plum, Icons.Skull, Sounds.Notice)),
                Banner(GameNotificationType.StageComplete, () => new GameNotification { duration = 1.1f },
                    new("banner.stageComplete", Accent.Green, Icons.Star, Sounds.StageComplete)),
                Banner(GameNotificationType.LevelSuccess, () => new GameNotification { duration = 1.3f },
                    new("banner.victory", Accent.Gold, Icons.Trophy, Sounds.Win, onVictory)),
                Banner(GameNotificationType.LevelFailure, () => new GameNotification { duration = 1.3f },
                    new("banner.defeat", Accent.Red, Icons.Skull, Sounds.Lose, onDefeat)),
            ],
        });

    private static GameNotificationTemplate Banner(GameNotificationType type, Func<GameNotification> make, Look look) =>
        new()
        {
            notificationType = type,
            useCache = true,
            templatePrefab = new Template($"{type}Banner", () => Banner(make(), look)),
        };

    private static Node Banner(GameNotification notice, Look look)
    {
        var emblem = Group("Emblem", Rays(420, look.Accent.Color), Icon(look.Emblem, 170));
        var ribbon = Ribbon(look.Accent, Title(out notice.messageText, look.Text).FontSize(72), 820).Tall(156);
        var banner = Group("Banner", emblem.Pinned(Anchor.Center, 0, 132), ribbon.Pinned(Anchor.Center, 0, -8));

        var group = banner.Add(new CanvasGroup());
        notice.feedback = banner.Effect(
            new SoundStep(look.Sound),
            new CallStep(() => look.OnShow?.Invoke()),
            new FadeStep(group, 0, 1, FadeSeconds),
            new ScaleStep(ribbon, new Vector2(0.2f, 0.7f), Vector2.One, 0.3f) { Easing = Ease.OutBack },
            ScaleStep.PopIn(emblem, 0.4f),
            new FadeStep(group, 1, 0, FadeSeconds) { Delay = notice.duration - FadeSeconds });
        return banner.With(notice).Inactive();
    }

    private sealed record Look(LocalizedText Text, Accent Accent, Sprite Emblem, Sound Sound, Action? OnShow = null);
}
