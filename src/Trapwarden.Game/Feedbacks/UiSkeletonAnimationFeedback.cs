namespace Trapwarden;

/// <summary>Plays a clip on a figure in the interface.</summary>
public sealed class UiSkeletonAnimationFeedback : SkeletonAnimationFeedback
{
    /// <summary>Switches all steps of this kind on or off.</summary>
    public static bool FeedbackTypeAuthorized { get; set; } = true;

    protected override bool IsAuthorized => FeedbackTypeAuthorized;
}
