using Trapwarden.Desktop;

namespace Trapwarden.Tests;

public class StartupTests
{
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
