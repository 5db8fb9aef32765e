namespace Trapwarden;

public enum Grade { Common, Uncommon, Rare, Epic, Legendary, Mythical, Divine }

/// <summary>The names and colours of the grades of rarity.</summary>
public sealed class GradesData : DataAsset
{
    public Dictionary<Grade, GradeData> grades = [];

    public GradeData? GetData(Grade grade) => grades.GetValueOrDefault(grade);
}
