/*
 * Counts what happens in the runs it watches by subscribing to each game's bus. Watch is called
 * once per run, and the counts add up over restarts until ToString reports them.
 */
namespace Trapwarden.Playtest;

/// <summary>How far into the game a monkey got: a clean run that saw nothing proves nothing.</summary>
public sealed class Tally
{
    private int _runs;
    private int _levels;
    private int _battles;
    private int _won;
    private int _lost;

    public void Watch(GameRun game)
    {
        _runs++;
        game.Bus.Subscribe<LevelLoadEvent>(_ => _levels++);
        // The same event announces other states and stages too; only the start of a battle counts.
        game.Bus.Subscribe<LevelStageStateEvent>(e =>
            _battles += e is { State: LevelStageState.Battle, EventStage: EventStage.Start } ? 1 : 0);
        game.Bus.Subscribe<LevelResultEvent>(e =>
        {
            _won += e.Result == LevelResult.Success ? 1 : 0;
            _lost += e.Result == LevelResult.Failure ? 1 : 0;
        });
    }

    public override string ToString() =>
        $"{_runs} runs, {_levels} levels begun, {_battles} battles, {_won} won, {_lost} lost";
}
