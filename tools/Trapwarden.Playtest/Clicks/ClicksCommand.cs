namespace Trapwarden.Playtest;

/// <summary>Plays a new game's first level with real clicks in the real window, and leaves the save.</summary>
internal static class ClicksCommand
{
    public static void Run(Arguments arguments)
    {
        using var folder = DataFolder.Claim(arguments.Subject);
        using var window = new DesktopWindow();
        using var game = new ClickedRun(new HostOptions(folder.Location, Seed: 1), window);

        var level = new CampaignPlayer(game, seed: 1).Play().First().Level;
        if (!level.IsPassed)
        {
            throw new PlaytestFailure($"{level.Name} was not won.");
        }

        // So that whoever starts the game next knows where to click.
        var hand = new Hand(game);
        hand.Pause(1);
        var play = game.Interface.FindTapPosition("Play") ?? throw hand.Stalled("the next level can't be started");
        game.Close();
        game.CheckLog();
        Console.WriteLine($"{level.Name} was won in {game.Clicks} clicks. The next one starts at {game.PixelAt(play)}");
    }
}
