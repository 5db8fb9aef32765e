namespace Trapwarden.Engine;

/// <summary>Switches a node on or off; with a duration, it is switched back after it.</summary>
public sealed class ActivateStep(Node target, bool active = true) : FeedbackStep
{
    protected override void Play() => target.Active = active;

    protected override void Animate(float progress)
    {
        if (progress == 1 && Duration > 0)
        {
            target.Active = !active;
        }
    }
}
