using static Trapwarden.Content.Widgets;

namespace Trapwarden.Content;

/// <summary>The stage's title, what its board hides or how far its battle has come, and the pause button.</summary>
internal static class LevelTopBar
{
    private const int Margin = 12;

    /// <summary>The room left in the middle for the roof of the citadel's keep.</summary>
    private const float KeepWidth = 136;

    public static Node Build(Action pause)
    {
        var panel = new StagePanel { stageTitlePattern = "level.stageOf" };
        var hidden = Row(
            Counter("Traps", Icons.HiddenTrap, out panel.trapsLabel),
            Counter("Units", Icons.HiddenUnit, out panel.unitsLabel),
            Counter("Chests", Icons.ChestClosed, out panel.boostersLabel)).Gap(10).FillWidth();
        var battle = Group("Battle",
            Bar(out var progress, Theme.Red).Tall(52).FillWidth(36),
            Icon(Icons.TabBattle, 84).At(Anchor.Left),
            Icon(Icons.Star, 80).At(Anchor.Right)).Tall(88).FillWidth().Inactive();
        (panel.enemyProgressbar, progress.fullColor) = (progress, Theme.Gold);
        var title = Pill(Heading(out panel.stageLabel).FillWidth()).Tall(80).FillWidth();

        var bar = Row(hidden, battle, Row(title, IconButton("Pause", Icons.Pause, pause)).FillWidth());
        bar.Named("Bar").Gap(KeepWidth).Pad(16, Margin, 16, Margin).FillWidth().Tall(134).At(Anchor.Top).With(panel);
        bar.Add(new LevelStageStateHandler())
            .On(LevelStageState.Battle, EventStage.Process, () => ShowBattle(true))
            .On(LevelStageState.Start, EventStage.Start, () => ShowBattle(false));
        return BelowNotch(bar);

        void ShowBattle(bool fighting)
        {
            (hidden.Active, battle.Active) = (!fighting, fighting);
            if (fighting)
            {
                // The panel leaves its bar full until the spawner's first report.
                progress.SetValue(0);
            }
        }
    }

    private static Node Counter(string name, Sprite icon, out Label count) =>
        Pill(Heading(out count).FillWidth()).Named(name).Pad(74, 0, 18, 0).Tall(80).FillWidth()
            .Holding(Icon(icon, 80).At(Anchor.Left, -4));

    /// <summary>The bar keeps to the screen's edge and grows by the top inset, which a dark strip fills.</summary>
    private static Node BelowNotch(Node bar)
    {
        var strip = Group("Notch").Backed(Skin.Solid, Theme.Deep).FillWidth().At(Anchor.Top);
        var area = new SafeArea { applyTo = SafeAreaBorder.Left | SafeAreaBorder.Right };
        area.OnRefresh += strip.Add(new SafeAreaFiller()).Refresh;
        area.OnRefresh += bar.Add(new SafeAreaSizeAdjuster { horizontal = false }).OnRefresh;
        area.OnRefresh += bar.Add(new SafeAreaLayoutOffset { layout = bar.Get<Layout>(), offset = Margin }).OnRefresh;
        return Group("TopBar", strip, bar).Cover().With(area);
    }
}
