namespace Trapwarden.Engine;

/// <summary>Takes a node's scale from one value to another.</summary>
public sealed class ScaleStep(Node target, Vector2 from, Vector2 to, float seconds) : EasedStep(seconds)
{
    public ScaleStep(Node target, float from, float to, float seconds)
        : this(target, new Vector2(from), new Vector2(to), seconds)
    {
    }

    /// <summary>A quick swell from scale 1 and back.</summary>
    public static ScaleStep Punch(Node target, float peak = 1.25f, float seconds = 0.25f) =>
        new(target, 1, peak, seconds) { Easing = Ease.Punch };

    /// <summary>Springs up from nothing to scale 1.</summary>
    public static ScaleStep PopIn(Node target, float seconds = 0.25f) =>
        new(target, 0, 1, seconds) { Easing = Ease.OutBack };

    protected override void Apply(float share) => target.LocalScale = Vector2.Lerp(from, to, share);
}
