/*
 * Builds the units page and joins its parts around one UnitPanel, whose Data is the unit that the
 * buttons act on. Build makes the tab, puts the panel and the three popups on the front node, and
 * returns the page. The constructor makes the parts; Page then fills in the panel's labels, stats
 * and buy button. A click in the roster refreshes the story and the skills mark, while an upgrade
 * or unlock goes to the panel first and then to Celebrate.
 */
using static Trapwarden.Content.TabPages;
using static Trapwarden.Content.Widgets;

namespace Trapwarden.Content;

/// <summary>The units tab: the chosen unit on its pedestal among its equipment, its figures, and the roster.</summary>
internal sealed class UnitsTab
{
    /// <summary>
    /// Shared by the hall, the pedestal and the level's pill, which hangs 62 lower at 762, so that
    /// they move together. The equipment has a depth of its own.
    /// </summary>
    private const float PedestalDepth = 700;

    private static readonly Attribute[] Stats = [Attribute.Health, Attribute.Power, Attribute.Defense];
    private static readonly Color Silhouette = Color.Hex(0x1c1838);
    private static readonly Color Hall = Color.Hex(0x2b2246);

    private readonly Catalogue _catalogue;
    private readonly UnitPanel _panel;
    private readonly SkillsSheet _skills;
    private readonly UnitAttributesPopup _attributes;
    private readonly EquipmentSlots _equipment;
    private readonly UnitStory _story;
    private readonly FeedbackPlayer _cheer;
    private readonly Node _pedestal;
    private readonly Node _skillsMark = Mark();

    private UnitsTab(Catalogue catalogue, Node tabMark)
    {
        _catalogue = catalogue;
        _skills = new SkillsSheet(catalogue);
        // Skills are learned inside the popup, so the mark is checked again when it closes. The
        // handler reads _panel only then, so it may be attached before _panel is set.
        _skills.Popup.OnHide += MarkSkillsToLearn;
        _attributes = AttributesSheet.Build(catalogue);
        _panel = new UnitPanel
        {
            tabNotification = tabMark,
            units = catalogue.Units,
            elements = catalogue.Elements,
            attributesPopup = _attributes,
            avatar = new Rig { RealTime = true },
            lockedColor = Silhouette,
            levelLoc = "units.level",
            mergeLoc = "units.merge",
            defaultStatColor = Theme.Cream,
            enhancedStatColor = Theme.Green,
        };
        // The equipment and the story are both bound to _panel, which therefore has to exist by
        // now.
        _equipment = new EquipmentSlots(catalogue, onChange: _panel.UpdateUI);
        _story = new UnitStory(_panel, onUnlock: Unlock);
        (_pedestal, _cheer) = Pedestal(_panel.avatar);
    }

    /// <param name="catalogue">The game's assets.</param>
    /// <param name="tabMark">The mark on the tab's button.</param>
    /// <param name="front">Takes the popups, and the logic that keeps the mark true while the page is closed.</param>
    public static Node Build(Catalogue catalogue, Node tabMark, Node front)
    {
        var tab = new UnitsTab(catalogue, tabMark);
        front.Child("UnitPanel").With(tab._panel);
        front.Holding(tab._skills.Popup.Node, tab._attributes.Node, tab._equipment.Popup);
        return tab.Page();
    }

    private static (Node Pedestal, FeedbackPlayer Cheer) Pedestal(Rig avatar)
    {
        // The extra node between pedestal and avatar lets Roster pop the figure in by scale
        // without touching the avatar's own 2.7.
        var figure = new Node("Figure").Holding(Stage("Avatar", scale: 2.7f).With(avatar));
        var pedestal = Group("Pedestal", figure).Pinned(Anchor.Top, 0, -PedestalDepth);
        var cheer = pedestal.UiFeedback(
            new UiSkeletonAnimationFeedback { TargetSkeleton = avatar, Name = "Upgrade", Track = 1, AddEmpty = true },
            Sparkle(pedestal, 160));
        return (pedestal, cheer);
    }

    /// <summary>
    /// Needs the constructor to be done: Roster looks up the avatar's parent, which Pedestal makes.
    /// </summary>
    private Node Page() => Group("UnitsTab",
            Group("Hall", Prop(Scenery.Hall)).Pinned(Anchor.Top, 0, -PedestalDepth),
            Banner(Title(out _panel.titleLabel)),
            _pedestal,
            Pill(Heading(out _panel.levelLabel).FontSize(38)).Pinned(Anchor.Top, 0, -PedestalDepth - 62),
            _equipment.Node.Pinned(Anchor.Top, 0, -500),
            Panel(
                Row(Stats.Select(Stat)).FillWidth().Gap(14),
                _story.Node,
                Actions(),
                Roster()).Gap(16).Pad(28, 26, 28, 30).FillWidth(4).At(Anchor.Bottom, 0, Foot))
        .Cover()
        .Backed(Skin.Solid, Hall);

    private Node Stat(Attribute attribute)
    {
        var look = _catalogue.Attributes.GetData(attribute)!;
        // Only the label goes to the panel. The icon is fixed here, since it depends on the
        // attribute and not on the unit.
        var stat = _panel.stats[attribute] = new IconTextItem { canChangeColor = true };
        var texts = Column(Caption(look.title).FontSize(28), Heading(out stat.label).FontSize(42));
        return Row(Icon(look.icon, 72), texts.Gap(-6).Align(Anchor.Left)).Named($"{attribute}")
            .Backed(Skin.Well).Pad(24, 0).Gap(16).Align(Anchor.Left).Tall(108).FillWidth().With(stat);
    }

    private Node Actions() => Row(
            TextButton("Skills", "units.skills", Accent.Blue, () => _skills.Show(_panel.Data))
                .Pad(28, 4, 28, 24).Holding(_skillsMark),
            IconButton("Attributes", Icons.Info, ShowAttributes, size: 122),
            PriceButton("UpgradeUnit", out _panel.buyButton, _catalogue, Upgrade, "upgrade").FillWidth())
        .Gap(14).FillWidth();

    private Node Roster()
    {
        var list = new UnitPanelList { data = _catalogue.Units, prefab = UnitTile.Narrow };
        var roster = Row().Named("Roster").Gap(10).As(out list.root).With(list);
        // The handlers are in place before Setup can run, as that is left to a step.
        // MarkSkillsToLearn looks at _panel.Data and not at the row, so the panel must have the
        // clicked unit by then.
        list.OnClick += row => _story.Show(row.Data!);
        list.OnClick += _ => MarkSkillsToLearn();
        list.selectSFX = roster.UiFeedback(ScaleStep.PopIn(_panel.avatar!.Node.Parent!));
        return roster.UiPlaying(new CallStep(list.Setup));
    }

    private void Upgrade()
    {
        _panel.Upgrade();
        Celebrate(Sounds.Upgrade);
    }

    private void Unlock()
    {
        _panel.Unlock();
        // Given the same unit again, so that the panel works from its unlocked state. Celebrate
        // comes last because the mark depends on the panel's data and balance after the change.
        _panel.Setup(_panel.Data);
        Celebrate(Sounds.Unlock);
    }

    private void Celebrate(Sound sound)
    {
        _cheer.Play();
        Host.Current.Sound.Play(sound);
        MarkSkillsToLearn();
    }

    // Skills cost nothing and can double a unit's damage, so nobody should overlook one.
    private void MarkSkillsToLearn() => _skillsMark.Active = _panel.Data?.HasSkillsToBuy(_panel.SoftBalance) == true;

    private void ShowAttributes()
    {
        // Without a unit, Setup gets null, and its result decides whether the popup opens. Zeros
        // are asked for too, as the sheet has a cell for each attribute.
        if (_attributes.Setup(_panel.Data?.GetAllAttributes(returnZero: true)))
        {
            _attributes.SetVisibility(true);
        }
    }
}
