/*
 * Turns the command line into an immutable record in one pass from left to right. Parse takes the
 * options off a queue, and those that need a value take it off the same queue through TakeValue or
 * TakeNumber, so the loop next sees what follows the value. Bad input ends in a StartupException
 * whose message names the option.
 */
using System.Globalization;

namespace Trapwarden.Desktop;

/// <summary>What the command line asks for.</summary>
public sealed record Options
{
    public const string Usage = """
        Trapwarden: clear the board of traps, gather your heroes, hold the citadel.

        Options:
          --data-dir DIR  keep progress, settings and the log in DIR
          --seed N        start the random numbers from the whole number N
          --developer     make the cheat panels reachable
          --help          show this text
        """;

    /// <summary>Unset for the system's usual place.</summary>
    public string? DataFolder { get; private init; }

    /// <summary>
    /// Null when no seed was asked for, which keeps 0 usable as a seed.
    /// </summary>
    public int? Seed { get; private init; }

    public bool IsDeveloper { get; private init; }

    public bool WantsHelp { get; private init; }

    /// <exception cref="StartupException">An argument makes no sense.</exception>
    public static Options Parse(IEnumerable<string> arguments)
    {
        var rest = new Queue<string>(arguments);
        var options = new Options();
        while (rest.TryDequeue(out var option))
        {
            // Each arm copies the record with one property changed, so a repeated option overrides
            // its earlier value: "--seed 1 --seed 2" gives 2.
            options = option switch
            {
                "--data-dir" => options with { DataFolder = TakeValue(rest, option, "a folder") },
                "--seed" => options with { Seed = TakeNumber(rest, option) },
                "--developer" => options with { IsDeveloper = true },
                "--help" or "-h" => options with { WantsHelp = true },
                _ => throw new StartupException($"There is no option '{option}'; --help lists the options."),
            };
        }

        return options;
    }

    /// <summary>
    /// A leading "--" is read as the next option, so "--data-dir --developer" is refused, while the
    /// single dash of "--seed -5" passes.
    /// </summary>
    private static string TakeValue(Queue<string> rest, string option, string kind) =>
        rest.TryDequeue(out var value) && value.Length > 0 && !value.StartsWith("--", StringComparison.Ordinal)
            ? value
            : throw new StartupException($"The option {option} must be followed by {kind}.");

    private static int TakeNumber(Queue<string> rest, string option)
    {
        var value = TakeValue(rest, option, "a whole number");
        // A number beyond the range of int, such as 3000000000, fails here just as letters do.
        return int.TryParse(value, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new StartupException($"The option {option} must be followed by a whole number, not '{value}'.");
    }
}
