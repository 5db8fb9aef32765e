namespace Trapwarden.Engine;

/// <summary>
/// Reads music written as words of equal length: <c>C5</c>, <c>F#4</c> and <c>Bb3</c> are notes, <c>C4+E4</c> sounds
/// two together, <c>-</c> holds the word before it, <c>.</c> is a rest, and <c>|</c> only helps the eye.
/// </summary>
internal static class Notation
{
    public static string[] Words(string line) =>
        line.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Each note of a line, with the step at which it begins and the steps for which it is held.</summary>
    public static IEnumerable<(string Name, int Step, int Steps)> Notes(string[] words)
    {
        for (var step = 0; step < words.Length; step++)
        {
            if (words[step] is "-" or ".")
            {
                continue;
            }

            var steps = 1 + words.Skip(step + 1).TakeWhile(word => word == "-").Count();
            foreach (var name in words[step].Split('+'))
            {
                yield return (name, step, steps);
            }
        }
    }

    public static float Frequency(string note)
    {
        const string Scale = "C D EF G A B";
        if (note is not [>= 'A' and <= 'G', .., >= '0' and <= '9'])
        {
            throw new FormatException($"{note} is not a note.");
        }

        var accidental = note[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        var semitonesAboveA4 = Scale.IndexOf(note[0]) + accidental - Scale.IndexOf('A') + 12 * (note[^1] - '4');
        return 440 * MathF.Pow(2, semitonesAboveA4 / 12f);
    }
}
