namespace Trapwarden.Content;

/// <summary>What the player looks at while the main screen gets ready.</summary>
internal static class LoadingScene
{
    public static void Build(Node scene)
    {
    }
}
