namespace Trapwarden;

/// <summary>A feedback step that plays a state through a character's <see cref="SkeletonModel"/>.</summary>
public sealed class AnimationStateFeedback : FeedbackStep
{
    public SkeletonModel? TargetModel;
    public AnimationState State;

    /// <summary>Switches all steps of this kind on or off.</summary>
    public static bool FeedbackTypeAuthorized { get; set; } = true;

    public override string Label => $"{base.Label} - {State}";

    public override float Duration
    {
        get => State == AnimationState.None ? 0 : TargetModel?.GetDuration(State, "").Y ?? 0;
        set { }
    }

    protected override void FindTarget() => TargetModel ??= FindNearby<SkeletonModel>();

    protected override void Play()
    {
        if (FeedbackTypeAuthorized)
        {
            TargetModel?.PlayAnimation(State, add: false);
        }
    }
}
