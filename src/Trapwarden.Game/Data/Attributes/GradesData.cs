namespace Trapwarden;

public enum Grade { Common, Uncommon, Rare, Epic, Legendary, Mythical, Divine }

/// <summary>The names and colours of the grades of rarity.</summary>
public sealed class GradesData : DataAsset
{
    public Dictionary<Grade, GradeData> grades = [];

    public GradeData? GetData(Grade grade) => grades.GetValueOrDefault(grade);
}

public sealed class GradeData
{
    public LocalizedText title;
    public Color color = Color.White;
    public Color backColor = Color.White;
    public Color borderColor = Color.White;
    public Color outlineColor = Color.White;

    public string Title => title.Value;
}
