/*
 * Builds the request for a review around a RatePopup tied to one level. "Later" only hides the
 * popup, while "Rate" calls its OpenNativeRatePopup.
 */
using static Trapwarden.Content.Widgets;

namespace Trapwarden.Content;

/// <summary>The request for a review.</summary>
internal static class RateSheet
{
    public static Node Build(Catalogue catalogue)
    {
        // The level is looked up by its name, so renaming it means changing this line too.
        var popup = new RatePopup { completedLevel = catalogue.Level("Meadow5") };
        var stars = Row(new[] { 96, 120, 150, 120, 96 }.Select(size => Icon(Icons.Star, size))).Gap(8);
        return Modal("RatePopup", popup, Sheet(Ribbon(Accent.Gold, Title("rate.title")),
            stars,
            Text("rate.request").FontSize(40),
            Row(
                TextButton("Later", "rate.later", Accent.Plum, () => popup.SetVisibility(false)).FillWidth(),
                TextButton("Rate", "rate.rate", Accent.Green, popup.OpenNativeRatePopup).FillWidth()).FillWidth()));
    }
}
