namespace Trapwarden.Engine;

/// <summary>Calls back at its moment in the sequence.</summary>
public sealed class CallStep(Action action) : FeedbackStep
{
    protected override void Play() => action();
}
