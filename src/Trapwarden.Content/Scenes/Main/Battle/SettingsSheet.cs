/*
 * Builds the settings modal around a GameSettingsPopup, whose sliders, switch and version label
 * are filled in as the rows are laid out. Ending the tutorial and resetting do not run straight
 * from their buttons: each is wrapped by the confirmation sheet, which asks its question first.
 * The popup's scene loader is added to the finished modal as well.
 */
using static Trapwarden.Content.Widgets;

namespace Trapwarden.Content;

/// <summary>The settings.</summary>
internal static class SettingsSheet
{
    public static Node Build(ConfirmationSheet confirmation, out GameSettingsPopup settings)
    {
        // The local copy is needed because a lambda can't capture an out parameter, and the
        // vibration switch below uses one.
        var popup = settings = new GameSettingsPopup
        {
            confirmationPopup = confirmation.Popup,
            loader = new SceneLoader { scene = SceneName.Main },
            versionPattern = "settings.version",
            privacyPolicyAddress = Address("PRIVACY_PAGE", "privacy-policy"),
            termsOfUseAddress = Address("TERMS_PAGE", "terms-of-use"),
            pageFailedNotice = "settings.pageFailed",
        };
        // Asking gives back an action for a button, so nothing is asked or changed while the sheet
        // is being built.
        var endTutorial = confirmation.Asking("settings.tutorial.question", popup.TurnOffTutorial);
        var reset = confirmation.Asking("settings.reset.question", popup.ResetSettings);

        // ShowTutorial is read once, during this call. If it is false, the null leaves "Reset"
        // alone in its row, and a later change doesn't bring the other button back.
        return Modal("SettingsPopup", popup, Sheet("settings.title",
            Well(
                Line(Icons.Music, "settings.music", SliderBar("Music", out popup.musicSlider, popup.MusicVolumeChange)),
                Line(Icons.Sound, "settings.sound", SliderBar("Sound", out popup.soundSlider, popup.SoundVolumeChange)),
                Line(Icons.Vibration, "settings.vibration", Spacer(), Toggle(
                    "Vibration", out popup.joystickSwitch, state => popup.ToggleVibration(state == SwitchState.On)))),
            Pair(
                SmallButton("Privacy", "settings.privacy", Accent.Blue, popup.OpenPrivacyPolicy).Guarded(),
                SmallButton("Terms", "settings.terms", Accent.Blue, popup.OpenTermsOfUse).Guarded()),
            Pair(
                TutorialManager.ShowTutorial
                    ? SmallButton("EndTutorial", "settings.tutorial", Accent.Plum, endTutorial)
                    : null,
                SmallButton("Reset", "settings.reset", Accent.Red, reset)),
            Caption(out popup.versionLabel))).With(popup.loader);
    }

    /// <summary>The address from the settings, or else that of the page that is shipped beside the program.</summary>
    private static string Address(string setting, string page) => Host.Current.Settings.Get(setting)
        ?? new Uri(Path.Combine(WebPages.ShippedFolder, page, "index.html")).AbsoluteUri;

    /// <summary>
    /// The name has a fixed width of 200, so the controls of all the lines start at the same place.
    /// </summary>
    private static Node Line(Sprite icon, LocalizedText name, params IEnumerable<Node> control) =>
        Row(Icon(icon, 80), Heading(name).FontSize(40).Aligned(TextAlign.Left).Wide(200)).Holding(control).FillWidth();

    /// <summary>
    /// A null on the left is allowed and stands for a button that is left out.
    /// </summary>
    private static Node Pair(Node? left, Node right) => Row(left, right).FillWidth();

    private static Node SmallButton(string name, LocalizedText text, Accent accent, Action onClick) =>
        PushButton(name, accent, onClick, Heading(text).FontSize(38)).Sized(398, 118);
}
