namespace Trapwarden;

/// <summary>The seconds of game time that follow the three announcements of one stage state.</summary>
public readonly record struct LevelStageStateDelay(float Before, float InProcess, float After);
