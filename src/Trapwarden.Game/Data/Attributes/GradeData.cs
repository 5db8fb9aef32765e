namespace Trapwarden;

/// <summary>The name and the colours of a grade.</summary>
public sealed class GradeData
{
    public LocalizedText title;
    public Color color = Color.White;
    public Color backColor = Color.White;
    public Color borderColor = Color.White;
    public Color outlineColor = Color.White;

    public string Title => title.Value;
}
