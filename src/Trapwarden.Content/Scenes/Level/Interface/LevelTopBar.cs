using static Trapwarden.Content.Widgets;

namespace Trapwarden.Content;

/// <summary>The stage's title, what its board hides or how far its battle has come, and the pause button.</summary>
internal static class LevelTopBar
{
    private const int Margin = 12;

    public static Node Build(Action pause)
    {
        var panel = new StagePanel { stageTitlePattern = "level.stageOf" };
        var hidden = Row(
            Counter("Traps", Icons.HiddenTrap, out panel.trapsLabel),
            Counter("Units", Icons.HiddenUnit, out panel.unitsLabel),
            Counter("Chests", Icons.ChestClosed, out panel.boostersLabel)).Gap(14).FillWidth();
        var battle = Group("Battle",
            Bar(out panel.enemyProgressbar, Theme.Red).Tall(52).FillWidth(40),
            Icon(Icons.TabBattle, 88).At(Anchor.Left),
            Icon(Icons.Star, 84).At(Anchor.Right)).Tall(88).FillWidth().Inactive();
        panel.enemyProgressbar.fullColor = Theme.Gold;

        void ShowBattle(bool fighting) => (hidden.Active, battle.Active) = (!fighting, fighting);
        var bar = Row(
            Pill(Heading(out panel.stageLabel).FontSize(40).FillWidth()).Sized(250, 80),
            hidden,
            battle,
            IconButton("Pause", Icons.Pause, pause));
        bar.Named("Bar").Pad(20, Margin, 20, Margin).FillWidth().Tall(134).At(Anchor.Top).With(panel);
        bar.Add(new LevelStageStateHandler())
            .On(LevelStageState.Battle, EventStage.Process, () => ShowBattle(true))
            .On(LevelStageState.Start, EventStage.Start, () => ShowBattle(false));
        return BelowNotch(bar);
    }

    private static Node Counter(string name, Sprite icon, out Label count) =>
        Pill(Heading(out count).FontSize(46).FillWidth()).Named(name).Pad(84, 0, 20, 0).Tall(80).FillWidth()
            .Holding(Icon(icon, 88).At(Anchor.Left, -2));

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
