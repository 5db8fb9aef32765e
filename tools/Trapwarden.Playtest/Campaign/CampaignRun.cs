/*
 * Plays the campaign with one seed and style, printing a row for each level as CampaignPlayer
 * reports it. Once the reports end, it quits the game, checks the log, and throws a
 * PlaytestFailure if a level is still unbeaten or the tutorial is unfinished.
 */
namespace Trapwarden.Playtest;

/// <summary>The <c>campaign</c> command: one player, from an empty data folder to the last chest.</summary>
internal static class CampaignRun
{
    public static void Run(Arguments arguments)
    {
        var seed = arguments.Number("--seed", 1);
        var style = ParseStyle(arguments.Text("--style") ?? nameof(PlayStyle.Careful));
        using var folder = new ScratchFolder();
        using var game = new GameRun(new HostOptions(folder.Location, seed));
        var player = new CampaignPlayer(game, seed, style);
        Console.WriteLine("level        attempts  minutes  citadel  traps sprung  units lost");
        // Play is lazy: each turn of the loop plays the next level. A level given up on still gets
        // its row, as the last one.
        foreach (var (level, attempts, minutes) in player.Play())
        {
            // The last attempt is the winning one, if any won; at least one is always made.
            var (_, health, score) = attempts[^1];
            Console.WriteLine($"{level.Name,-12} {attempts.Count,8} {minutes,8:F1} {100 * health,7:F0}%"
                + $" {score.TrapsTriggered,13} {score.UnitsLost,11}");
        }

        // Quitting comes before the check, so that errors logged on the way out count too.
        game.Quit();
        game.CheckLog();
        var summary = $"{game.Clock.RealTime / 60:F1} minutes, {player.EnergyWaits} waits for energy";
        if (game.Catalogue.Levels.FirstOrDefault(level => !level.IsPassed) is { } unbeaten)
        {
            throw new PlaytestFailure($"Seed {seed} gave up on {unbeaten.Name} after {summary}.");
        }

        if (style != PlayStyle.Frugal && TutorialManager.ShowTutorial)
        {
            throw new PlaytestFailure($"Seed {seed} finished the campaign, but not the tutorial.");
        }

        Console.WriteLine($"Seed {seed} finished in {summary}.");
    }

    /// <summary>
    /// TryParse also accepts numbers, so IsDefined turns away one that matches no style.
    /// </summary>
    private static PlayStyle ParseStyle(string name) =>
        Enum.TryParse(name, ignoreCase: true, out PlayStyle style) && Enum.IsDefined(style)
            ? style
            : throw new PlaytestFailure($"The styles are {string.Join(", ", Enum.GetNames<PlayStyle>())}.");
}
