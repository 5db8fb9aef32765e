using static Trapwarden.TutorialStep;

namespace Trapwarden.Content;

/// <summary>
/// The stages of the first level. Nothing on their boards is left to chance, because the tutorial talks about their
/// cells; from the cell that it starts on, each can be cleared without a guess.
/// </summary>
internal static class TutorialStages
{
    /// <summary>One unit in open ground, and one trap that a single 1 gives away.</summary>
    private const string FirstBoard = """
        . . . T .
        . . . . .
        . . . . .
        . U . . .
        . . . . .
        """;

    /// <summary>The two units that make three of a kind, and a 2.</summary>
    private const string SecondBoard = """
        . . . . . .
        . U . . . .
        . . . . U .
        . . . . . .
        . . . . . .
        . T T . . .
        """;

    /// <summary>Every unit lies beside a trap, so the board can't be cleared without finding all three.</summary>
    private const string ThirdBoard = """
        . . . . T U
        . . . . . .
        . U T . . .
        T . . . . .
        U . . . . .
        T . . . . .
        """;

    /// <summary>The first two bonuses are no units, or the merge would come before its lesson.</summary>
    public static LevelStage[] Build(Catalogue c) =>
    [
        Stage(c, FirstTap, FirstBoard, new BoosterStageClearBonus(PartyBoosterType.Heal))
            .Battle(8).Wave(0, 1, Slime.Kind, times: 4, every: 2),
        Stage(c, UnitMerge, SecondBoard, new BoosterStageClearBonus(PartyBoosterType.Heal))
            .Battle(8).Wave(0, 2, Slime.Kind, times: 4, every: 2),
        Stage(c, TryYourself, ThirdBoard, new UnitStageClearBonus())
            .Battle(10).Wave(0, 3, Slime.Kind, times: 4, every: 2.5f).Wave(0.6f, 2, Goblin.Kind),
    ];

    private static StagePlan Stage(Catalogue c, TutorialStep step, string sketch, StageClearBonus bonus)
    {
        var plan = new StagePlan(c, BoardShape.Square(0), LevelStageDifficulty.None, units: sketch.Count('U'))
            .Id(step.ToString())
            .Traps(bomb: sketch.Count('T'));
        BoardSketch.Sketched(plan, sketch).clearBonuses = [bonus];
        return plan;
    }
}
