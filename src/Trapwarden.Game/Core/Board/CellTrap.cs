namespace Trapwarden;

/// <summary>A trap under a cover. It only announces itself; the party applies what it does.</summary>
public sealed class CellTrap : CellItem
{
    public FeedbackPlayer? blockFeedback;
    public Dictionary<TrapType, CellTrapData> options = [];

    public TrapType TrapType { get; private set; }

    public override void Setup(object? param)
    {
        TrapType = param as TrapType? ?? default;
        Node.Name = $"CellTrap_{TrapType}";
        if (options.TryGetValue(TrapType, out var option))
        {
            image?.Sprite = option.Sprite;
            activateFeedback = option.Feedback;
        }
    }

    public override void SetVisible(bool value)
    {
        base.SetVisible(value);
        if (value && image is not null)
        {
            TrapEvent.Trigger(EventStage.Start, TrapType, this);
        }
    }

    /// <summary>Shows that the party has warded this trap off.</summary>
    public void Block() => blockFeedback?.Play();
}
