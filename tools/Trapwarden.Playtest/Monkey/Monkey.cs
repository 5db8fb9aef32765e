/*
 * Drives a GameRun with random input, drawn from one generator seeded by the options. Play
 * alternates between Choose, which picks a weighted antic, and GetOn, which tries to move a level
 * on; after each action it runs the game for a short pause and lets the watchdog check it. Restart
 * replaces the run, while the watchdog, the tally and the options carry over, so successive runs
 * continue the same save.
 */
namespace Trapwarden.Playtest;

/// <summary>
/// Does at random all that a player's hand and a player's computer can do to one save. It has two moods: wild, and
/// patient, in which it leaves a running level alone but for its cells, so that it also gets to see the end of one.
/// </summary>
public sealed class Monkey : IDisposable
{
    private const float MoodSeconds = 25;

    private readonly HostOptions _options;
    private readonly Random _random;
    private readonly Watchdog _watchdog = new();
    private readonly Tally _tally;
    private readonly (int Weight, Action Do)[] _antics;
    private Letterbox _window = new(540, 960);
    private GameRun _game;

    public Monkey(HostOptions options, Tally tally)
    {
        (_options, _tally, _random) = (options, tally, new Random(options.Seed));
        _game = Start();
        // The weights add up to 386, so a tap on a control comes up in about 41% of choices. The
        // lambdas read _game when they run, and so reach the new run after a restart.
        _antics =
        [
            (160, () => _game.Tap(AnyControl())),
            (60, () => _game.Tap(AnyCell())),
            (40, () => _game.Tap(Anywhere())),
            (50, DoubleTap),
            (20, TapTwoAtOnce),
            (25, () => _game.Drag(_random.Next(2) == 0 ? AnyControl() : Anywhere(), Anywhere())),
            (8, () => _game.Input.Post(new PointerEvent(PointerPhase.Wheel, Anywhere(), _random.Next(-9, 10)))),
            (8, () => _game.Input.Post("0123456789-x\b\n"[_random.Next(14)])),
            (6, LoseFocus),
            (3, Resize),
            (4, MoveClock),
            (2, Restart),
        ];
    }

    /// <exception cref="PlaytestFailure">The game broke.</exception>
    public void Play(float seconds)
    {
        var isPatient = false;
        // A patient monkey plays past its time while the watchdog is suspicious, so that a quiet
        // level either moves on or is reported as a standstill.
        for (float played = 0, moodEnd = 0; played < seconds || (isPatient && _watchdog.IsSuspicious);)
        {
            // Both times start at zero, so the first pass always switches to patient. A mood then
            // lasts up to 150 s if patient and up to 50 s if wild.
            if (played >= moodEnd && !(isPatient && _watchdog.IsSuspicious))
            {
                isPatient = !isPatient;
                moodEnd = played + _random.NextSingle() * MoodSeconds * (isPatient ? 6 : 2);
            }

            (isPatient ? GetOn : Choose())();
            // One pause in three is 1 to 5 frames long, the others 1 to 44, so that actions also
            // come in quick succession.
            var pause = HeadlessHost.FrameSeconds * _random.Next(1, _random.Next(3) == 0 ? 6 : 45);
            _game.Run(pause);
            _watchdog.Check(_game, pause, isPatient);
            played += pause;
        }
    }

    public void Dispose() => _game.Dispose();

    private GameRun Start()
    {
        // Each run gets a fresh seed from the monkey's own generator, so runs differ yet follow
        // from the first seed.
        var game = new GameRun(_options with { Seed = _random.Next() });
        _watchdog.Watch(game);
        _tally.Watch(game);
        return game;
    }

    private Action Choose()
    {
        var lot = _random.Next(_antics.Sum(antic => antic.Weight));
        // Subtracts weights until the lot falls below zero: 170 leaves 10 after the first antic,
        // then -50, so the second is chosen.
        return _antics.First(antic => (lot -= antic.Weight) < 0).Do;
    }

    private void GetOn()
    {
        // A tutorial's button goes first, since it may be what the level waits for. A cell is
        // tapped only in a level and where no interface covers it; otherwise any control will do.
        var cell = AnyCell();
        var isBoardFree = _game.IsIn(SceneName.Level) && !_game.Interface.Covers(cell);
        _game.Tap(_game.Interface.FindTapPosition("TutorialNext") ?? (isBoardFree ? cell : AnyControl()));
    }

    private Vector2 Anywhere() =>
        _window.ToScreen(_random.Next(_window.WindowWidth), _random.Next(_window.WindowHeight));

    private Vector2 AnyControl() => _game.Interface.FindTapTargets() is [_, ..] targets
        ? targets[_random.Next(targets.Count)].Position
        : Anywhere();

    /// <summary>
    /// With no closed cells, the middle of the screen is tapped.
    /// </summary>
    private Vector2 AnyCell() => _game.ClosedCells is [_, ..] cells
        ? _game.Camera.WorldToScreen(cells[_random.Next(cells.Count)].Node.Position)
        : Screen.Size / 2;

    private void DoubleTap()
    {
        var position = _random.Next(4) == 0 ? AnyCell() : AnyControl();
        _game.Tap(position);
        _game.Run(_random.NextSingle() * 0.3f);
        _game.Tap(position);
    }

    /// <summary>After a slow frame, two clicks reach the game together.</summary>
    private void TapTwoAtOnce()
    {
        // No frame is run between the first click and the second.
        var first = AnyControl();
        _game.Input.Post(new PointerEvent(PointerPhase.Down, first));
        _game.Input.Post(new PointerEvent(PointerPhase.Up, first));
        _game.Tap(_random.Next(2) == 0 ? first : AnyControl());
    }

    private void LoseFocus()
    {
        // The frame between press and cancel lets the game take up the press before it is
        // withdrawn.
        var position = AnyControl();
        _game.Input.Post(new PointerEvent(PointerPhase.Down, position));
        _game.Step();
        _game.Input.Post(new PointerEvent(PointerPhase.Cancel, position));
        _game.SetBackground(true);
        _game.Run(_random.NextSingle() * 2);
        _game.SetBackground(false);
    }

    /// <summary>The layout has one size, so all that a window's shape changes is where its pixels fall.</summary>
    private void Resize() => _window = new Letterbox(_random.Next(270, 2000), _random.Next(480, 2000));

    private void MoveClock()
    {
        // The exponent is uniform, so jumps run from 1 minute to nearly 10,000, about a week, and
        // half are under 100 minutes. One in three goes backwards.
        var minutes = Math.Pow(10, _random.NextDouble() * 4);
        _game.WallTime.Advance(TimeSpan.FromMinutes(_random.Next(3) == 0 ? -minutes : minutes));
    }

    private void Restart()
    {
        // Half of the restarts skip Quit, so the next run must also cope with a game that ended
        // without it.
        if (_random.Next(2) == 0)
        {
            _game.Quit();
        }

        _game.CheckLog();
        _game.Dispose();
        _game = Start();
    }
}
