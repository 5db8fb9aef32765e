namespace Trapwarden.Content;

/// <summary>The scene in which a level is played. Its sections hear each event in the order of this list.</summary>
internal static class LevelScene
{
    public static void Build(Node scene, Catalogue catalogue)
    {
        LevelFlow.Build(scene, catalogue);
        LevelBoard.Build(scene, catalogue);
        LevelParty.Build(scene, catalogue);
        LevelEnemies.Build(scene);
        LevelInterface.Build(scene, catalogue);
        LevelTutorial.Build(scene, catalogue);
    }
}
