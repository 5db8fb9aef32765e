/*
 * Builds the citadel page and wires it to a CitadelPanel. The constructor makes the details box
 * with its one upgrade button, and Page lays the keep and the towers over the picture. Each place
 * registers an item in the panel under its grid position and adds callbacks to _refreshTowers.
 * Selecting a place calls Describe, which fills the shared details box; an upgrade first runs the
 * callbacks and then describes the place again.
 */
using static Trapwarden.Content.TabPages;
using static Trapwarden.Content.Widgets;

namespace Trapwarden.Content;

/// <summary>The citadel tab: a picture whose keep and towers are tapped, above one upgrade control.</summary>
internal sealed class CitadelTab
{
    /// <summary>How far above the middle of the screen the gate stands.</summary>
    private const float GateHeight = 96;

    /// <summary>How far below the gate the plates with the values end.</summary>
    private const float PlateDepth = 84;

    private readonly CitadelData _citadel;
    private readonly CitadelPanel _panel;
    private readonly Node _details;
    private readonly Image _portrait;
    private readonly Label _description;
    private readonly Label _growth;
    private readonly Image _growthIcon;
    private readonly Node _upgradeWord;
    private readonly Node _buildWord;
    private readonly Node _free;
    /// <summary>
    /// A chain of callbacks: every place adds one for its plate, and every tower another for its
    /// picture. Places must be made before it is invoked, or they are left out of that refresh.
    /// </summary>
    private Action? _refreshTowers;

    private CitadelTab(Catalogue catalogue, Node tabMark)
    {
        _citadel = catalogue.Citadel;
        _panel = new CitadelPanel { data = _citadel, levelPattern = "units.level", tabNotification = tabMark };
        // The button holds three headings at once. Describe shows either the upgrade word, or the
        // build word together with the word for free.
        _details = Panel(
            Row(
                Showcase(Icon(out _portrait, 190), 210),
                Column(
                    Heading(out _panel.titleLabel).FontSize(52),
                    Text(out _description).FontSize(32).Tinted(Theme.Quiet).Aligned(TextAlign.Left),
                    Row(Icon(out _growthIcon, 48), Heading(out _growth).FontSize(34).Tinted(Theme.Green)).Gap(10))
                    .Gap(8).Align(Anchor.Left).FillWidth()).Gap(36).Tall(250).FillWidth(),
            PriceButton(
                "UpgradeCitadel",
                out _panel.buyButton,
                catalogue,
                _panel.Upgrade,
                [
                    Heading("upgrade").As(out _upgradeWord),
                    Heading("citadel.vacant").As(out _buildWord),
                    Heading("citadel.free").As(out _free),
                ]).Wide(720));
    }

    /// <param name="catalogue">The game's assets.</param>
    /// <param name="tabMark">The mark on the tab's button.</param>
    /// <param name="front">Takes the logic, which keeps the mark true while the page is closed.</param>
    public static Node Build(Catalogue catalogue, Node tabMark, Node front)
    {
        var tab = new CitadelTab(catalogue, tabMark);
        var page = tab.Page();
        // The panel is attached only after Page has run, so its items are already registered when
        // it joins the tree.
        front.Child("CitadelPanel").With(tab._panel);
        return page;
    }

    private Node Page()
    {
        // This query is lazy, and running it has side effects: each tower registers an item and
        // adds callbacks. It must be run through only once, as the spread below does; a second
        // pass would replace the items with those of towers that aren't on the page.
        var towers = _citadel.turrets.SelectMany((places, row) => places.Select((_, index) => Tower(row, index)));
        var page = Group("CitadelTab",
            Picture(Scenery.CitadelGrounds),
            Banner(Title("citadel.title")),
            Group("Citadel", [Prop(CitadelArt.Citadel), Keep(), .. towers]).Pinned(Anchor.Center, 0, GateHeight),
            _details.Pad(40, 28, 40, 40).FillWidth(24).At(Anchor.Bottom, 0, Foot + 20));
        // Gives all places their starting look. It has to follow the layout above, because the
        // towers add their callbacks only when the query is run there.
        _refreshTowers?.Invoke();
        return page.Cover();
    }

    /// <summary>
    /// The keep goes through the same path as a tower, but its top is an empty group because the
    /// citadel picture already shows it.
    /// </summary>
    private Node Keep() =>
        Place("CitadelPlace", CitadelPanel.Keep, Icons.Health, new Vector2(176, 400), 0, Group("Top"));

    /// <summary>
    /// Makes one tower's picture in its three states (turret, plus sign, padlock) and hands it to
    /// Place as the top of the control.
    /// </summary>
    private Node Tower(int row, int index)
    {
        var spot = CitadelArt.TurretPlace(row, index);
        var gun = Prop(CitadelArt.Turret(row), CitadelArt.TurretOnMount);
        // The two angles lie 25 to either side of 90, so the first gun of a row mirrors the
        // others.
        gun.LocalRotation = index == 0 ? 115 : 65;
        var turret = Group("Turret", Prop(CitadelArt.TurretMount), gun);
        var vacancy = Icon(Icons.Plus, 64).Tinted(Theme.Green).Pinned(Anchor.Center, 0, 22);
        var closed = Column(Icon(Icons.Lock, 52), Heading(out var opensAt).FontSize(28)).Named("Closed")
            .Backed(Skin.Rounded, Theme.Deep.Faded(0.8f)).Gap(0).Sized(122, 106).Pinned(Anchor.Center, 0, -88);
        // The text is set once, since it depends only on the row. With a requirement delta of 5,
        // row 2 reads 2 * 5 + 1 = 11, and row 0 gives 1 whatever the delta.
        opensAt.Text = new LocalizedText("units.level").Format(OpeningLevel(row));
        _refreshTowers += () =>
        {
            turret.Active = IsBuilt((row, index));
            closed.Active = !_citadel.IsRowAvailable(row);
            // Must come last, as it reads the two states just set: the plus is for an open row
            // without a turret.
            vacancy.Active = !turret.Active && !closed.Active;
        };
        // Place puts its lower edge PlateDepth below the gate, so the same amount is added here to
        // bring the turret back to spot.Y above the gate.
        var top = Group("Top", turret, vacancy, closed).Pinned(Anchor.Bottom, 0, spot.Y + PlateDepth);
        var size = new Vector2(136, spot.Y + 100);
        return Place($"TurretPlace{row}{index}", (row, index), Icons.Power, size, spot.X, top);
    }

    /// <summary>A tall control over a part of the picture, with an arrow above and its value below.</summary>
    private Node Place(string name, GridPosition position, Sprite valueIcon, Vector2 size, float x, Node top)
    {
        // The item is registered while still empty; its label, mark, button and callbacks are
        // filled in below.
        var item = _panel.items[position] = new CitadelPanelItem();
        var arrow = Icon(Skin.ChevronDown, 84).Tinted(Theme.Gold).Pinned(Anchor.Top, 0, 36).Pulsing(1.25f);
        var value = Row(Icon(valueIcon, 40), Heading(out item.label).FontSize(32)).Gap(4);
        var vacant = Heading("citadel.vacant").FontSize(30).Tinted(Theme.Green);
        var closed = Heading("citadel.closed").FontSize(30).Tinted(Theme.Quiet);
        _refreshTowers += () =>
        {
            // Just one of the three texts shows: the value if the place is built, otherwise
            // "vacant" in an open row and "closed" in any other.
            var isOpen = _citadel.IsRowAvailable(position.X);
            (value.Active, vacant.Active) = (IsBuilt(position), !IsBuilt(position) && isOpen);
            closed.Active = !IsBuilt(position) && !isOpen;
        };
        var plate = Pill(value, vacant, closed).Pad(6, 0).Tall(64);
        var frame = Group("Selection").Backed(Skin.Frame, Theme.Gold).Cover(-6);
        var mark = Group("Mark", Icon(Icons.UpArrow, 44)).Backed(Skin.Rounded, Theme.Ink).Sized(56, 56)
            .Pinned(Anchor.Bottom, 0, -24).Pulsing(1.1f);
        plate.Holding(frame, mark.Inactive().As(out item.upgradeMark));
        var place = Group(name, top, plate.FillWidth(3).At(Anchor.Bottom), arrow).Tappable().As(out item.button);
        // One feedback for the whole upgrade: the sound, a punch of the plate and sparkles at a
        // quarter of the place's height.
        var cheer = place.UiFeedback(
            new SoundStep(Sounds.Upgrade),
            ScaleStep.Punch(plate),
            Sparkle(place, size.Y / 4));

        item.button.Springs = false;
        item.OnDeselect = () => arrow.Active = frame.Active = false;
        item.OnSelect = () =>
        {
            arrow.Active = frame.Active = true;
            Describe(position);
        };
        // The place is described again because a first build changes more than numbers: the text,
        // the button's words and the price all switch from vacant to built.
        item.OnUpgrade = () =>
        {
            cheer.Play();
            _refreshTowers?.Invoke();
            Describe(position);
        };
        // The shift keeps the lower edge at the same depth for every height. For the keep, 400 +
        // 84 gives a height of 484 and (400 - 84) / 2 a shift of 158, so it reaches from 84 below
        // the gate to 400 above it.
        return place.Sized(size.X, size.Y + PlateDepth).Pinned(Anchor.Center, x, (size.Y - PlateDepth) / 2).With(item);
    }

    /// <summary>
    /// Fills the details box for a place. A null from Find is taken to mean the keep, which then
    /// gets its own text, portrait, icon and health growth.
    /// </summary>
    private void Describe(GridPosition position)
    {
        var (row, index) = position;
        var turret = _citadel.Find(row, index);
        var isOpen = _citadel.IsRowAvailable(row);
        // The order matters: a tower in a closed row may be unbuilt too, so "closed" is tested
        // before "vacant".
        LocalizedText description = turret is null ? "citadel.aboutKeep"
            : !isOpen ? "citadel.aboutClosed"
            : !IsBuilt(position) ? "citadel.aboutVacant"
            : "citadel.aboutTurret";
        LocalizedText growth = turret is null ? "citadel.healthGrowth" : "citadel.damageGrowth";
        _portrait.Sprite = turret is null ? Icons.TabCitadel : CitadelArt.Turret(row);
        // The opening level is passed to whichever text was chosen, the keep's included.
        _description.Text = description.Format(OpeningLevel(row));
        _growthIcon.Sprite = turret is null ? Icons.Health : Icons.Power;
        _growth.Text = growth.Format(turret?.damageUpgradeDelta ?? _citadel.healthLevelDelta);

        // A closed tower has no price yet, only the level that opens it. Building an open one costs nothing.
        var isVacant = turret is not null && isOpen && !IsBuilt(position);
        (_upgradeWord.Active, _buildWord.Active, _free.Active) = (!isVacant, isVacant, isVacant);
        _panel.buyButton!.itemsRoot!.Active = isOpen && !isVacant;
    }

    /// <summary>
    /// Works for the keep as well as for towers, since both are asked for by grid position.
    /// </summary>
    private bool IsBuilt(GridPosition place) => _citadel.GetLevel(place.X, place.Y) != TurretData.NotBuilt;

    /// <summary>The citadel level that opens a row, counted from 1 as the player sees it.</summary>
    private int OpeningLevel(int row) => row * _citadel.citadelLevelRequirementDelta + 1;
}
