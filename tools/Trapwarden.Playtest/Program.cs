/*
 * Picks a command from the table by the first word and runs it with the remaining ones. Main
 * returns 0 on success, 1 when a command reports a failure and 2 when no command matches. Commands
 * return nothing, so throwing is their only way to fail.
 */
namespace Trapwarden.Playtest;

/// <summary>Plays the game for its developers. Each command throws a <see cref="PlaytestFailure"/> to fail.</summary>
internal static class Program
{
    private static readonly Command[] Commands =
    [
        new("monkey", MonkeyCommand.Usage, "tap at random until something breaks", MonkeyCommand.Run),
        new("bench", BenchCommand.Usage, "measure speed and memory against their limits", BenchCommand.Run),
        new(StartBench.BareWindowCommand, "DIR", "the bench's yardstick for a start", StartBench.OpenBareWindow),
        new(WindowBench.MemoryCommand, "", "the bench's battle in the largest window", WindowBench.MeasureMemory),
        new("campaign", "[--seed N] [--style STYLE]", "play the whole campaign by taps", CampaignRun.Run),
        new("clicks", "DIR", "win the first level with real clicks, under X11", ClicksCommand.Run),
        new("interrupt", "", "cut a save short at each of its system calls", InterruptedSave.Run),
        new(InterruptedSave.VictimCommand, "DIR", "the save that is cut short", InterruptedSave.EarnAndQuit),
        new("tour", Tour.Usage, "photograph every screen in the real window", Tour.Run),
        new("listen", ListenCommand.Usage, "record the real window's sound and measure its loudness", ListenCommand.Run),
        new(ListenCommand.SessionCommand, ListeningSession.Usage, "the session that is recorded", ListeningSession.Run),
    ];

    private static int Main(string[] words)
    {
        // As the game's program does, so that its windows start, write and cost what the game's would.
        _ = SystemCulture.Choose();
        // Without any words the name sought is null, which matches no command, so the list is
        // printed then as well as for an unknown name.
        if (Array.Find(Commands, command => command.Name == words.FirstOrDefault()) is not { } chosen)
        {
            Console.Error.WriteLine("Commands:");
            Array.ForEach(Commands, c => Console.Error.WriteLine($"  {c.Name + " " + c.Usage,-50}{c.Purpose}"));
            return 2;
        }

        try
        {
            // A match means there was a first word, so the slice can't be out of range.
            chosen.Run(new Arguments(words[1..], chosen.Usage));
            // Reached only if the command didn't throw. Exceptions other than the two kinds caught
            // below leave Main unhandled and keep their stack trace.
            return 0;
        }
        catch (Exception e) when (e is PlaytestFailure or StartupException)
        {
            Console.Error.WriteLine(e.Message);
            return 1;
        }
    }

    /// <summary>
    /// Usage serves twice: it is printed in the list and handed to Arguments along with the words.
    /// </summary>
    private sealed record Command(string Name, string Usage, string Purpose, Action<Arguments> Run);
}
