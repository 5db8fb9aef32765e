namespace Trapwarden;

/// <summary>How one kind of trap looks and goes off.</summary>
public sealed class CellTrapData
{
    public Sprite? sprite;
    public FeedbackPlayer? feedback;

    public Sprite? Sprite => sprite;

    public FeedbackPlayer? Feedback => feedback;
}
