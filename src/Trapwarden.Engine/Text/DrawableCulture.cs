using System.Globalization;
using System.Text;

namespace Trapwarden.Engine;

/// <summary>
/// A culture whose numbers and dates the game's typefaces can draw. It keeps the culture's own symbols wherever they
/// can be drawn. Where they can't: a space of any width becomes one that the typeface has, an invisible direction mark
/// is left out, and any other symbol is the invariant culture's. A date whose month names can't be drawn is written in
/// numbers, as <see cref="DrawsMonthNames"/> tells.
/// </summary>
public sealed class DrawableCulture : CultureInfo
{
    private readonly Symbols _symbols;

    /// <summary>Made when a date is first written, since a culture's calendars cost memory to read.</summary>
    private Lazy<(DateTimeFormatInfo Format, bool DrawsMonthNames)> _dates;

    private DrawableCulture(CultureInfo culture, Func<char, bool> canDraw)
        : base(culture.Name, useUserOverride: false)
    {
        _symbols = new Symbols(canDraw);
        NumberFormat = culture.NumberFormat;
        _dates = Dates(() => culture.DateTimeFormat);
    }

    /// <summary>Whether the abbreviated names of the months can be drawn. Where they can't, write dates with "d".</summary>
    public bool DrawsMonthNames => _dates.Value.DrawsMonthNames;

    /// <summary>A format that is set here is made drawable too, and read-only.</summary>
    public override NumberFormatInfo NumberFormat
    {
        get => base.NumberFormat;
        set => base.NumberFormat = NumberFormatInfo.ReadOnly(_symbols.Numbers(value));
    }

    /// <inheritdoc cref="NumberFormat"/>
    public override DateTimeFormatInfo DateTimeFormat
    {
        get => _dates.Value.Format;
        set => _dates = Dates(() => value);
    }

    /// <summary>A copy of the culture that writes only characters that can be drawn.</summary>
    public static DrawableCulture For(CultureInfo culture, Func<char, bool> canDraw) => new(culture, canDraw);

    private Lazy<(DateTimeFormatInfo, bool)> Dates(Func<DateTimeFormatInfo> own)
    {
        var symbols = _symbols;
        return new(() => symbols.Dates(own()));
    }

    private sealed class Symbols(Func<char, bool> canDraw)
    {
        private static readonly NumberFormatInfo InvariantNumbers = InvariantCulture.NumberFormat;
        private static readonly DateTimeFormatInfo InvariantDates = InvariantCulture.DateTimeFormat;

        public NumberFormatInfo Numbers(NumberFormatInfo own)
        {
            var numbers = (NumberFormatInfo)own.Clone();
            (numbers.NumberDecimalSeparator, numbers.NumberGroupSeparator) = Separators(
                own.NumberDecimalSeparator, own.NumberGroupSeparator,
                InvariantNumbers.NumberDecimalSeparator, InvariantNumbers.NumberGroupSeparator);
            (numbers.CurrencyDecimalSeparator, numbers.CurrencyGroupSeparator) = Separators(
                own.CurrencyDecimalSeparator, own.CurrencyGroupSeparator,
                InvariantNumbers.CurrencyDecimalSeparator, InvariantNumbers.CurrencyGroupSeparator);
            (numbers.PercentDecimalSeparator, numbers.PercentGroupSeparator) = Separators(
                own.PercentDecimalSeparator, own.PercentGroupSeparator,
                InvariantNumbers.PercentDecimalSeparator, InvariantNumbers.PercentGroupSeparator);
            numbers.NegativeSign = Symbol(own.NegativeSign, InvariantNumbers.NegativeSign);
            numbers.PositiveSign = Symbol(own.PositiveSign, InvariantNumbers.PositiveSign);
            numbers.PercentSymbol = Symbol(own.PercentSymbol, InvariantNumbers.PercentSymbol);
            numbers.PerMilleSymbol = Symbol(own.PerMilleSymbol, InvariantNumbers.PerMilleSymbol);
            numbers.NaNSymbol = Symbol(own.NaNSymbol, InvariantNumbers.NaNSymbol);
            numbers.PositiveInfinitySymbol = Symbol(own.PositiveInfinitySymbol, InvariantNumbers.PositiveInfinitySymbol);
            numbers.NegativeInfinitySymbol = Symbol(own.NegativeInfinitySymbol, InvariantNumbers.NegativeInfinitySymbol);
            return numbers;
        }

        public (DateTimeFormatInfo Format, bool DrawsMonthNames) Dates(DateTimeFormatInfo own)
        {
            var dates = (DateTimeFormatInfo)own.Clone();
            dates.DateSeparator = Symbol(own.DateSeparator, InvariantDates.DateSeparator);
            dates.TimeSeparator = Symbol(own.TimeSeparator, InvariantDates.TimeSeparator);
            dates.AMDesignator = Symbol(own.AMDesignator, InvariantDates.AMDesignator);
            dates.PMDesignator = Symbol(own.PMDesignator, InvariantDates.PMDesignator);
            var eras = own.Calendar.Eras.All(era => Drawn(own.GetEraName(era)) is not null);
            dates.ShortDatePattern = Pattern(own.ShortDatePattern, eras);
            var abbreviated = Names(own.AbbreviatedMonthNames);
            var genitive = Names(own.AbbreviatedMonthGenitiveNames);
            if (abbreviated is null || genitive is null)
            {
                return (DateTimeFormatInfo.ReadOnly(dates), false);
            }

            (dates.AbbreviatedMonthNames, dates.AbbreviatedMonthGenitiveNames) = (abbreviated, genitive);
            return (DateTimeFormatInfo.ReadOnly(dates), true);
        }

        /// <summary>The names as they can be drawn, or null if one of them can't.</summary>
        private string[]? Names(string[] names)
        {
            var drawn = names.Select(Drawn).ToArray();
            return drawn.Contains(null) ? null : [.. drawn.OfType<string>()];
        }

        /// <summary>The two stay apart, or a number could be read in two ways.</summary>
        private (string Decimal, string Group) Separators(string @decimal, string group, string invariantDecimal,
            string invariantGroup)
        {
            var pair = (Symbol(@decimal, invariantDecimal), Symbol(group, invariantGroup));
            return pair.Item1 == pair.Item2 ? (invariantDecimal, invariantGroup) : pair;
        }

        private string Symbol(string own, string invariant) =>
            Drawn(own) is { } drawn && (drawn.Length > 0 || own.Length == 0) ? drawn : invariant;

        /// <summary>The text with its spaces and marks made drawable, or null where another character can't be.</summary>
        private string? Drawn(string text)
        {
            var drawn = new StringBuilder(text.Length);
            foreach (var character in text)
            {
                switch (StandIn(character))
                {
                    case null:
                        return null;
                    case { } standIn when standIn != default:
                        drawn.Append(standIn);
                        break;
                }
            }

            return drawn.ToString();
        }

        /// <summary>The character itself, another that shows as much of it, default for none, or null.</summary>
        private char? StandIn(char character)
        {
            if (canDraw(character))
            {
                return character;
            }

            return char.GetUnicodeCategory(character) switch
            {
                UnicodeCategory.Format => default(char),
                UnicodeCategory.SpaceSeparator => Space(character),
                _ => null,
            };
        }

        /// <summary>A space that the typeface has, one that keeps its neighbours together if the first did.</summary>
        private char? Space(char character)
        {
            char[] spaces = character is '\u00A0' or '\u2007' or '\u202F' ? ['\u00A0', ' '] : [' ', '\u00A0'];
            return spaces.Any(canDraw) ? spaces.First(canDraw) : null;
        }

        /// <summary>
        /// The pattern with its literal characters made drawable, and dropped where they can't be, and without the
        /// era where its name can't be drawn.
        /// </summary>
        private string Pattern(string pattern, bool eras)
        {
            var result = new StringBuilder(pattern.Length);
            char? quote = null;
            for (var i = 0; i < pattern.Length; i++)
            {
                var character = pattern[i];
                if (quote is null && character is '\'' or '"')
                {
                    quote = character;
                    result.Append(character);
                }
                else if (character == quote)
                {
                    quote = null;
                    result.Append(character);
                }
                else if (quote is null && character == '\\' && i + 1 < pattern.Length)
                {
                    Literal(result, pattern[++i], escaped: true);
                }
                else if (quote is null && character == 'g')
                {
                    if (eras)
                    {
                        result.Append(character);
                    }
                }
                else if (quote is null && (char.IsAsciiLetter(character) || character is ':' or '/' or '%'))
                {
                    result.Append(character);
                }
                else
                {
                    Literal(result, character, escaped: false);
                }
            }

            return result.ToString().Trim();
        }

        private void Literal(StringBuilder pattern, char character, bool escaped)
        {
            if (StandIn(character) is { } standIn && standIn != default)
            {
                pattern.Append(escaped ? "\\" : "").Append(standIn);
            }
        }
    }
}
