/*
 * Fills an icon and a row of labels by position, text 0 into label 0 and so on. The methods that
 * take a list hand each entry to the virtual method for a single one, so overriding SetText or
 * SetTextColor changes the list calls too.
 */
namespace Trapwarden;

/// <summary>An icon with several texts, each of which may bring a delimiter along.</summary>
public class IconMultiTextItem : Component
{
    [Optional]
    public Image? icon;
    public List<Label?> labels = [];
    public Dictionary<Label, Node> delimiters = [];
    public bool canChangeColor;

    public virtual void Setup(Sprite? sprite, IReadOnlyList<string?>? texts)
    {
        SetIcon(sprite);
        SetTexts(texts);
    }

    public virtual void SetTexts(IReadOnlyList<string?>? texts)
    {
        if (texts is null)
        {
            Log.Info("IconMultiTextItem SetTexts: Texts List is NULL for {0}", Node.Name);
            return;
        }

        // The shorter list sets the limit. With 3 labels and 2 texts, labels 0 and 1 change, while
        // label 2 keeps its text and its delimiter.
        for (var i = 0; i < Math.Min(labels.Count, texts.Count); i++)
        {
            SetText(i, texts[i]);
        }
    }

    public virtual void SetText(int index, string? text)
    {
        // An index outside the list, a negative one included, and an empty place in it are both
        // passed over.
        if (labels.ElementAtOrDefault(index) is not { } label)
        {
            return;
        }

        label.Text = text ?? "";
        // The delimiter goes when the text is null or empty, so that none is left standing beside
        // a blank label.
        delimiters.GetValueOrDefault(label)?.Active = !string.IsNullOrEmpty(text);
    }

    public virtual void SetTextColors(IReadOnlyList<Color>? colors)
    {
        if (colors is null)
        {
            Log.Info("IconMultiTextItem SetTextColors: Colors List is NULL for {0}", Node.Name);
            return;
        }

        if (!canChangeColor)
        {
            return;
        }

        for (var i = 0; i < Math.Min(labels.Count, colors.Count); i++)
        {
            SetTextColor(i, colors[i]);
        }
    }

    public virtual void SetTextColor(int index, Color color) => labels.ElementAtOrDefault(index)?.Color = color;

    public virtual void SetIconColor(Color color)
    {
        if (canChangeColor)
        {
            icon?.Color = color;
        }
    }

    public virtual void SetIcon(Sprite? sprite)
    {
        // Null means no change; it does not clear the icon.
        if (sprite is not null)
        {
            icon?.Sprite = sprite;
        }
    }
}
