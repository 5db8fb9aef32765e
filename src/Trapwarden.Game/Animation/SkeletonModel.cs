namespace Trapwarden;

/// <summary>Lets the game ask a rig for an <see cref="AnimationState"/> instead of a clip by name.</summary>
public class SkeletonModel : Component
{
    public Rig? skeleton;
    public bool debug;
    public Dictionary<AnimationState, StateAnimationData> animations = [];

    /// <summary>What to do when a clip reaches the event of that name.</summary>
    public Dictionary<string, Action?> events = [];

    private AnimationState _state;

    public void Setup()
    {
        if (skeleton?.Player is { } player)
        {
            player.EventReached -= HandleAnimationEvent;
            player.EventReached += HandleAnimationEvent;
        }
    }

    /// <summary>Changes to another figure. The table is shared with the caller, not copied.</summary>
    public void Setup(RigData? skeletonData, string? skinName, Dictionary<AnimationState, StateAnimationData> table)
    {
        if (skeleton is null)
        {
            return;
        }

        skeleton.Data = skeletonData;
        if (!string.IsNullOrEmpty(skinName))
        {
            skeleton.Skin = skinName;
        }

        animations = table;
        skeleton.Rebuild();
        _state = AnimationState.None;
        Setup();
    }

    public void PlayAnimation(int state) => PlayAnimation((AnimationState)state, add: false);

    /// <param name="add">Whether to queue it behind what plays on its track, whatever that is.</param>
    public void PlayAnimation(AnimationState state, bool add)
    {
        if (skeleton?.Player is not { } player || !animations.TryGetValue(state, out var entry))
        {
            return;
        }

        if (debug)
        {
            Log.Info(
                "SkeletonModel PlayAnimation: Changing state from {0} to {1} for {2}", _state, state, player.Data.Name);
        }

        if (entry is null)
        {
            return;
        }

        if (add || MustWait(entry, player))
        {
            player.Add(entry.track, entry.name, entry.loop);
        }
        else
        {
            player.Set(entry.track, entry.name, entry.loop);
        }

        if (entry.addAfter != AnimationState.None)
        {
            PlayAnimation(entry.addAfter, add: true);
        }

        _state = state;
    }

    /// <returns>
    /// In X the time of the named event, or the duration if the clip has no such event; in Y the duration.
    /// </returns>
    public Vector2 GetDuration(AnimationState state, string? eventName)
    {
        if (skeleton is null || animations.GetValueOrDefault(state) is not { } entry)
        {
            return Vector2.Zero;
        }

        if (skeleton.Data?.FindClip(entry.name) is not { } clip)
        {
            Log.Error("SkeletonModel GetDuration: Skeleton animation not found for {0}", state);
            return Vector2.Zero;
        }

        return new Vector2(clip.TimeOf(eventName) ?? clip.Duration, clip.Duration);
    }

    /// <summary>Whether the state's clip is on its track and has been played to its end.</summary>
    public bool IsAnimationActive(AnimationState state) =>
        animations.GetValueOrDefault(state) is { } entry
        && skeleton?.Player?.GetCurrent(entry.track) is { IsComplete: true, Clip: { } clip }
        && clip.Name == entry.name;

    protected override void OnCreate() => Setup();

    protected virtual void HandleAnimationEvent(TrackEntry entry, ClipEvent reached) =>
        events.GetValueOrDefault(reached.Name)?.Invoke();

    private bool MustWait(StateAnimationData entry, RigPlayer player) =>
        entry.dontInterruptStates.Contains(_state)
        && animations.GetValueOrDefault(_state)?.track == entry.track
        && player.GetCurrent(entry.track) is { IsEmpty: false, IsComplete: false };
}
