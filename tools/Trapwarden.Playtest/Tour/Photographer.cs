namespace Trapwarden.Playtest;

/// <summary>Follows a game and photographs each popup and lesson the first time that it opens.</summary>
internal sealed class Photographer(Album album)
{
    private const float SecondsToSettle = 0.9f;

    private readonly HashSet<string> _wanted = [];
    private readonly HashSet<string> _taken = [];
    private readonly HashSet<string> _overflowing = [];
    private readonly List<Moment> _moments = [];
    private GameRun _game = null!;
    private Node? _scene;
    private bool _isWaiting;

    /// <summary>The popups, lessons and moments of which there is no picture.</summary>
    public IEnumerable<string> Missed => _wanted.Except(_taken);

    /// <summary>The texts that were too large for their boxes when a picture was taken.</summary>
    public IEnumerable<string> Overflowing => _overflowing;

    public GameRun Follow(GameRun game)
    {
        _game = game;
        _moments.Clear();
        game.Stepped += Look;
        return game;
    }

    public void Take(string name)
    {
        if (_taken.Add(name))
        {
            album.Add($"{_taken.Count:00}-{name}", _game);
            var labels = _game.Scenes.Root.GetAllBelow<Label>();
            _overflowing.UnionWith(labels.Where(label => label.Overflows).Select(label => label.Text));
        }
    }

    /// <summary>Takes a picture once a condition has held for a moment, during which the player waits.</summary>
    public void TakeWhen(string name, Func<bool> holds)
    {
        _wanted.Add(name);
        _moments.Add(new Moment(name, holds));
    }

    /// <summary>Like <see cref="TakeWhen"/>, for a moment that need not come.</summary>
    public void TakeIfSeen(string name, Func<bool> holds) => _moments.Add(new Moment(name, holds));

    private void Look()
    {
        if (_scene != _game.Scenes.Root)
        {
            _scene = _game.Scenes.Root;
            _game.Popups.ForEach(popup => TakeWhen(popup.Name, () => popup is { IsRunning: true, IsVisible: true }));
            foreach (var (step, panel) in _scene.GetBelow<TutorialManager>()?.steps ?? [])
            {
                WatchLesson($"Lesson{step}", panel);
            }
        }

        if (_isWaiting || _moments.Find(each => !_taken.Contains(each.Name) && each.Holds()) is not { } moment)
        {
            return;
        }

        _isWaiting = true;
        _game.Run(SecondsToSettle);
        _isWaiting = false;
        if (moment.Holds())
        {
            Take(moment.Name);
        }
    }

    /// <summary>Wants a picture of a lesson, and takes one of each further substep that shows.</summary>
    private void WatchLesson(string name, TutorialPanel? panel)
    {
        var first = -1;
        TakeWhen(name, () => panel is { IsRunning: true, Visible: true } && (first = panel.Substep) >= 0);
        foreach (var substep in panel?.substeps.Keys ?? Enumerable.Empty<int>())
        {
            TakeIfSeen($"{name}{substep}", () => panel is { IsRunning: true, Visible: true }
                && panel.Substep == substep && substep != first && _taken.Contains(name));
        }
    }

    private sealed record Moment(string Name, Func<bool> Holds);
}
