using System.Globalization;

namespace Trapwarden.Desktop;

/// <summary>
/// Numbers are written in the player's own format, which the runtime takes from the locale that the environment names.
/// Where the system lacks that locale, the runtime falls back to the invariant culture, but first looks up the words of
/// its complaint in the interface culture: the very culture that it can't build, so it aborts. With the interface
/// culture settled beforehand the fallback goes through. The game speaks only English, from its own strings, so an
/// invariant interface culture costs it nothing.
/// </summary>
public static class SystemCulture
{
    // Where the runtime looks for the locale, in its order.
    private static readonly string[] Settings = ["LC_ALL", "LC_MESSAGES", "LANG"];

    /// <summary>Settles the process's cultures. It has to come before anything reads the current culture.</summary>
    /// <returns>The setting whose locale the system lacks, as "LC_ALL=@@@", or null when there is none.</returns>
    public static string? Choose()
    {
        CultureInfo.DefaultThreadCurrentUICulture = CultureInfo.InvariantCulture;
        CultureInfo.CurrentUICulture = CultureInfo.InvariantCulture;
        if (!CultureInfo.CurrentCulture.Equals(CultureInfo.InvariantCulture))
        {
            return null;
        }

        var named = Settings.Select(name => (name, Value: Environment.GetEnvironmentVariable(name)))
            .FirstOrDefault(setting => !string.IsNullOrEmpty(setting.Value));
        return named.Value is { } locale && !IsPosix(locale) ? $"{named.name}={locale}" : null;
    }

    /// <summary>Whether the locale is the plain one, which is the invariant culture by rights.</summary>
    private static bool IsPosix(string locale) => locale.Split('.', '@')[0] is "C" or "POSIX";
}
