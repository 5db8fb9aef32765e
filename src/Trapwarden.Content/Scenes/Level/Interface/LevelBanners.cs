using static Trapwarden.Content.Widgets;

namespace Trapwarden.Content;

/// <summary>The banners that announce each turn of a level. They take no touches.</summary>
internal static class LevelBanners
{
    public const float UsualSeconds = 1.2f;

    private const float FadeSeconds = 0.18f;

    /// <summary>The height, from the middle of the screen, at which a banner leaves the party in view.</summary>
    private const float OverField = -180;

    /// <summary>The height of a banner that comes while the player is watching the field.</summary>
    private const float AboveField = 330;

    /// <summary>Low enough for the praise above it to keep off the tutorial's first flag.</summary>
    private const float UnderPraise = -460;

    /// <summary>As low as the banner under the praise goes: clear of the bottom bar and of loot rising there.</summary>
    private const float OverBottomBar = -700;

    /// <summary>The foot of the party's box, above which the praise never reaches.</summary>
    private const float UnderBox = 240;

    private const float RibbonWidth = 820;

    private const float RibbonHeight = 156;

    /// <param name="onVictory">What else happens as the level is won.</param>
    /// <param name="party">Where the units are, which the praise keeps clear of.</param>
    public static Node Build(Action onVictory, Node party)
    {
        var ribbon = new Vector2(RibbonWidth, RibbonHeight);
        var praise = new Praise(UsualSeconds, FadeSeconds, party, UnderPraise, OverBottomBar, ribbon, UnderBox);
        Banner[] banners =
        [
            new(GameNotificationType.StageStart, default, Accent.Blue, Icons.BoosterCellOpener, Sounds.StageStart)
            {
                Height = AboveField,
                OnShow = _ => praise.ForBattle = false,
            },
            new(GameNotificationType.StageBattle, "banner.battle", Accent.Red, Icons.TabBattle, Sounds.BattleStart)
            {
                OnShow = _ => praise.ForBattle = true,
            },
            new(GameNotificationType.Boss, "banner.boss", Accent.Plum, Icons.Skull, Sounds.Notice)
            {
                Seconds = 1.8f,
                Height = AboveField,
            },
            new(GameNotificationType.StageComplete, "banner.complete", Accent.Green, null, Sounds.StageComplete)
            {
                Height = UnderPraise,
                OnShow = praise.Accompany,
            },
            new(GameNotificationType.LevelSuccess, "banner.victory", Accent.Gold, Icons.Trophy, Sounds.Win)
            {
                OnShow = _ => onVictory(),
            },
            new(GameNotificationType.LevelFailure, "banner.defeat", Accent.Red, Icons.Skull, Sounds.Lose)
            {
                OnShow = _ => praise.Hide(),
            },
        ];
        return Group("Banners", praise.Node).With(new GameNotificationManager
        {
            stagePattern = "banner.stage",
            notificationTemplates =
            [
                Cached(GameNotificationType.LevelGoalComplete, praise.Notice),
                .. banners.Select(banner => Cached(banner.Type, () => Build(banner))),
            ],
        });
    }

    private static GameNotificationTemplate Cached(GameNotificationType type, Func<Node> build) =>
        new() { notificationType = type, useCache = true, templatePrefab = new Template($"{type}Banner", build) };

    private static Node Build(Banner banner)
    {
        var notice = new GameNotification { duration = banner.Seconds };
        var emblem = Group("Emblem", Rays(420, banner.Accent.Color), Icon(banner.Emblem, 170));
        emblem.Active = banner.Emblem is not null;
        var ribbon = Ribbon(banner.Accent, Title(out notice.messageText, banner.Text).FontSize(72), RibbonWidth)
            .Tall(RibbonHeight);
        var node = Group("Banner", emblem.Pinned(Anchor.Center, 0, 140), ribbon);

        var group = node.Add(new CanvasGroup());
        notice.feedback = node.UiFeedback(
            new SoundStep(banner.Sound),
            new CallStep(() => banner.OnShow?.Invoke(node)),
            new FadeStep(group, 0, 1, FadeSeconds),
            new ScaleStep(ribbon, new Vector2(0.2f, 0.7f), Vector2.One, 0.3f) { Easing = Ease.OutBack },
            ScaleStep.PopIn(emblem, 0.4f),
            new FadeStep(group, 1, 0, FadeSeconds) { Delay = banner.Seconds - FadeSeconds });
        return node.Pinned(Anchor.Center, 0, banner.Height).With(notice).Inactive();
    }

    private sealed record Banner(
        GameNotificationType Type, LocalizedText Text, Accent Accent, Sprite? Emblem, Sound Sound)
    {
        public float Seconds { get; init; } = UsualSeconds;

        public float Height { get; init; } = OverField;

        /// <summary>What else happens as the banner comes, with the banner.</summary>
        public Action<Node>? OnShow { get; init; }
    }
}
