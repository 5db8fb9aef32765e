/*
 * Turns one table of enemy kinds into both the enemy list and the battlefield templates. As both
 * take their names from the same kind, the catalogue can go from a template's name to its entry.
 */
namespace Trapwarden.Content;

/// <summary>The enemies: their entries in the enemy list, and their templates by the same names.</summary>
internal static class Bestiary
{
    /// <summary>
    /// A kind added here gets its entry and its template together. Names must differ, since
    /// ToDictionary throws on a repeated key.
    /// </summary>
    private static readonly EnemyKind[] Kinds =
    [
        Slime.Kind, Goblin.Kind, Boar.Kind, MossTroll.Kind,
        FrostWolf.Kind, SnowImp.Kind, Yeti.Kind, IceWitch.Kind,
        CinderBat.Kind, AshCultist.Kind, MagmaBrute.Kind, EmberDrake.Kind,
    ];

    public static AllEnemiesData Build() => new()
    {
        Name = "Enemies",
        enemies = [.. Kinds.Select(Entry)],
        typeNames =
        {
            [EnemyType.Normal] = "enemy.type.normal",
            [EnemyType.Chieftain] = "enemy.type.chieftain",
            [EnemyType.Boss] = "enemy.type.boss",
        },
    };

    public static Dictionary<string, Template<Enemy>> Templates(Catalogue catalogue)
    {
        // All templates of a catalogue share these shots. The bodies are built later, when a
        // template's builder runs.
        var shots = new EnemyShots(catalogue);
        return Kinds.ToDictionary(
            kind => kind.Name,
            kind => new Template<Enemy>(kind.Name, () => new EnemyBody(kind, catalogue, shots).Enemy));
    }

    private static EnemyData Entry(EnemyKind kind) => new()
    {
        Name = kind.Name,
        title = kind.Title,
        description = kind.Description,
        icon = kind.Portrait,
        enemyType = kind.Type,
    };
}
