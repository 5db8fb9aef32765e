namespace Trapwarden;

/// <summary>A picture with a text that floats in the world.</summary>
public class FloatingSpriteText : Component
{
    public SpriteRenderer? spriteRenderer;
    public WorldLabel? label;
    public FeedbackPlayer? feedback;

    public void Setup(Sprite? sprite, string text)
    {
        spriteRenderer?.Sprite = sprite;
        label?.Text = text;
    }

    public void Show() => feedback?.Play();
}
