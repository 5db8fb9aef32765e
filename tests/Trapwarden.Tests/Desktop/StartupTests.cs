using System.Diagnostics;
using Trapwarden.Desktop;

namespace Trapwarden.Tests;

public class StartupTests
{
    // What chooses the locale, takes the system's cultures away, or leads to a display.
    private static readonly string[] LocaleAndDisplay =
        ["LC_ALL", "LC_MESSAGES", "LANG", "DOTNET_SYSTEM_GLOBALIZATION_INVARIANT", "DISPLAY", "WAYLAND_DISPLAY"];

    [Fact]
    public void OptionsAreReadInAnyOrder()
    {
        var options = Options.Parse(["--seed", "-7", "--developer", "--data-dir", "my saves"]);

        Assert.Equal((-7, true, "my saves"), (options.Seed, options.IsDeveloper, options.DataFolder));
    }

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
        using var writer = new StreamWriter(full);

        Assert.Equal(exitCode, Program.Run([option], writer, writer));
    }

    /// <summary>
    /// The runtime reads the locale once, as the process starts, so each case is the game's own program in a process
    /// of its own. It stops for want of a display, and <see cref="StartupHook"/> then tells how it wrote numbers.
    /// </summary>
    [Theory]
    [InlineData("LC_ALL=de_DE.UTF-8", "de-DE 12,35K")]
    [InlineData("LANG=de_DE.UTF-8", "de-DE 12,35K")]
    [InlineData("LC_ALL=@@@", " 12.35K")]
    [InlineData("LANG=@@@", " 12.35K")]
    [InlineData("LC_ALL=de_DE@@@", " 12.35K")]
    [InlineData("LC_ALL=@@@ LANG=de_DE.UTF-8", " 12.35K")]
    public async Task TheGameWritesNumbersAsItsLocaleDoesOrAsTheInvariantCultureWhereTheSystemLacksIt(
        string settings, string culture)
    {
        using var temp = new TempFolder();
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Trapwarden.Desktop"))
        {
            ArgumentList = { "--data-dir", temp.Path },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var name in LocaleAndDisplay)
        {
            start.Environment.Remove(name);
        }

        foreach (var setting in settings.Split(' ').Select(setting => setting.Split('=', 2)))
        {
            start.Environment[setting[0]] = setting[1];
        }

        start.Environment["DOTNET_STARTUP_HOOKS"] = typeof(StartupHook).Assembly.Location;
        using var game = Process.Start(start)!;
        var (said, errors) = (game.StandardOutput.ReadToEndAsync(), game.StandardError.ReadToEndAsync());
        await game.WaitForExitAsync();

        Assert.Equal((1, culture), (game.ExitCode, (await said).TrimEnd('\n')));
        Assert.Contains("no display", await errors);
    }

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
