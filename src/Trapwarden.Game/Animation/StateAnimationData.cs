namespace Trapwarden;

/// <summary>How one <see cref="AnimationState"/> is played on a character's rig.</summary>
public sealed class StateAnimationData
{
    /// <summary>The name of the clip.</summary>
    public string name = "";

    public int track;
    public bool loop;

    /// <summary>The state queued behind this one. No chain of them may lead back to a state already in it.</summary>
    public AnimationState addAfter;

    /// <summary>The states that this one waits for while they play on its track.</summary>
    public List<AnimationState> dontInterruptStates = [];
}
