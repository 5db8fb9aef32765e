namespace Trapwarden.Playtest;

/// <summary>Knows what must hold whatever the player does, and watches over one save across restarts.</summary>
internal sealed class Watchdog
{
    private const float LongestUnexplainedPause = 1;
    private const float LongestTimeWithNothingToTap = 30;

    // Counted only while the player tries to get on. The longest battle takes a fraction of it.
    private const float LongestStandstill = 240;
    private const float SuspiciousStandstill = 15;

    private Milestones? _saved;
    private string? _setback;
    private LevelStageStateEvent _announcement;
    private float _unexplainedPause;
    private float _nothingToTap;
    private float _standstill;

    /// <summary>Whether a level has been quiet for so long that leaving it now might hide a standstill.</summary>
    public bool IsSuspicious => _standstill > SuspiciousStandstill;

    /// <summary>Call this before the run's first frame.</summary>
    public void Watch(GameRun game)
    {
        (_unexplainedPause, _nothingToTap, _standstill) = (0, 0, 0);
        game.Bus.Subscribe<LevelStageStateEvent>(e => (_standstill, _announcement) = (0, e));
        game.Bus.Subscribe<CellEvent>(_ => _standstill = 0);
        game.Bus.Subscribe<GameSettingsEvent>(e =>
        {
            if (e.Action == GameSettingsAction.Reset)
            {
                _saved = null;
            }
            else if (e is { Stage: EventStage.End, Action: GameSettingsAction.Save or GameSettingsAction.Load })
            {
                var now = Milestones.Of(game.Catalogue);
                _setback ??= _saved is null ? null : now.SetbackSince(_saved);
                _saved = now;
            }
        });
    }

    /// <param name="seconds">The real time since the last check.</param>
    /// <param name="isTrying">Whether the player has been doing what should move a level on.</param>
    /// <exception cref="PlaytestFailure">Something doesn't hold.</exception>
    public void Check(GameRun game, float seconds, bool isTrying)
    {
        game.Draw(CheckedSurface.Instance);
        game.CheckLog();

        var isPausedForNothing = game.Clock.TimeScale == 0 && !game.Popups.Exists(popup => popup.IsVisible);
        _unexplainedPause = isPausedForNothing ? _unexplainedPause + seconds : 0;
        var isOutOfReach = !game.IsIn(SceneName.Level) && game.Interface.FindTapTargets().Count == 0;
        _nothingToTap = isOutOfReach ? _nothingToTap + seconds : 0;
        _standstill = game.IsIn(SceneName.Level) ? _standstill + (isTrying ? seconds : 0) : 0;

        if (FindFault(game.Catalogue) is { } fault)
        {
            throw new PlaytestFailure($"{fault} {Describe(game)}");
        }
    }

    private static string? FindDebt(Catalogue catalogue) => catalogue.Resources.GetFullBalance()
        .Select(entry => (Name: entry.Key.ToString(), entry.Value.Value))
        .Concat(catalogue.Units.units.Select(unit => (Name: $"{unit.Name} cards", Value: unit.CardBalance)))
        .Where(balance => balance.Value < 0)
        .Select(balance => $"The balance of {balance.Name} is {balance.Value}.")
        .FirstOrDefault();

    private string Describe(GameRun game) =>
        $"Scene {game.Scenes.CurrentName}; last announced {_announcement.State} of {_announcement.Data?.Stage?.Id}; "
        + $"{game.ClosedCells.Count} closed cells; {game.Scenes.Root.GetAllBelow<Enemy>().Count} enemies; in reach: "
        + string.Join(", ", game.Interface.FindTapTargets().Select(target => target.Control.Name));

    private string? FindFault(Catalogue catalogue) =>
        _setback is not null ? $"Saved progress went backwards: {_setback}."
        : _unexplainedPause > LongestUnexplainedPause ? "The game is paused and no popup is shown."
        : _nothingToTap > LongestTimeWithNothingToTap ? "Nothing on the screen can be tapped."
        : _standstill > LongestStandstill ? "The stage no longer advances."
        : FindDebt(catalogue);
}
