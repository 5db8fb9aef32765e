namespace Trapwarden;

/// <summary>What every announcement of a stage's state carries.</summary>
/// <param name="Delay">Seconds that follow this announcement.</param>
/// <param name="Time">Whole seconds that the stage took, in the first announcement of its completion.</param>
public sealed record LevelStageStateData(
    LevelStage Stage, string LevelName, int StageIndex, int TotalStages, float Delay, int Time)
{
    public bool IsLastStage => TotalStages == StageIndex + 1;
}
