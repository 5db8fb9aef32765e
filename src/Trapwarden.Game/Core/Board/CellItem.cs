namespace Trapwarden;

/// <summary>What lies under a cell's cover. It acts at the moment it becomes visible.</summary>
public class CellItem : Component
{
    public SpriteRenderer? image;
    [Optional]
    public FeedbackPlayer? activateFeedback;

    /// <param name="param">The kind of trap or booster, for the items that have one.</param>
    public virtual void Setup(object? param)
    {
    }

    public virtual void SetVisible(bool value)
    {
        Node.Active = value;
        if (value)
        {
            activateFeedback?.Play();
        }
    }
}
