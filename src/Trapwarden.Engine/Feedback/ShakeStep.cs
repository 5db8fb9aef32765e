namespace Trapwarden.Engine;

/// <summary>Rattles a node about its place, less and less.</summary>
public sealed class ShakeStep(Node target, float strength, float seconds) : FeedbackStep
{
    private Vector2 _offset;

    public override float Duration { get; set; } = seconds;

    protected override void Animate(float progress)
    {
        // A function of the progress, so that a paused shake stands still.
        var phase = progress * Duration;
        var offset = new Vector2(MathF.Sin(phase * 71), MathF.Sin(phase * 53)) * (strength * (1 - progress));
        target.LocalPosition += offset - _offset;
        _offset = offset;
    }
}
