/*
 * Checks that numbers and dates are written only in characters that Fonts.CanDraw accepts, and
 * otherwise as the culture would have them. In makes an adapted culture the current one for a
 * single call, because the formatting under test takes its culture from there. One test runs all
 * of Texts through each culture the system lists and gathers the failures into a table, while the
 * others pin exact results for chosen cultures.
 */
using System.Globalization;
using System.Text;

namespace Trapwarden.Tests;

public sealed class DrawableCultureTests
{
    /// <summary>
    /// The negative number brings in the culture's minus sign, and 12345, shortened to 12.35K,
    /// brings in a decimal separator even for a whole number.
    /// </summary>
    private static readonly int[] Whole = [0, 999, -2000, 12345, 777777, 2500000];
    private static readonly float[] Fractions = [4.5f, 12.5f, -0.5f, 1234.5f];

    [Fact]
    public void EveryCultureWritesNumbersAndDatesInCharactersThatTheTypefacesHave()
    {
        List<(string Culture, string Kind, string Text, string Missing)> boxes = [];
        foreach (var culture in CultureInfo.GetCultures(CultureTypes.AllCultures))
        {
            var texts = In(DrawableCulture.For(culture, Fonts.CanDraw), Texts);
            foreach (var group in texts.GroupBy(text => text.Kind, text => text.Text))
            {
                // Gathers each undrawable character once for a kind of text, so a culture adds at
                // most one row per kind.
                var missing = string.Concat(group.SelectMany(text => text).Where(c => !Fonts.CanDraw(c)).Distinct());
                if (missing.Length > 0)
                {
                    // First can't fail here: a character is missing only if some text of the group
                    // holds it.
                    boxes.Add((culture.Name, group.Key, group.First(text => text.Any(c => !Fonts.CanDraw(c))), missing));
                }
            }
        }

        // Asserted after the loop, so that one failure lists all the cultures at fault and not
        // just the first.
        Assert.True(boxes.Count == 0, Table(boxes));
    }

    /// <summary>
    /// The minus sign U+2212 can be drawn and is kept for sv-SE and fa-IR, while ar-SA ends up with
    /// a plain hyphen.
    /// </summary>
    [Theory]
    [InlineData("en-US", 12345, "12.35K")]
    [InlineData("de-DE", 12345, "12,35K")]
    [InlineData("ar-SA", 12345, "12.35K")]
    [InlineData("fa-IR", 777777, "777.78K")]
    [InlineData("fa-IR", -2000, "\u22122000")]
    [InlineData("ar-SA", -2000, "-2000")]
    [InlineData("sv-SE", -2000, "\u22122000")]
    public void ANumberKeepsTheCulturesFormatWhereItCanBeDrawn(string culture, int value, string text) =>
        Assert.Equal(text, In(DrawableCulture.For(new CultureInfo(culture), Fonts.CanDraw), () => value.ToShortString()));

    [Fact]
    public void SeparatorsThatWouldBecomeOneAreBothTheInvariantCultures()
    {
        var culture = (CultureInfo)new CultureInfo("de-DE").Clone();
        // This separator has to be replaced, and the invariant one is a comma, which German
        // already uses for decimals. Replacing it alone would leave 1,234 with two readings, so
        // both separators must change together.
        culture.NumberFormat.NumberGroupSeparator = "\u066C";

        var numbers = DrawableCulture.For(culture, Fonts.CanDraw).NumberFormat;

        Assert.Equal((".", ","), (numbers.NumberDecimalSeparator, numbers.NumberGroupSeparator));
    }

    /// <summary>
    /// The culture's calendar and grouping stay even where the month's name gives way to digits:
    /// the same day is 1405/10/15 in fa-IR and 27/7/1448 in ar-SA, and hi-IN groups the score as
    /// 12,34,567.
    /// </summary>
    [Theory]
    [InlineData("en-US", "5 Jan 2027", "1,234,567")]
    [InlineData("fr-FR", "5 janv. 2027", "1\u00A0234\u00A0567")]
    [InlineData("de-DE", "5 Jan. 2027", "1.234.567")]
    [InlineData("ja-JP", "2027/01/05", "1,234,567")]
    [InlineData("hi-IN", "5/1/2027", "12,34,567")]
    [InlineData("fa-IR", "1405/10/15", "1,234,567")]
    [InlineData("ar-SA", "27/7/1448", "1,234,567")]
    public void AScoreIsDatedWithTheMonthsNameOnlyWhereItCanBeDrawn(string culture, string date, string score) =>
        Assert.Equal(
            ["1", date, score],
            In(DrawableCulture.For(new CultureInfo(culture), Fonts.CanDraw),
                () => LeaderboardPopup.Texts(0, new ScoreEntry(1234567, new DateTime(2027, 1, 5)))));

    /// <summary>Every text that the game makes of a number or a date, by the kind of text.</summary>
    private static List<(string Kind, string Text)> Texts()
    {
        List<(string, string)> texts =
        [
            .. Whole.Select(value => ("short", value.ToShortString())),
            .. Fractions.Select(value => ("short", value.ToShortString())),
            .. Whole.Select(value => ("plain", $"{value}")),
            .. Fractions.Select(value => ("plain", $"{value}")),
            .. new[] { float.NaN, float.PositiveInfinity, float.NegativeInfinity }.Select(value =>
                ("not a number", value.ToShortString())),
            ("time", 3725.To_MinSec_Time()),
            ("time", $"{7}:{5:D2}"),
        ];
        // Each month is tried, since a letter that can't be drawn may occur in the name of just
        // one.
        for (var month = 1; month <= 12; month++)
        {
            var row = LeaderboardPopup.Texts(0, new ScoreEntry(1234567, new DateTime(2027, month, 5)));
            texts.AddRange([("score", row[2]), ("date", row[1])]);
        }

        return texts;
    }

    /// <summary>
    /// The text must be finished inside the call: a lazy sequence returned from here would be
    /// formatted later, under the restored culture. The finally block restores it even when writing
    /// throws, so that other code on the thread isn't affected.
    /// </summary>
    private static T In<T>(CultureInfo culture, Func<T> write)
    {
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = culture;
        try
        {
            return write();
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    private static string Table(List<(string Culture, string Kind, string Text, string Missing)> boxes)
    {
        var table = new StringBuilder();
        foreach (var kind in boxes.GroupBy(box => box.Kind))
        {
            // A culture has at most one row for a kind, so counting rows counts cultures.
            table.AppendLine($"{kind.Count()} cultures draw a box in the {kind.Key} texts");
        }

        table.AppendLine("| Culture | Kind | Text | Characters |");
        foreach (var (culture, kind, text, missing) in boxes)
        {
            var characters = string.Join(" ", missing.Select(c => $"U+{(int)c:X4}"));
            table.AppendLine($"| {culture} | {kind} | {Escaped(text)} | {characters} |");
        }

        return table.ToString();
    }

    /// <summary>The text with every character that isn't plain ASCII written as its code.</summary>
    private static string Escaped(string text) =>
        string.Concat(text.Select(c => c is >= ' ' and <= '~' ? $"{c}" : $"<U+{(int)c:X4}>"));
}
