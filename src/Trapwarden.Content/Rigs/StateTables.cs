namespace Trapwarden.Content;

/// <summary>The state tables of characters whose clips are named for their states.</summary>
public static class StateTables
{
    private const int ActionTrack = 1;
    private const int FlinchTrack = 2;

    /// <summary>
    /// Attacks and flinches are layered over the gait, so that feet never slide and a hail of blows can't keep an
    /// attack from being seen. Their clips must therefore end at rest.
    /// </summary>
    /// <param name="actions">The character's attacks and other gestures.</param>
    public static Dictionary<AnimationState, StateAnimationData> Layered(params AnimationState[] actions)
    {
        var table = new Dictionary<AnimationState, StateAnimationData>
        {
            [AnimationState.Idle] = Gait(AnimationState.Idle),
            [AnimationState.Walk] = Gait(AnimationState.Walk),
            [AnimationState.Appear] = new() { name = nameof(AnimationState.Appear), addAfter = AnimationState.Idle },
            [AnimationState.Dead] = new() { name = nameof(AnimationState.Dead) },
            [AnimationState.Hit] = new() { name = nameof(AnimationState.Hit), track = FlinchTrack },
        };
        foreach (var action in actions)
        {
            table[action] = new StateAnimationData { name = action.ToString(), track = ActionTrack };
        }

        return table;
    }

    private static StateAnimationData Gait(AnimationState state) => new()
    {
        name = state.ToString(),
        loop = true,
        dontInterruptStates = [AnimationState.Appear, AnimationState.Upgrade],
    };
}
