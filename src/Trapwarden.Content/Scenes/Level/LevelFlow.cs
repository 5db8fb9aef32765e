/*
 * Gathers the services of a level on one Flow node: the level manager with loot and scoring, the
 * stage manager, the goals and a handler that follows the stages. Music follows the same course:
 * the board's theme on loading, the battle's when Battle starts, and the board's again when
 * Complete starts.
 */
namespace Trapwarden.Content;

/// <summary>The services that run a level, with its pace, its scoring, its background and its music.</summary>
internal static class LevelFlow
{
    public static void Build(Node scene, Catalogue catalogue)
    {
        var flow = scene.Child("Flow");
        // The initializer runs before the outer Add, so the loot and score managers are already on
        // the node when LevelManager joins them.
        flow.Add(new LevelManager
        {
            locations = catalogue.Locations,
            background = scene.Child("Background").Add(new SpriteRenderer
            {
                Sprite = catalogue.Locations.Current?.levelBack,
                SortingLayer = SortingLayers.Background,

                // A little over the screen's size, so that a shake bares no edge.
                Size = Screen.Size / Screen.PerWorldUnit * 1.03f,
            }),
            lootManager = flow.Add(new LootManager()),
            scoreManager = flow.Add(Scoring()),
            OnLevelLoaded = () => Host.Current.Sound.PlayMusic(Music.Board),
        });
        flow.Add(Stages());
        flow.Add(new LevelGoalManager());
        flow.Add(new LevelStageStateHandler())
            .On(LevelStageState.Battle, EventStage.Start, () => Host.Current.Sound.PlayMusic(Music.Battle))
            .On(LevelStageState.Complete, EventStage.Start, () => Host.Current.Sound.PlayMusic(Music.Board));
    }

    /// <summary>
    /// A stage's pace is the sum of its three parts: 0.85 for Start, 1.5 for ClearBonus, 1 for
    /// Battle and 1.6 for Complete. Battle alone has no pause after it.
    /// </summary>
    private static LevelStageManager Stages() => new()
    {
        delays =
        {
            [LevelStageState.Start] = new(Before: 0.3f, InProcess: 0.2f, After: 0.35f),
            [LevelStageState.ClearBonus] = new(Before: 1.1f, InProcess: 0.1f, After: 0.3f),
            [LevelStageState.Battle] = new(Before: 0.9f, InProcess: 0.1f, After: 0f),
            [LevelStageState.Complete] = new(Before: 0.7f, InProcess: 0.4f, After: 0.5f),
        },
    };

    private static ScoreManager Scoring() => new()
    {
        cellOpenRate = 5,
        enemyKillRate = 10,
        trapRevealRate = 25,
        trapTriggerRate = 50,
        boosterFindRate = 30,
        unitLoseRate = 40,
    };
}
