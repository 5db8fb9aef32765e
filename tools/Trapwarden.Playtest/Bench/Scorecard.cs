/*
 * Prints one aligned row per figure and keeps the tally of misses. AtMost and AtLeast decide
 * whether a limit is met and go through Judge, while Note prints a figure without judging it. A
 * miss doesn't stop the run; BenchCommand reads Misses at the end and fails then.
 */
using System.Globalization;

namespace Trapwarden.Playtest;

/// <summary>Prints each figure beside its limit as it is measured, and counts the misses.</summary>
internal sealed class Scorecard
{
    public int Misses { get; private set; }

    public static void Note(string what, double figure, string unit) => Print(what, figure, unit, "");

    /// <summary>
    /// The limit itself still passes, so a limit of 0 accepts 0. A NaN figure fails either
    /// comparison and counts as a miss.
    /// </summary>
    public void AtMost(string what, double figure, double limit, string unit) =>
        Judge(what, figure, unit, $"at most {limit:0.##}", figure <= limit);

    public void AtLeast(string what, double figure, double limit, string unit) =>
        Judge(what, figure, unit, $"at least {limit:0.##}", figure >= limit);

    private static void Print(string what, double figure, string unit, string verdict) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{what,-54}{figure,9:0.##} {unit,-7}{verdict}"));

    private void Judge(string what, double figure, string unit, string limit, bool isMet)
    {
        Misses += isMet ? 0 : 1;
        Print(what, figure, unit, $"{limit,-15}{(isMet ? "ok" : "MISSED")}");
    }
}
