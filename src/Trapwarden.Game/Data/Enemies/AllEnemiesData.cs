/*
 * Picks out the enemies already revealed to the player and names enemy types, with an empty name
 * for an unlisted type.
 */
namespace Trapwarden;

/// <summary>The enemy list.</summary>
public sealed class AllEnemiesData : DataAsset
{
    public List<EnemyData> enemies = [];
    public Dictionary<EnemyType, LocalizedText> typeNames = [];

    public List<EnemyData> GetUnlocked() =>
        [.. enemies.Present().Where(enemy => enemy.wikiLevel?.State != LevelState.Locked)];

    public string GetName(EnemyType type) => typeNames.TryGetValue(type, out var name) ? name.Value : "";
}
