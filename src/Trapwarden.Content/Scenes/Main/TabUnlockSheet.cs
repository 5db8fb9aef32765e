using static Trapwarden.Content.Widgets;

namespace Trapwarden.Content;

/// <summary>The news that a tab has opened. When it is closed, the icon flies down to its tab.</summary>
internal static class TabUnlockSheet
{
    /// <summary>The seconds for which the icon is still on its way when the popup has gone.</summary>
    public const float FlightAfterHiding = 0.2f;

    private const float IconSize = 300;

    public static TabUnlockPopup Build(Node popups, string name, string tabTitle, LocalizedText news)
    {
        var popup = new TabUnlockPopup { flyOffset = new Vector2(0, 0.5f) };
        var sheet = Sheet(Ribbon(Accent.Gold, Title("tab.unlocked")),
            Showcase(Icon(out popup.icon, IconSize).As(out Node shown), 360),
            Title(out var title),
            Text(news),
            TextButton("Ok", "tab.unlocked.ok", Accent.Green, () => popup.SetVisibility(false)).Wide(440));
        title.Text = tabTitle;

        var flyer = Icon(out var flying, IconSize).Inactive();
        var target = popup.flyTarget = new Node("Target");
        popups.Holding(Modal(name, popup, sheet.Wide(820), closable: false), target, flyer);

        var seconds = popup.animator!.StateLength + FlightAfterHiding;
        var flight = popups.UiFeedback(
            new ActivateStep(flyer) { Duration = seconds },
            new TravelStep(flyer, shown, target, seconds) { Easing = Ease.InQuad },
            new ScaleStep(flyer, 1, 0.4f, seconds));
        popup.OnHide = () =>
        {
            (flying.Sprite, shown.Active) = (popup.data, false);
            flight.Play();
        };
        return popup;
    }
}
