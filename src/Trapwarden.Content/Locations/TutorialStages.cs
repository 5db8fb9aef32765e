using static Trapwarden.Content.BoardShape;
using static Trapwarden.LevelStageDifficulty;

namespace Trapwarden.Content;

/// <summary>The boards of the first level, on which the tutorial teaches the game.</summary>
internal static class TutorialStages
{
    public static LevelStage[] Build(Catalogue c) =>
    [
        new StagePlan(c, Square(6), Normal, units: 2).Traps(bomb: 3).Bonus()
            .Battle(8).Wave(0, 1, Slime.Kind, times: 4, every: 2),
        new StagePlan(c, Square(6), Normal, units: 3).Traps(bomb: 4).Bonus()
            .Battle(12).Wave(0, 2, Slime.Kind, times: 5, every: 2.5f),
    ];
}
