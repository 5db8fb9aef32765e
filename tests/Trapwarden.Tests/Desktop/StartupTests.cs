/*
 * Checks what happens before the game shows anything: reading the command line, choosing the
 * culture for numbers and claiming the data folder. Most tests call the game's classes directly
 * and expect a StartupException whose message names the trouble. The culture test also starts the
 * real program in a process of its own, with StartupHook loaded into it, and compares its output
 * with the direct answer. Tests that touch the disk work in a temporary folder; two cases write to
 * /dev/full, which exists on Linux.
 */
using System.Diagnostics;
using Trapwarden.Desktop;

namespace Trapwarden.Tests;

public class StartupTests
{
    // What chooses the locale, takes the system's cultures away, or leads to a display.
    private static readonly string[] LocaleAndDisplay =
        ["LC_ALL", "LC_NUMERIC", "LC_MESSAGES", "LANG", "DOTNET_SYSTEM_GLOBALIZATION_INVARIANT", "DISPLAY", "WAYLAND_DISPLAY"];

    /// <summary>
    /// The seed shows that a value may begin with a dash, and the folder that an argument may hold
    /// a space.
    /// </summary>
    [Fact]
    public void OptionsAreReadInAnyOrder()
    {
        var options = Options.Parse(["--seed", "-7", "--developer", "--data-dir", "my saves"]);

        Assert.Equal((-7, true, "my saves"), (options.Seed, options.IsDeveloper, options.DataFolder));
    }

    /// <summary>
    /// The line is split at spaces, so "--seed" alone lacks its value, and 99999999999 is a whole
    /// number but too large for an int. An option is not taken for the value of the one before it:
    /// "--data-dir --developer" lacks a folder.
    /// </summary>
    [Theory]
    [InlineData("--fullscreen", "--fullscreen")]
    [InlineData("--seed", "a whole number")]
    [InlineData("--seed 1.5", "'1.5'")]
    [InlineData("--seed 99999999999", "'99999999999'")]
    [InlineData("--data-dir --developer", "a folder")]
    public void ABadCommandLineIsRefusedByName(string line, string complaint) =>
        Assert.Contains(complaint, Assert.Throws<StartupException>(() => Options.Parse(line.Split(' '))).Message);

    /// <summary>As when the game is started with its output going to a full disk.</summary>
    [Theory]
    [InlineData("--help", 0)]
    [InlineData("--fullscreen", 1)]
    public void AFullTerminalCostsTheWordsButNotTheExitCode(string option, int exitCode)
    {
        using var full = new FileStream("/dev/full", FileMode.Open, FileAccess.Write, FileShare.Write, bufferSize: 0);
        // This writer has a buffer, so the failure comes at a flush rather than at the write. Run
        // must have flushed it and borne the failure: words still waiting here would throw when
        // the writer is disposed.
        using var writer = new StreamWriter(full);

        Assert.Equal(exitCode, Program.Run([option], writer, writer));
    }

    /// <summary>
    /// Each environment is read as the game reads it, and then the game's own program is started in it, in a process of
    /// its own, as the runtime reads the locale once, as the process starts. The program stops for want of a display,
    /// and <see cref="StartupHook"/> then tells how it wrote numbers.
    /// </summary>
    [Theory]
    [InlineData("LC_ALL=de_DE.UTF-8", "de-DE 12,35K", null)]
    [InlineData("LANG=de_DE.UTF-8", "de-DE 12,35K", null)]
    [InlineData("LC_ALL= LANG=de_DE.UTF-8", "de-DE 12,35K", null)]
    [InlineData("LC_ALL= LC_NUMERIC= LANG=fr_FR.UTF-8", "fr-FR 12,35K", null)]
    [InlineData("LC_MESSAGES=fa_IR.UTF-8 LANG=en_US.UTF-8", "en-US 12.35K", null)]
    [InlineData("LC_NUMERIC=fa_IR.UTF-8", "fa-IR 12.35K", null)]
    [InlineData("LC_NUMERIC=de_DE.UTF-8 LANG=en_US.UTF-8", "de-DE 12,35K", null)]
    [InlineData("LC_ALL=en_US.UTF-8 LC_NUMERIC=de_DE.UTF-8", "en-US 12.35K", null)]
    [InlineData("LANG=sr_RS.UTF-8@latin", "sr-Latn-RS 12,35K", null)]
    [InlineData("LC_ALL=C", " 12.35K", null)]
    [InlineData("LANG=C.UTF-8", " 12.35K", null)]
    [InlineData("LC_ALL=POSIX LANG=de_DE.UTF-8", " 12.35K", null)]
    [InlineData("", " 12.35K", null)]
    [InlineData("LC_ALL=xx_YY.UTF-8", " 12.35K", "LC_ALL=xx_YY.UTF-8")]
    [InlineData("LC_ALL=@@@", " 12.35K", "LC_ALL=@@@")]
    [InlineData("LANG=@@@", " 12.35K", "LANG=@@@")]
    [InlineData("LANG=de_DE@@@", " 12.35K", "LANG=de_DE@@@")]
    [InlineData("LC_ALL=@@@ LANG=de_DE.UTF-8", " 12.35K", "LC_ALL=@@@")]
    public async Task TheGameWritesNumbersAsTheLocaleOfNumbersDoesOrAsTheInvariantCultureWhereNoCultureStandsForIt(
        string settings, string written, string? lacked)
    {
        // Splitting at the first '=' alone keeps an empty value, so "LC_ALL=" gives a variable
        // that is set but empty, which the cases treat as unset.
        var environment = settings.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(setting => setting.Split('=', 2))
            .ToDictionary(setting => setting[0], setting => setting[1]);
        // LC_ALL goes before LC_NUMERIC and that before LANG; LC_MESSAGES has no say. The first
        // one set decides even if it is unusable: "LC_ALL=@@@ LANG=de_DE.UTF-8" gives the
        // invariant culture and reports LC_ALL. C, POSIX and no setting give the invariant culture
        // with nothing to report.
        var (culture, told) = SystemCulture.For(environment.GetValueOrDefault);
        Assert.Equal((written.Split(' ')[0], lacked), (culture.Name, told));

        using var temp = new TempFolder();
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Trapwarden.Desktop"))
        {
            ArgumentList = { "--data-dir", temp.Path },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // The child would inherit these from whoever runs the tests, and the result would then
        // depend on their locale, or a window would open.
        foreach (var name in LocaleAndDisplay)
        {
            start.Environment.Remove(name);
        }

        foreach (var (name, value) in environment)
        {
            start.Environment[name] = value;
        }

        start.Environment["DOTNET_STARTUP_HOOKS"] = typeof(StartupHook).Assembly.Location;
        using var game = Process.Start(start)!;
        // Both streams are read while the program runs; if one were left unread, its pipe could
        // fill and the program would never exit.
        var (said, errors) = (game.StandardOutput.ReadToEndAsync(), game.StandardError.ReadToEndAsync());
        await game.WaitForExitAsync();

        // Only the line end is trimmed, as the text for the invariant culture begins with a space,
        // after its empty name.
        Assert.Equal((1, written), (game.ExitCode, (await said).TrimEnd('\n')));
        Assert.Contains("no display", await errors);
    }

    /// <summary>
    /// Deleting the lock file must not let a second game in, although a new file could then be made
    /// under the same name. The folder's missing parents are made by the claim, and disposing of
    /// the claim frees the folder for the next.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADataFolderServesOneGameAtATime(bool lockFileDeleted)
    {
        using var temp = new TempFolder();
        var location = Path.Combine(temp.Path, "not", "made", "yet");

        using (DataFolder.Claim(location))
        {
            if (lockFileDeleted)
            {
                File.Delete(Path.Combine(location, "game.lock"));
            }

            var refusal = Assert.Throws<StartupException>(() => DataFolder.Claim(location));
            Assert.Contains("already running", refusal.Message);
        }

        DataFolder.Claim(location).Dispose();
    }

    [Fact]
    public void AFileIsNoDataFolder()
    {
        using var temp = new TempFolder();
        var file = Path.Combine(temp.Path, "file");
        File.WriteAllText(file, "");

        Assert.Contains("can't be used", Assert.Throws<StartupException>(() => DataFolder.Claim(file)).Message);
    }

    /// <summary>
    /// Opening the lock file through the link could create or empty a file elsewhere. The claim
    /// must fail and leave the target as it was: still "precious", or still absent.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALinkInPlaceOfTheLockFileIsRefusedAndLeadsNowhere(bool targetExists)
    {
        using var temp = new TempFolder();
        var (folder, target) = (Path.Combine(temp.Path, "data"), Path.Combine(temp.Path, "elsewhere"));
        Directory.CreateDirectory(folder);
        File.CreateSymbolicLink(Path.Combine(folder, "game.lock"), target);
        if (targetExists)
        {
            File.WriteAllText(target, "precious");
        }

        var refusal = Assert.Throws<StartupException>(() => DataFolder.Claim(folder));

        Assert.Contains("game.lock", refusal.Message);
        Assert.Equal(targetExists ? "precious" : null, File.Exists(target) ? File.ReadAllText(target) : null);
    }
}
