namespace Trapwarden;

/// <summary>What a character can be seen doing. Its <see cref="StateAnimationData"/> gives each a clip.</summary>
public enum AnimationState
{
    None = 0,
    Idle = 1,
    Walk = 2,
    Dead = 3,
    Attack = 4,
    Hit = 5,
    Dash = 6,
    Crouch = 7,
    Jump = 8,
    Land = 9,
    Air = 10,
    Fall = 11,
    Stun = 12,
    Block = 13,
    Upgrade = 14,
    Ability1 = 15,
    Ability2 = 16,
    Ability3 = 17,
    AttackPrepare = 18,
    DashPrepare = 19,
    Revive = 20,
    Appear = 21,
}
