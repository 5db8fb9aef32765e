/*
 * Connects the settings controls to the rest of the game, mainly through events. Opening copies
 * the stored preferences into the controls, the handlers pass each change on at once, and closing
 * asks for the volumes to be saved. Reset and the end of the tutorial share ConfirmAndReload, and
 * the two legal pages share the routine OpenPage.
 */
namespace Trapwarden;

/// <summary>Volumes, vibration, the two legal pages, and the ways to reset the game and to end the tutorial.</summary>
public sealed class GameSettingsPopup : Popup<int>
{
    public Action? OnEditor;

    /// <summary>The vibration switch.</summary>
    public Switch? joystickSwitch;

    [Optional]
    public Switch? targetedAdsSwitch;
    public Slider? musicSlider;
    public Slider? soundSlider;
    public ConfirmationPopup? confirmationPopup;

    /// <summary>Loads its own scene after a reset or the end of the tutorial.</summary>
    public SceneLoader? loader;

    public LocalizedText versionPattern;
    public Label? versionLabel;
    public string? privacyPolicyAddress;
    public string? termsOfUseAddress;

    /// <summary>Tells the player that the system did not open a page.</summary>
    public LocalizedText pageFailedNotice;

    public override void SetVisibility(bool visible)
    {
        if (visible)
        {
            ShowPreferences();
        }
        else
        {
            // Slider moves are announced only as updates; this is the request to store them. It is
            // sent at each hiding, whether or not a slider was moved.
            VolumeSettingsEvent.Trigger(VolumeActionType.Save, 0);
        }

        base.SetVisibility(visible);
    }

    public void ToggleVibration(bool value) => VibrationSettingsEvent.Trigger(value);

    public void MusicVolumeChange(float volume) => VolumeSettingsEvent.Trigger(VolumeActionType.UpdateMusic, volume);

    public void SoundVolumeChange(float volume) => VolumeSettingsEvent.Trigger(VolumeActionType.UpdateSound, volume);

    public void OpenPrivacyPolicy() => Run(OpenPage(privacyPolicyAddress));

    public void OpenTermsOfUse() => Run(OpenPage(termsOfUseAddress));

    public void ResetSettings() => ConfirmAndReload(GameSettingsAction.Reset);

    public void TurnOffTutorial() => ConfirmAndReload(GameSettingsAction.TurnOffTutorial);

    /// <summary>The game shows no advertisements.</summary>
    public void AllowTargetedAds(bool value)
    {
    }

    /// <summary>
    /// Only 1 means on, so a stored 0 or 2 gives Off. A missing key takes defaultValue, so
    /// vibration, asked for with 1, starts switched on.
    /// </summary>
    public SwitchState GetSwitchState(string paramName, int defaultValue) =>
        Host.Preferences.GetInt(paramName, defaultValue) == 1 ? SwitchState.On : SwitchState.Off;

    private void ShowPreferences()
    {
        joystickSwitch?.State = GetSwitchState(GameSettingsManager.VibrationParamName, 1);
        musicSlider?.Value = Host.Preferences.GetFloat(GameSettingsManager.MusicVolumeParamName);
        soundSlider?.Value = Host.Preferences.GetFloat(GameSettingsManager.SoundVolumeParamName);
        // An empty pattern leaves the label with the text it has.
        if (!versionPattern.IsEmpty)
        {
            versionLabel?.Text = versionPattern.Format(Host.Version);
        }
    }

    private void ConfirmAndReload(GameSettingsAction action)
    {
        // Without a loader the question is not even asked, which also lets Confirmed use the
        // loader without a check of its own.
        if (loader is not null && confirmationPopup?.Setup(Confirmed) == true)
        {
            confirmationPopup.SetVisibility(true);
        }

        void Confirmed()
        {
            // The action is announced before the scene is loaded again, so that listeners are told
            // ahead of the reload.
            GameSettingsEvent.Trigger(EventStage.Start, action);
            loader.LoadScene();
        }
    }

    private Routine OpenPage(string? address)
    {
        var opening = Host.Pages.Open(address);
        // Result is read only after completion, so the routine waits from frame to frame and not
        // on the result itself.
        yield return Wait.Until(() => opening.IsCompleted);
        if (!opening.Result)
        {
            Log.Warning("GameSettingsPopup OpenPage: {0} could not be opened", address);
            GameNotificationEvent.Trigger(
                EventStage.Start, GameNotificationType.Error, pageFailedNotice.Value, null, null);
        }
    }
}
