namespace Trapwarden.Playtest;

/// <summary>The player's only way into the game: taps, at the pace of a person who knows what they want.</summary>
internal sealed class Hand(GameRun game)
{
    private const float SecondsPerTap = 0.6f;

    public bool CanTap(string path) => game.Interface.FindTapPosition(path) is not null;

    /// <summary>Taps the first of the controls that is in reach, if any is.</summary>
    public bool TryTap(params ReadOnlySpan<string> paths)
    {
        foreach (var path in paths)
        {
            if (game.Interface.FindTapPosition(path) is { } position)
            {
                game.Tap(position);
                Pause(SecondsPerTap);
                return true;
            }
        }

        return false;
    }

    public void Tap(string path)
    {
        if (!game.TryRunUntil(() => CanTap(path), limitSeconds: 5) || !TryTap(path))
        {
            throw Stalled($"{path} never came in reach");
        }
    }

    public void TapWorld(Vector2 position)
    {
        game.TapWorld(position);
        Pause(SecondsPerTap);
    }

    /// <summary>Does what the tutorial asks for at this moment, if it asks for anything.</summary>
    public bool TryFollowTutorial()
    {
        if (TryTap("TutorialNext"))
        {
            return true;
        }

        if (!TutorialManager.ShowTutorial || FindLive(game.Scenes.Root, "TutorialHand") is not { } pointer)
        {
            return false;
        }

        TapWorld(pointer.Find("Fingertip")!.Position);
        return true;
    }

    public void Pause(float seconds)
    {
        game.Run(seconds);
        game.CheckLog();
    }

    public PlaytestFailure Stalled(string how)
    {
        var inReach = string.Join(", ", game.Interface.FindTapTargets().Select(target => target.Control.Name));
        return new PlaytestFailure($"Stalled in {game.Scenes.CurrentName}: {how}. In reach: {inReach}");
    }

    private static Node? FindLive(Node node, string name) =>
        !node.IsLive ? null
        : node.Name == name ? node
        : node.Children.Select(child => FindLive(child, name)).FirstOrDefault(found => found is not null);
}
