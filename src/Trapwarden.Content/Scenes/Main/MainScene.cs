namespace Trapwarden.Content;

/// <summary>The main screen.</summary>
internal static class MainScene
{
    public static void Build(Node scene, Catalogue catalogue)
    {
    }
}
