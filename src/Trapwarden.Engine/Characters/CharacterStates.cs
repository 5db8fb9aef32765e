namespace Trapwarden.Engine;

/// <summary>What a character is able to do.</summary>
public enum CharacterCondition { Normal, Stunned, Frozen, Dead }

/// <summary>How a character is getting about.</summary>
public enum MovementState { Idle, Walking, Dashing }

/// <summary>Where a weapon is in the cycle of one use.</summary>
public enum WeaponState { Idle, Start, DelayBeforeUse, Use, DelayBetweenUses }
