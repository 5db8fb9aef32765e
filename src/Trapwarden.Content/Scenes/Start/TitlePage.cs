using static Trapwarden.Content.Widgets;

namespace Trapwarden.Content;

/// <summary>The title art. The first two scenes both show it, so the player sees them as one.</summary>
internal static class TitlePage
{
    public static Node Build(Node scene) => InterfaceRoot(scene, "Title").Holding(
        Picture(Scenery.Title),
        Picture(Scenery.Logotype).Pinned(Anchor.Center, y: 570));
}
