/*
 * Builds the modal sheet that spins through possible bonuses and shows the one the cleared stage
 * gives. ClearBonusPopup drives it through callbacks: OnShow resets texts and wheel, OnShowOption
 * blinks, and OnShowBonus names the bonus and starts the delayed close.
 */
using static Trapwarden.Content.Widgets;

namespace Trapwarden.Content;

/// <summary>The roulette for a cleared board. It names its bonus and then closes by itself.</summary>
internal static class ClearBonusSheet
{
    /// <summary>
    /// These rows supply both the icons on the wheel and the texts in Describe, which takes the
    /// first row of a matching type. A new booster type needs one row here.
    /// </summary>
    private static readonly (PartyBoosterType Type, Sprite Icon, LocalizedText Title, LocalizedText Effect)[] Boosters =
    [
        (PartyBoosterType.Heal, Icons.BoosterHeal, "bonus.heal", "bonus.heal.effect"),
        (PartyBoosterType.RandomCellOpener, Icons.BoosterCellOpener, "bonus.opener", "bonus.opener.effect"),
        (PartyBoosterType.Antifreeze, Icons.BoosterAntifreeze, "bonus.antifreeze", "bonus.antifreeze.effect"),
    ];

    public static Node Build(Catalogue catalogue, GameSpeedModifier speed, Action pause)
    {
        var wheel = Wheel();
        var popup = new ClearBonusPopup
        {
            units = catalogue.Units,
            attributes = catalogue.Attributes,
            boosters = new(Boosters.Select(booster => KeyValuePair.Create(booster.Type, booster.Icon))),
            icon = wheel.icon,
            iterations = 12,
            initialDelay = 0.2f,
            optionShowtime = 0.17f,
            OnShowOption = wheel.Blink,
            OnHide = wheel.Fade,
        };
        speed.OnChange += popup.SetTimescale;

        var sheet = Sheet(Ribbon(Accent.Green, Title("bonus.title"), 680),
            wheel.Node,
            Column(Title(out var title).Tinted(Theme.Gold), Text(out var effect)).Gap(4).FillWidth());
        // The delay runs in real time because the game stands still behind the sheet. As the modal
        // isn't closable, this trigger is what ends it, 1.5 seconds after the bonus is shown.
        var closing = sheet.Add(new DelayedTrigger { delay = 1.5f, realtime = true });
        closing.OnTrigger = () => Close(popup, pause);
        popup.OnShow = () =>
        {
            (title.Text, effect.Text) = Say("bonus.spinning", "bonus.spinning.effect");
            // A star fills the wheel until the first option arrives, so that no earlier bonus
            // shows.
            wheel.Setup(new LevelRouletteListItemData(Icons.Star, false, Theme.Gold, default), selectable: false);
            wheel.Show();
        };
        // The stage must be set on the popup's data before this runs, since its bonus is read
        // here.
        popup.OnShowBonus = () =>
        {
            (title.Text, effect.Text) = Describe(popup.data!.Stage!.ClearBonus);
            wheel.Selected();
            closing.Trigger();
        };
        return Modal("ClearBonus", popup, sheet.Wide(800), closable: false);
    }

    private static void Close(ClearBonusPopup popup, Action pause)
    {
        popup.SetVisibility(false);

        // Turning away does not pause a game that stands still, and this popup is about to set it going.
        if (Host.Current.InBackground)
        {
            pause();
        }
    }

    private static LevelRouletteListItem Wheel()
    {
        // The item exists before its nodes because the builders below write straight into its
        // fields, and the feedbacks then need those nodes.
        var wheel = new LevelRouletteListItem();
        var rays = Rays(700, Theme.Gold).As(out wheel.background);
        var medallion = Icon(out wheel.border, 400, Skin.Medallion).Holding(Icon(out wheel.icon, 200));
        // Sized to the medallion, so the wider rays take no room in the column.
        var node = Group("Wheel", rays, medallion).Sized(400, 400);
        wheel.showFeedback = node.UiFeedback(ScaleStep.PopIn(medallion, 0.35f));
        wheel.blinkFeedback = node.UiFeedback(
            new ScaleStep(wheel.icon.Node, 0.75f, 1, 0.08f), new SoundStep(Sounds.RouletteTick));
        wheel.selectedFeedback = node.UiFeedback(
            ScaleStep.PopIn(rays, 0.4f), ScaleStep.Punch(medallion, 1.22f, 0.45f), new SoundStep(Sounds.RouletteStop));
        wheel.fadeFeedback = node.UiFeedback(new ScaleStep(rays, 1, 0, 0.2f));
        return node.Add(wheel);
    }

    private static (string Title, string Effect) Describe(StageClearBonus? bonus)
    {
        // A unit names itself, while all units share one effect text.
        if (bonus is UnitStageClearBonus { Data: { } unit })
        {
            return (unit.Title, new LocalizedText("bonus.unit.effect").Value);
        }

        var type = (bonus as BoosterStageClearBonus)?.Booster;
        var booster = Array.Find(Boosters, booster => booster.Type == type);
        return Say(booster.Title, booster.Effect);
    }

    private static (string Title, string Effect) Say(LocalizedText title, LocalizedText effect) =>
        (title.Value, effect.Value);
}
