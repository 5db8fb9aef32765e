namespace Trapwarden;

/// <summary>One turret place of the citadel.</summary>
public sealed class TurretData
{
    /// <summary>The level of a place on which nothing stands yet.</summary>
    public const int NotBuilt = -1;

    public LocalizedText title;
    public Element element;
    public int baseDamage;
    public int damageUpgradeDelta;

    public string Title => title.Value;

    public int Level { get; set; }

    public int Damage => baseDamage + damageUpgradeDelta * Level;
}
