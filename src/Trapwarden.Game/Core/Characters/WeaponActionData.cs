namespace Trapwarden;

/// <summary>When one weapon of a <see cref="WeaponManager"/> may be used, and how its attack is shown.</summary>
public sealed class WeaponActionData
{
    public float minDistance;
    public float maxDistance;
    public AttackMark? mark;
    public AnimationState animationState;

    /// <summary>For how many seconds the attack counts as animating.</summary>
    public float AnimationDuration { get; set; }

    /// <summary>Seconds from the animation's start to its hit.</summary>
    public float AttackEventTime { get; set; }

    public bool AnimationActive { get; set; }
}
