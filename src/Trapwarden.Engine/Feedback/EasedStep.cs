namespace Trapwarden.Engine;

/// <summary>A step that changes something gradually.</summary>
public abstract class EasedStep(float seconds) : FeedbackStep
{
    public override float Duration { get; set; } = seconds;

    public Easing Easing { get; init; } = Ease.OutQuad;

    protected sealed override void Animate(float progress) => Apply(Easing(progress));

    /// <param name="share">How much of the change is made; some easings go beyond 0 and 1.</param>
    protected abstract void Apply(float share);
}
