/*
 * Puts a file, a link or a pipe where the game expects one of its folders, then runs the game and
 * looks at what is left on disk. Plant makes the obstacle and AssertPlanted checks that it was
 * moved aside as it was. Two temporary folders are used: one is the game's own, the other stands
 * for the world outside, which a link leads to and which must stay as it is.
 */
namespace Trapwarden.Tests;

/// <summary>
/// Whatever stands in the place of a folder that the game keeps files in is set aside whole, as a save in the wrong
/// shape is, and a fresh folder follows.
/// </summary>
public sealed class FolderPlaceTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly TempFolder _outside = new();

    public void Dispose()
    {
        _folder.Dispose();
        _outside.Dispose();
    }

    [Theory]
    [InlineData("file", true)]
    [InlineData("file", false)]
    [InlineData("link", true)]
    [InlineData("pipe", true)]
    public void AnythingInPlaceOfTheSavesFolderIsSetAsideAndANewGameIsSaved(string kind, bool withPreferences)
    {
        // A first run leaves a real save with 4321 coins. Moving it outside frees the folder's
        // name, and gives the planted link a save to lead to.
        using (var first = new SaveHost(_folder))
        {
            first.MakeProgress();
            first.Quit();
        }

        // A link leads to a folder that holds a save, which the game reads through no link.
        var folder = Path.Combine(_folder.Path, "Settings");
        Directory.Move(folder, Path.Combine(_outside.Path, "Settings"));
        if (!withPreferences)
        {
            File.Delete(Path.Combine(_folder.Path, "Preferences.json"));
        }

        Plant(kind, folder);

        using (var run = new SaveHost(_folder))
        {
            run.Quit();

            // Exactly one thing is set aside, and the player is told its new name in a single
            // message.
            var copy = Assert.Single(Directory.GetFileSystemEntries(_folder.Path, "Settings-*"));
            AssertPlanted(kind, copy);
            Assert.Equal([string.Format(Texts.All["save.setAside.damaged"], Path.GetFileName(copy))], run.Told());
            // Any other number shows that the save behind the link was not read. The new game's
            // progress is then found in a fresh folder.
            Assert.NotEqual(4321, run.Coins.Value);
            Assert.Equal(run.Progress(), File.ReadAllText(SaveHost.SavePath(_folder)));
        }

        // The outside save still holds its coins, so nothing was written through the link either.
        Assert.Contains("4321", File.ReadAllText(Path.Combine(_outside.Path, "Settings", "GameSettings.bin")));
        using var next = new SaveHost(_folder);
        // The run after that finds a proper folder and has nothing to tell.
        Assert.Empty(next.Told());
    }

    [Theory]
    [InlineData("file")]
    [InlineData("link")]
    public void AnythingInPlaceOfTheAnalyticsFolderIsSetAsideAndReportsAreKept(string kind)
    {
        // The link needs a target that exists. It stays empty, so a report written through the
        // link would show up in the last check.
        Directory.CreateDirectory(Path.Combine(_outside.Path, "Settings"));
        var folder = Path.Combine(_folder.Path, "Analytics");
        Plant(kind, folder);

        using (var host = new TestHost(_folder.Use))
        {
            var analytics = new LocalEventAnalytics(host);
            analytics.StartCollecting();
            analytics.Record("played");
            Assert.Contains(host.Logged(LogLevel.Warning), line => line.Contains("Analytics-"));
        }

        // Read after the host is disposed; the report must be in a new, real folder at the usual
        // path.
        Assert.Contains("played", File.ReadAllText(Path.Combine(folder, "Events.jsonl")));
        AssertPlanted(kind, Assert.Single(Directory.GetFileSystemEntries(_folder.Path, "Analytics-*")));
        Assert.Empty(Directory.GetFileSystemEntries(Path.Combine(_outside.Path, "Settings")));
    }

    /// <summary>A link leads to the outside folder's Settings.</summary>
    private void Plant(string kind, string path)
    {
        switch (kind)
        {
            case "file":
                File.WriteAllText(path, "planted");
                break;
            case "link":
                File.CreateSymbolicLink(path, Path.Combine(_outside.Path, "Settings"));
                break;
            case "pipe":
                // Waits for the command to end, so the pipe is there before the game starts. This
                // needs a system that has mkfifo.
                System.Diagnostics.Process.Start("mkfifo", path).WaitForExit();
                break;
        }
    }

    private void AssertPlanted(string kind, string copy)
    {
        switch (kind)
        {
            case "file":
                Assert.Equal("planted", File.ReadAllText(copy));
                break;
            case "link":
                // Compares where the link points and not what it leads to, so a copy of the target
                // would not pass.
                Assert.Equal(Path.Combine(_outside.Path, "Settings"), new FileInfo(copy).LinkTarget);
                break;
            case "pipe":
                // Asks for the kind of file without opening it, because reading a pipe that has no
                // writer would block.
                using (var stat = System.Diagnostics.Process.Start(new System.Diagnostics.ProcessStartInfo(
                    "stat", ["--format=%F", copy])
                { RedirectStandardOutput = true })!)
                {
                    Assert.Equal("fifo\n", stat.StandardOutput.ReadToEnd());
                }

                break;
        }
    }
}
