namespace Trapwarden;

/// <summary>A skill that does nothing itself: whoever it concerns reads its current level.</summary>
public sealed class SupportSkill : Skill;
