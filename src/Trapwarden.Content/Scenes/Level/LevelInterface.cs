using static Trapwarden.Content.Widgets;

namespace Trapwarden.Content;

/// <summary>Everything that lies over a level: the two bars, the banners and the popups.</summary>
/// <remarks>
/// Popups keep no stack of time scales, so two that pause must never be open together. Each of them opens either
/// from a button that the others cover or after a wait in game time, which stands still while another is open.
/// Each also hears of every change of speed, to give the player's choice back when it closes.
/// </remarks>
internal static class LevelInterface
{
    public static void Build(Node scene, Catalogue catalogue)
    {
        var level = scene.GetBelow<LevelManager>()!;
        var pause = scene.Add(new LevelActionEventTrigger { eventType = LevelActionType.RequestResult });
        var speed = new GameSpeedModifier();
        var results = new LevelResultSheets(catalogue, speed);
        var confetti = Confetti.Build();
        var cheats = Host.Current.IsDeveloper ? new LevelCheatsPopup() : null;
        var interruptions = Group("Interruptions",
            UnitChoiceSheet.Build(catalogue, speed),
            ClearBonusSheet.Build(catalogue, speed, level.Pause),
            cheats is null ? null : LevelCheatsSheet.Build(cheats, speed, scene.GetBelow<Board>()!),
            results.Pause());

        InterfaceRoot(scene, "Interface").Holding(
            LevelTopBar.Build(pause.Trigger),
            LevelBottomBar.Build(catalogue, level.lootManager!, speed, cheats),
            LevelBanners.Build(onVictory: confetti.Activate, party: scene.GetBelow<PlayerParty>()!.Node),
            Safe("Popups", interruptions.Cover(), results.Node).With(new LevelDecision(speed, interruptions)),
            confetti.Node);
    }
}
