namespace Trapwarden.Content;

/// <summary>
/// The three boards of the first level. Nothing on them is left to chance, because the tutorial talks about their
/// cells; from the cell it starts on, each can be cleared without a guess.
/// </summary>
internal static class TutorialBoards
{
    /// <summary>One unit in open ground, and one trap that a single 1 gives away.</summary>
    public static LevelStage First() => Stage(TutorialStep.FirstTap, """
        . . . T .
        . . . . .
        . . . . .
        . U . . .
        . . . . .
        """, new BoosterStageClearBonus(PartyBoosterType.Buff));

    /// <summary>The two units that make three of a kind, and a 2.</summary>
    public static LevelStage Second() => Stage(TutorialStep.UnitMerge, """
        . T T . . .
        . . . . . .
        . . . . . .
        . U . . . .
        . . . . U .
        . . . . . .
        """, new BoosterStageClearBonus(PartyBoosterType.Heal));

    /// <summary>Every unit lies beside a trap, so the board can't be cleared without finding all three.</summary>
    public static LevelStage Third() => Stage(TutorialStep.TryYourself, """
        . . . . T U
        . . . . . .
        . U T . . .
        T . . . . .
        U . . . . .
        T . . . . .
        """, new UnitStageClearBonus());

    private static LevelStage Stage(TutorialStep step, string sketch, StageClearBonus bonus) => new LevelStage
    {
        id = step.ToString(),
        unitsCount = sketch.Count('U'),
        traps = { [TrapType.Damage] = sketch.Count('T') },
        clearBonuses = [bonus],
    }.Sketched(sketch);
}
