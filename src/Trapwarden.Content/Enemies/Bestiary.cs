namespace Trapwarden.Content;

/// <summary>The enemies: their entries in the enemy list, and their templates by the same names.</summary>
internal static class Bestiary
{
    public static AllEnemiesData Build() => new() { Name = "Enemies" };

    public static Dictionary<string, Template<Enemy>> Templates(Catalogue catalogue) => [];
}
