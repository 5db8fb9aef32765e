using static Trapwarden.Content.Widgets;

namespace Trapwarden.Content;

/// <summary>A scene's one yes-or-no popup. It opens over other popups, so it leaves the time scale to them.</summary>
public sealed class ConfirmationSheet
{
    private readonly Label _question;

    public ConfirmationSheet()
    {
        void Hide() => Popup.SetVisibility(false);
        var sheet = Sheet(Ribbon(Accent.Red, Title("confirm.title"), 620),
            Text(out _question).FontSize(40),
            Row(
                TextButton("No", "confirm.no", Accent.Plum, Hide).FillWidth(),
                TextButton("Yes", "confirm.yes", Accent.Green, Hide).FillWidth().As(out Popup.yesButton)).FillWidth());
        Node = Modal("Confirmation", Popup, sheet.Wide(820).Gap(44));
    }

    public ConfirmationPopup Popup { get; } = new() { modifyTimeScale = false };

    /// <summary>Belongs in front of every popup that uses it.</summary>
    public Node Node { get; }

    /// <summary>A button's action: words the question, then does what opens the popup.</summary>
    public Action Asking(LocalizedText question, Action open) => () =>
    {
        _question.Text = question.Value;
        open();
    };
}
