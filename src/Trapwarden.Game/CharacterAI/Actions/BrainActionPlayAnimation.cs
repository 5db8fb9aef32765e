namespace Trapwarden;

/// <summary>Plays an animation when its state is entered.</summary>
public sealed class BrainActionPlayAnimation : BrainAction
{
    public SkeletonModel? skeletonModel;
    public AnimationState state;

    public override void OnEnter() => skeletonModel?.PlayAnimation(state, false);
}
