using Trapwarden.Desktop;

namespace Trapwarden.Tests;

/// <summary>
/// A folder in the place of one of the game's files is no file, as a named pipe is none, and is dealt with as one:
/// set aside whole, with whatever it holds, or refused by name.
/// </summary>
public sealed class FolderTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData("Settings/GameSettings.bin")]
    [InlineData("Settings/GameSettings.bin.tmp")]
    [InlineData("Preferences.json")]
    [InlineData("Trapwarden.log")]
    [InlineData("game.lock")]
    public void AFolderInPlaceOfAFileIsDealtWithAsAPipeWouldBe(string file)
    {
        var path = Path.Combine(_folder.Path, file);
        if (file.EndsWith(".tmp"))
        {
            // As a save leaves it, since the first start of all clears the folder of the save.
            new SaveHost(_folder).Dispose();
        }

        PlantFolder(path);

        switch (file)
        {
            case "Settings/GameSettings.bin":
                using (var run = new SaveHost(_folder))
                {
                    var copy = Assert.Single(Directory.GetDirectories(_folder.Path, "GameSettings-*.bin"));
                    AssertHeld(copy);
                    Assert.Equal([string.Format(Texts.All["save.setAside.damaged"], Path.GetFileName(copy))], run.Told());
                    Assert.Equal(run.Progress(), File.ReadAllText(path));
                }

                break;

            case "Settings/GameSettings.bin.tmp":
                using (var run = new SaveHost(_folder))
                {
                    run.MakeProgress();
                    run.Quit();
                    Assert.Empty(run.Told());
                    Assert.Equal(run.Progress(), File.ReadAllText(SaveHost.SavePath(_folder)));
                    Assert.False(Path.Exists(path));
                }

                // Set aside with the rest, it outlives the reset of a damaged save, which clears the save's folder.
                File.WriteAllText(SaveHost.SavePath(_folder), "damaged");
                new SaveHost(_folder).Dispose();
                AssertHeld(Assert.Single(Directory.GetDirectories(_folder.Path, "GameSettings.bin-*.tmp")));

                break;

            case "Preferences.json":
                using (var host = new TestHost(_folder.Use))
                {
                    host.Preferences.SetInt("Changed", 1);
                    host.Preferences.Save();
                }

                Assert.Contains("Changed", File.ReadAllText(path));
                AssertHeld(Assert.Single(Directory.GetDirectories(_folder.Path, "Preferences-*")));
                break;

            case "Trapwarden.log":
                new LogFile(_folder.Path, new StringWriter()).Write(LogLevel.Warning, "a line");

                Assert.EndsWith("Warning: a line", Assert.Single(File.ReadLines(path)));
                AssertHeld(Path.Combine(_folder.Path, "Trapwarden.old.log"));
                break;

            case "game.lock":
                var refusal = Assert.Throws<StartupException>(() => DataFolder.Claim(_folder.Path));

                Assert.Contains("can't be used", refusal.Message);
                Assert.Contains("game.lock", refusal.Message);
                AssertHeld(path);
                break;
        }
    }

    private static void PlantFolder(string path) =>
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(path).FullName, "held"), "held");

    private static void AssertHeld(string folder) => Assert.Equal("held", File.ReadAllText(Path.Combine(folder, "held")));
}
