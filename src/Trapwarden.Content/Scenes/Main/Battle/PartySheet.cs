/*
 * Builds the modal where the party is put together before a level. The bench list is made first
 * because the popup takes it as its availableList; laying out the sheet then gives both of them
 * their root nodes and the popup its button. The popup is complete only after the click sound is
 * set at the end.
 */
using static Trapwarden.Content.Widgets;

namespace Trapwarden.Content;

/// <summary>The party's slots above the units that wait on the bench.</summary>
internal static class PartySheet
{
    public static Node Build(Catalogue catalogue, Curtain curtain, out BattlePopup popup)
    {
        var bench = new UnitList
        {
            data = catalogue.Units,
            listType = UnitListType.Available,
            prefab = UnitTile.Template,
            selectable = false,
            fillBlanks = true,

            // Room for all: were the sheet to shrink, the second half of a double click could land on "Go".
            defaultCount = catalogue.Units.units.Count,
            blankPrefab = new Template("Blank", () => Group("Blank").Backed(Skin.Rounded, Theme.Plum.Faded(0.15f))),
        };
        // Party and bench share the same data and the same tile template, so a unit looks alike in
        // both.
        popup = new BattlePopup
        {
            data = catalogue.Units,
            unitPrefab = UnitTile.Template,
            slotPrefab = new Template("Frame", SlotFrame),
            availableList = bench,
            loadingScreenFX = curtain.ToLevel,
        };

        var sheet = Sheet("party.title",
            Text("party.hint"),
            Row().Named("Party").Gap(12).As(out popup.slotRoot),
            Heading("party.bench"),
            Well(Grid(3, UnitTile.Size).Named("Bench").As(out bench.root).With(bench)),
            PushButton("Go", Accent.Gold, popup.LoadLevel, Title("party.go"), EnergySheet.StartPrice(catalogue, 44))
                .Gap(28).Sized(520, 150).As(out popup.goButton));
        // The sound is attached to the sheet itself, so it can only be made once the sheet exists.
        popup.unitClickSFX = sheet.UiFeedback(new SoundStep(Sounds.Toggle));
        return Modal("PartyPopup", popup, sheet);
    }

    /// <summary>
    /// The empty "Slot" group follows the silhouette, so a tile put into it covers the picture. The
    /// frame is 28 larger than a tile each way, which leaves 14 on each side of a centred one.
    /// </summary>
    private static Node SlotFrame() =>
        Group("Frame", Icon(Icons.HiddenUnit, 130).Tinted(Theme.Quiet.Faded(0.3f)), Group("Slot"))
            .Backed(Skin.Well)
            .Sized(UnitTile.Size.X + 28, UnitTile.Size.Y + 28);
}
