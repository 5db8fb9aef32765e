namespace Trapwarden.Playtest;

/// <summary>Measures the game against its budgets. The figures mean little while the machine does other work.</summary>
internal static class BenchCommand
{
    public const string Usage = "[--no-window]";

    public static void Run(Arguments arguments)
    {
        var card = new Scorecard();
        if (!arguments.Has("--no-window"))
        {
            // First, while the process's memory and compiled code are no more than the game's own would be.
            WindowBench.Run(card);
            StartBench.Run(card);
        }

        RulesBench.Run(card);
        if (card.Misses > 0)
        {
            throw new PlaytestFailure($"{card.Misses} of the figures missed their limits.");
        }
    }
}
