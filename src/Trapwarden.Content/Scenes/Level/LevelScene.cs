namespace Trapwarden.Content;

/// <summary>The scene in which a level is played.</summary>
internal static class LevelScene
{
    public static void Build(Node scene, Catalogue catalogue)
    {
    }
}
