/*
 * Checks all options against the usage text once, on construction, and then looks values up in the
 * raw words on demand. Every misuse ends in a PlaytestFailure that quotes the usage.
 */
using System.Globalization;

namespace Trapwarden.Playtest;

/// <summary>The words that follow a command. An option that the command's usage doesn't name is refused.</summary>
public sealed class Arguments
{
    private readonly string[] _words;
    private readonly string _usage;

    public Arguments(string[] words, string usage)
    {
        (_words, _usage) = (words, usage);
        // Splitting at spaces and brackets turns "[--seed N]" into "--seed" and "N", so the usage
        // text doubles as the list of known options.
        var known = usage.Split(' ', '[', ']');
        if (Array.Find(words, word => IsOption(word) && !known.Contains(word)) is { } unknown)
        {
            throw Misuse($"There is no option {unknown}");
        }
    }

    /// <summary>The word right after the command.</summary>
    public string Subject => _words is [var word, ..] && !IsOption(word) ? word : throw Misuse("Something is missing");

    public bool Has(string option) => _words.Contains(option);

    /// <summary>
    /// An absent option gives null, while one that stands last, with no word after it, is refused.
    /// </summary>
    public string? Text(string option) => Has(option)
        ? _words.ElementAtOrDefault(Array.IndexOf(_words, option) + 1) ?? throw Misuse($"{option} needs a value")
        : null;

    /// <summary>
    /// The fallback serves only an absent option; a value such as "12x" is refused.
    /// </summary>
    public int Number(string option, int fallback) =>
        Text(option) is not { } text ? fallback
        : int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number
        : throw Misuse($"{option} needs a whole number");

    private static bool IsOption(string word) => word.StartsWith("--", StringComparison.Ordinal);

    private PlaytestFailure Misuse(string problem) => new($"{problem}; the command takes: {_usage}");
}
