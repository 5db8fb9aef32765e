using static Trapwarden.AnimationState;

namespace Trapwarden.Content;

/// <summary>The state tables of characters whose clips are named for their states.</summary>
public static class StateTables
{
    private const int ActionTrack = 1;
    private const int FlinchTrack = 2;

    /// <summary>
    /// Actions and flinches are layered over the gait, so that feet never slide and a hail of blows can't keep an
    /// attack from being seen. Their clips must therefore end at rest.
    /// </summary>
    /// <param name="actions">The character's attacks and other gestures.</param>
    public static Dictionary<AnimationState, StateAnimationData> Layered(params AnimationState[] actions)
    {
        var table = new Dictionary<AnimationState, StateAnimationData>
        {
            [Idle] = new() { name = nameof(Idle), loop = true },
            [Walk] = new() { name = nameof(Walk), loop = true },
            [Dead] = new() { name = nameof(Dead) },
            [Appear] = new() { name = nameof(Appear), track = ActionTrack, addAfter = Idle },
            [Hit] = new() { name = nameof(Hit), track = FlinchTrack },
        };
        foreach (var action in actions)
        {
            table[action] = new() { name = action.ToString(), track = ActionTrack };
        }

        return table;
    }
}
