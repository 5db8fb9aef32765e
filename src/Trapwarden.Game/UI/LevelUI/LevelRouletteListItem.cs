namespace Trapwarden;

/// <summary>A place of a roulette, with an effect for appearing, being passed, being hit and fading.</summary>
public class LevelRouletteListItem : ListItem<LevelRouletteListItem, LevelRouletteListItemData>
{
    public FeedbackPlayer? showFeedback;
    public FeedbackPlayer? blinkFeedback;
    public FeedbackPlayer? selectedFeedback;
    public FeedbackPlayer? fadeFeedback;

    public override void Setup(LevelRouletteListItemData? data, bool selectable)
    {
        base.Setup(data, selectable);
        if (data is null)
        {
            return;
        }

        _selected = data.selected;
        icon?.Sprite = data.icon;
        background?.Node.LocalScale = Vector2.Zero;
        Tint(background, data.backgroundColor);
        Tint(border, data.borderColor);
    }

    public override void Show() => showFeedback?.Play();

    /// <summary>A blink that is still playing starts over.</summary>
    public void Blink() => blinkFeedback?.Play();

    public void Selected()
    {
        blinkFeedback?.Stop();
        selectedFeedback?.Play();
    }

    public void Fade() => fadeFeedback?.Play();

    private static void Tint(Image? image, Color color)
    {
        if (color != default)
        {
            image?.Color = color;
        }
    }
}
