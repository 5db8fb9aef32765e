namespace Trapwarden;

public enum GameSettingsAction { Save, Load, Reset, TurnOffTutorial }

/// <summary>Asks the settings manager to act on the player's progress, or announces a save or a load.</summary>
public readonly record struct GameSettingsEvent(EventStage Stage, GameSettingsAction Action, GameData? Data)
{
    public static void Trigger(EventStage stage, GameSettingsAction action, GameData? data = null) =>
        EventBus.Trigger(new GameSettingsEvent(stage, action, data));
}
