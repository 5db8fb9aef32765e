namespace Trapwarden;

public enum EnemyType { Normal, Chieftain, Boss }

/// <summary>One entry of the enemy list.</summary>
public sealed class EnemyData : DataAsset, IListItemData
{
    public LocalizedText title;
    public LocalizedText description;
    public Sprite? icon;
    public EnemyType enemyType;

    /// <summary>The level whose unlocking reveals the entry; without one it is always shown.</summary>
    public LevelData? wikiLevel;

    public string Title => title.Value;

    public string Description => description.Value;

    public Sprite? Icon => icon;

    public EnemyType Type => enemyType;
}
