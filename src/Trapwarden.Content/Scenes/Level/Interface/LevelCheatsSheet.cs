/*
 * Builds a modal list of buttons that call straight into the cheats popup, except for the trap
 * highlight, which the board toggles itself.
 */
using static Trapwarden.Content.Widgets;

namespace Trapwarden.Content;

/// <summary>The developer's panel in a level.</summary>
internal static class LevelCheatsSheet
{
    public static Node Build(LevelCheatsPopup popup, GameSpeedModifier speed, Board board)
    {
        // Keeps the popup told of speed changes. Each call to Build adds one more subscriber, so
        // build one sheet for each popup.
        speed.OnChange += popup.SetTimescale;
        return Modal("LevelCheats", popup, Sheet(Ribbon(Accent.Plum, Title("levelCheats.title"), 560),
            Cheat("CompleteStage", "levelCheats.completeStage", Icons.Star, popup.CompleteCurrentStage),
            Cheat("Win", "levelCheats.win", Icons.Trophy, popup.Win),
            Cheat("Lose", "levelCheats.lose", Icons.Skull, popup.Lose),
            Cheat("AddLevel", "levelCheats.addLevel", Icons.UpArrow, popup.AddLevel).Guarded(),
            Cheat("ShowTraps", "levelCheats.showTraps", Icons.HiddenTrap, board.ToggleCheatHighlightCells),
            Cheat("SpawnUnit", "levelCheats.spawnUnit", Icons.TabUnits, popup.SpawnUnit)).Gap(14).Wide(760));
    }

    private static Node Cheat(string name, LocalizedText text, Sprite icon, Action act) =>
        TextButton(name, text, Accent.Blue, act, icon).Align(Anchor.Left).FillWidth();
}
