/*
 * Shows a unit's skills as rows made from templates, with the balance at the foot. The constructor
 * gives the popup its two templates and the widgets to fill; Show then hands it a unit and the
 * current balance, and opens it. A press on a row's button goes to that row's OnClicked, and the
 * row's buyFeedback ends by setting the popup up again.
 */
using static Trapwarden.Content.Widgets;

namespace Trapwarden.Content;

/// <summary>The popup of a unit's skills. Learning one asks for coins in the purse, but takes none.</summary>
internal sealed class SkillsSheet
{
    private const float ControlWidth = 210;

    /// <summary>
    /// Static, as it needs nothing of one sheet, whereas SkillRow is tied to its sheet's Popup.
    /// </summary>
    private static readonly Template<TextItem> Delimiter = new("Delimiter", () =>
    {
        var item = new TextItem();
        var level = Row(Icon(Icons.Lock, 44), Caption("skills.opensAt"), Heading(out item.label).FontSize(34)).Gap(10);
        return Row(Divider(), level, Divider()).FillWidth().Add(item);
    });

    private readonly ResourcesData _wallet;

    public SkillsSheet(Catalogue catalogue)
    {
        _wallet = catalogue.Resources;
        Popup.itemPrefab = new Template<SkillListItem>("Skill", SkillRow);
        Popup.delimiterPrefab = Delimiter;
        Modal("SkillsPopup", Popup, Sheet("units.skills",
            Column().Named("SkillList").Gap(12).FillWidth().As(out Popup.itemsRoot),
            Row(
                Caption("skills.rule").Aligned(TextAlign.Left).FillWidth(),
                Pill(Icon(Icons.Coin, 52), Heading(out Popup.balanceLabel).FontSize(38))).FillWidth())
            .Wide(1020).Pad(50, 100, 50, 66));
    }

    public SkillsPopup Popup { get; } = new();

    public void Show(UnitData? unit)
    {
        // The balance is read afresh at each opening, since it may have changed in between. If
        // Setup returns false, the popup isn't opened.
        if (Popup.Setup(unit, _wallet.GetResourceBalance(ResourceType.SoftCurrency).Value))
        {
            Popup.SetVisibility(true);
        }
    }

    private SkillListItem SkillRow()
    {
        var row = new SkillListItem { outBalanceColor = Theme.Red };
        var texts = Column(
            Heading(out row.titleLabel).FontSize(38).Tinted(Theme.Gold),
            Text(out row.descriptionLabel).FontSize(30).Aligned(TextAlign.Left));
        var learn = PushButton("Learn", Accent.Green, row.OnClicked, Column(
            Heading("skills.learn").FontSize(38),
            Row(Heading("skills.needs").FontSize(28), Heading(out row.priceLabel).FontSize(28), Icon(Icons.Coin, 32))
                .Gap(6)).Gap(-4));
        // The texts have to stay clear of the button: they end 20 + 220 = 240 from the right edge,
        // and the button takes 16 + 210 = 226, which leaves 14.
        var node = Group("Skill",
            Icon(out row.icon, 128).At(Anchor.Left, 20).As(out var icon),
            Group("Body", texts.Gap(0).Align(Anchor.Left).Cover(0, 0, ControlWidth + 10, 0).As(out row.textRect))
                .Cover(168, 4, 20, 4),
            Icon(Icons.Tick, 56).Pinned(Anchor.Left, 134, -44).As(out row.aquiredMark),
            learn.Guarded().Pad(0, 4, 0, 22).Sized(ControlWidth, 124).At(Anchor.Right, -16).As(out row.button));
        row.canvasGroup = node.Add(new CanvasGroup());
        // The popup is set up anew only after 0.3 seconds, the length of the punch, so that the
        // refresh doesn't cut into it.
        row.buyFeedback = node.UiFeedback(
            new SoundStep(Sounds.Unlock),
            ScaleStep.Punch(icon, 1.3f, 0.3f),
            new CallStep(() => Popup.Setup()) { Delay = 0.3f });
        return node.Backed(Skin.Well).Tall(200).FillWidth().Add(row);
    }
}
