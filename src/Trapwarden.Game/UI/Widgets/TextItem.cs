namespace Trapwarden;

/// <summary>A row of one text.</summary>
public class TextItem : Component
{
    public Label? label;

    public void Setup(string text) => label?.Text = text;
}
