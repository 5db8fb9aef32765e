using System.Globalization;

namespace Trapwarden.Desktop;

/// <summary>
/// Numbers are written in the player's own format: the one of the locale that the environment names for numbers. The
/// runtime's own choice follows the locale for messages instead, and takes a setting that is there but empty for a
/// name, so the game settles the culture itself. The interface culture is settled first: where the runtime can't build
/// a culture, it looks up the words of its complaint in the interface culture, and aborts when that is the very culture
/// it can't build. The game speaks only English, from its own strings, so an invariant interface culture costs it
/// nothing. Where the game's typeface lacks a character of the culture's format, a drawable one stands in.
/// </summary>
public static class SystemCulture
{
    /// <summary>Where the locale of numbers is named, in the order in which they count.</summary>
    private static readonly string[] Settings = ["LC_ALL", "LC_NUMERIC", "LANG"];

    /// <summary>The modifiers of a locale's name that say which script it writes in.</summary>
    private static readonly Dictionary<string, string> Scripts = new()
    {
        ["latin"] = "Latn",
        ["cyrillic"] = "Cyrl",
        ["devanagari"] = "Deva",
    };

    /// <summary>The modifiers that leave the locale's numbers as they are.</summary>
    private static readonly string[] Variants = ["euro", "valencia"];

    /// <summary>Settles the process's cultures. It has to come before anything reads the current culture.</summary>
    /// <returns>The setting whose locale no culture stands for, as "LC_ALL=@@@", or null when there is none.</returns>
    public static string? Choose()
    {
        CultureInfo.DefaultThreadCurrentUICulture = CultureInfo.InvariantCulture;
        CultureInfo.CurrentUICulture = CultureInfo.InvariantCulture;
        var (named, lacked) = For(Environment.GetEnvironmentVariable);
        var culture = DrawableCulture.For(named, Fonts.CanDraw);
        CultureInfo.DefaultThreadCurrentCulture = culture;
        CultureInfo.CurrentCulture = culture;
        return lacked;
    }

    /// <summary>The culture of numbers that an environment names, and the setting whose locale no culture stands for.</summary>
    public static (CultureInfo Culture, string? Lacked) For(Func<string, string?> environment)
    {
        foreach (var setting in Settings)
        {
            if (environment(setting) is { Length: > 0 } locale)
            {
                return Find(locale) is { } culture ? (culture, null) : (CultureInfo.InvariantCulture, $"{setting}={locale}");
            }
        }

        return (CultureInfo.InvariantCulture, null);
    }

    /// <summary>
    /// The culture that a locale's name, language[_territory][.codeset][@modifier], stands for: the plain locale is
    /// the invariant culture by rights.
    /// </summary>
    private static CultureInfo? Find(string locale)
    {
        var (name, modifier) = locale.Split('@', 2) is [var head, var tail] ? (head, tail) : (locale, "");
        name = name.Split('.', 2)[0];
        if (name is "C" or "POSIX")
        {
            return modifier.Length == 0 ? CultureInfo.InvariantCulture : null;
        }

        var parts = name.Split('_', '-');
        if (Scripts.TryGetValue(modifier, out var script))
        {
            parts = [parts[0], script, .. parts[1..]];
        }
        else if (modifier.Length > 0 && !Variants.Contains(modifier))
        {
            return null;
        }

        try
        {
            return parts.All(part => part.Length > 0 && part.All(char.IsAsciiLetterOrDigit))
                ? CultureInfo.GetCultureInfo(string.Join('-', parts), predefinedOnly: true)
                : null;
        }
        catch (CultureNotFoundException)
        {
            return null;
        }
    }
}
