namespace Trapwarden;

/// <summary>An icon with a text. Being given no icon or no text, it keeps the one it has.</summary>
public class IconTextItem : Component
{
    [Optional]
    public Image? icon;
    public Label? label;
    public bool canChangeColor;

    public string? Text => label?.Text;

    public void Setup(Sprite? sprite, string? text)
    {
        SetIcon(sprite);
        SetText(text);
    }

    public void SetText(string? text)
    {
        if (!string.IsNullOrEmpty(text))
        {
            label?.Text = text;
        }
    }

    public void SetIcon(Sprite? sprite)
    {
        if (sprite is not null)
        {
            icon?.Sprite = sprite;
        }
    }

    public void SetTextColor(Color color)
    {
        if (canChangeColor)
        {
            label?.Color = color;
        }
    }

    public void SetIconColor(Color color)
    {
        if (canChangeColor)
        {
            icon?.Color = color;
        }
    }
}
