using System.Globalization;
using Trapwarden;

/// <summary>
/// Loaded into the game's own program by the runtime before the program starts, when named by DOTNET_STARTUP_HOOKS:
/// once the program has ended, it prints the culture that the program settled on and the short form of 12,345 in it.
/// The runtime finds the hook by this name, outside any namespace.
/// </summary>
internal static class StartupHook
{
    public static void Initialize() => AppDomain.CurrentDomain.ProcessExit += (_, _) =>
        Console.WriteLine($"{CultureInfo.CurrentCulture.Name} {12345.ToShortString()}");
}
