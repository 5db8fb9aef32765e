/*
 * Scripts the lessons that run on the level's own board. Build stops early when there is nothing
 * to teach; otherwise it makes one script and one bubble, which the lessons share. The first
 * level, until it is passed, gets the five basic lessons, and a level whose first stage holds
 * boosters gets one about them. The two checks are independent, so one level can get both.
 */
using static Trapwarden.TutorialStep;

namespace Trapwarden.Content;

/// <summary>The steps of the tutorial that are taught in a level, on the <see cref="TutorialStages"/>.</summary>
internal static class LevelTutorial
{
    public static void Build(Node scene, Catalogue catalogue)
    {
        // Leaves when the tutorial is off, when there is no current location, or when that
        // location has no current level.
        if (!TutorialManager.ShowTutorial || catalogue.Locations.Current?.Current is not { } level)
        {
            return;
        }

        var script = new TutorialScript(scene);
        var (bubble, board) = (new TutorialBubble(script.Root, SortingLayers.Labels), scene.GetBelow<Board>()!);
        BoardLesson Lesson(TutorialStep step) => new(script, bubble, board, step);

        if (level == catalogue.Levels.First() && !level.IsPassed)
        {
            // Names the same five steps that TeachTheGame teaches; a step added there belongs here
            // too. Boosters is left out and so is not cancelled.
            StartAfresh(script, FirstTap, UnitSpawn, Numbers, UnitMerge, TryYourself);
            TeachTheGame(Lesson);
        }

        // The pattern looks at the first stage alone and fails quietly when the list of stages is
        // empty.
        if (level.stages is [{ BoostersCount: > 0 }, ..])
        {
            Lesson(Boosters).WhenBoardIsReady().EndsAt(LevelStageState.Battle)
                .Remark("tutorial.boosters.hidden", until: CellType.Booster)
                .Remark("tutorial.boosters.found");
        }
    }

    /// <summary>
    /// The first three lessons form a chain, each waiting for the one before it, while UnitMerge
    /// and TryYourself go by their own stages. Cells are given as fixed coordinates, so these lines
    /// and the boards of the first level must change together.
    /// </summary>
    private static void TeachTheGame(Func<TutorialStep, BoardLesson> lesson)
    {
        var firstTap = lesson(FirstTap).WithItsStage()
            .Tap((2, 2), "tutorial.firstTap");

        var unitSpawn = lesson(UnitSpawn).After(firstTap)
            .Tap((1, 1), "tutorial.unit.hidden")
            .Read("tutorial.unit.found");

        lesson(Numbers).After(unitSpawn)
            .Read("tutorial.numbers.trap").Studying((2, 3), (3, 4))
            .Read("tutorial.numbers.flag").Studying((2, 3), (3, 4))
            .Tap((4, 4), "tutorial.numbers.safe").Studying((3, 3), (3, 4))
            .BattleRemark("tutorial.numbers.battle");

        lesson(UnitMerge).WithItsStage()
            .Tap((2, 2), "tutorial.merge.open")
            .Tap((1, 4), "tutorial.merge.second")
            .Tap((4, 3), "tutorial.merge.third")
            .Read("tutorial.merge.done")
            .Read("tutorial.merge.traps").Studying((2, 1), (1, 0), (2, 0))
            .Tap((0, 0), "tutorial.merge.safe").Studying((1, 1), (1, 0), (2, 0));

        lesson(TryYourself).WithItsStage().EndsAt(LevelStageState.Battle)
            .Tap((4, 1), "tutorial.yourself.open")
            .Remark("tutorial.yourself.hint", until: CellType.Unit).Studying((3, 2), (2, 3))
            .Remark("tutorial.yourself.solve");
    }

    /// <summary>Each step builds on the board that the last one left, so a new attempt repeats them all.</summary>
    private static void StartAfresh(TutorialScript script, params TutorialStep[] steps)
    {
        foreach (var step in steps)
        {
            // The trigger that Request returns is set to go off on start, with no call needed from
            // here.
            script.Request(TutorialEventType.Cancel, step).triggerMode = TriggerMode.OnStart;
        }
    }
}
