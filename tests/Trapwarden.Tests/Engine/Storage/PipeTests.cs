using Trapwarden.Desktop;

namespace Trapwarden.Tests;

/// <summary>
/// A named pipe in the place of one of the game's files is no file: opening it would wait for a writer that never
/// comes. It is dealt with as a damaged file is.
/// </summary>
public sealed class PipeTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData("Preferences.json")]
    [InlineData("Leaderboards.json")]
    public void APipeInPlaceOfASmallFileIsSetAsideAndAFreshOneWritten(string file)
    {
        var path = PlantPipe(file);

        var signedIn = WithoutWaiting(() =>
        {
            using var host = new TestHost(_folder.Use);
            host.Preferences.SetInt("Changed", 1);
            host.Preferences.Save();
            ServiceStatus? status = null;
            new LocalLeaderboards(host, "Warden").SignIn(done => status = done);
            return status;
        });

        Assert.Equal(ServiceStatus.Success, signedIn);
        Assert.True(IsPlainFile(path));
        var kept = Assert.Single(Directory.GetFiles(_folder.Path, Path.GetFileNameWithoutExtension(file) + "-*"));
        Assert.False(IsPlainFile(kept));
    }

    [Fact]
    public void APipeInPlaceOfTheSaveIsSetAsideAndANewGameBegins()
    {
        var path = PlantPipe("Settings/GameSettings.bin");

        var (copies, told) = WithoutWaiting(() =>
        {
            using var run = new SaveHost(_folder);
            return (run.Copies, run.Told());
        });

        Assert.True(IsPlainFile(path));
        var copy = Assert.Single(copies);
        Assert.False(IsPlainFile(copy));
        Assert.Equal([string.Format(Texts.All["save.setAside.damaged"], Path.GetFileName(copy))], told);
    }

    [Fact]
    public void APipeInPlaceOfTheLogIsSetAsideAndAFreshLogBegun()
    {
        var path = PlantPipe("game.log");

        Assert.True(WithoutWaiting(() => new RollingFile(path, limitBytes: 1000).TryAppend("a line")));

        Assert.Equal(["a line"], File.ReadLines(path));
        Assert.True(IsPlainFile(path));
        Assert.False(IsPlainFile(Path.Combine(_folder.Path, "game.old.log")));
    }

    [Fact]
    public void APipeInPlaceOfTheLockFileIsRefusedByName()
    {
        PlantPipe("game.lock");

        var refusal = WithoutWaiting(() => Assert.Throws<StartupException>(() => DataFolder.Claim(_folder.Path)));

        Assert.Contains("can't be used", refusal.Message);
        Assert.Contains("game.lock", refusal.Message);
    }

    /// <summary>
    /// A pipe whose other end someone holds opens at once: only its being no file keeps the game from writing into it,
    /// or from reading a save out of it.
    /// </summary>
    [Theory]
    [InlineData("Settings/GameSettings.bin")]
    [InlineData("game.log")]
    public void APipeThatOpensAtOnceIsStillNoFile(string file)
    {
        var path = PlantPipe(file);

        // Held both ways, it has a reader for the game's writes and a writer, with a whole save, for its reads.
        using var otherEnd = new FileStream(path, FileMode.Open, FileAccess.ReadWrite);
        otherEnd.Write(new JsonSaveFormat().Write(new GameData()));
        var copy = WithoutWaiting(() =>
        {
            if (file == "game.log")
            {
                Assert.True(new RollingFile(path, limitBytes: 1000).TryAppend("a line"));
                Assert.Equal(["a line"], File.ReadLines(path));
                return Path.Combine(_folder.Path, "game.old.log");
            }

            using var run = new SaveHost(_folder);
            var copy = Assert.Single(run.Copies);
            Assert.Equal([string.Format(Texts.All["save.setAside.damaged"], Path.GetFileName(copy))], run.Told());
            return copy;
        });

        Assert.True(IsPlainFile(path));
        Assert.False(IsPlainFile(copy));
    }

    /// <summary>Runs on a thread of its own, so that a test fails rather than waits for ever on a pipe.</summary>
    private static T WithoutWaiting<T>(Func<T> action)
    {
        var run = Task.Factory.StartNew(action, TaskCreationOptions.LongRunning);
        Assert.True(run.Wait(TimeSpan.FromSeconds(20)), "It waits on the pipe.");
        return run.Result;
    }

    /// <summary>Asks the system, since opening a pipe to find out would wait.</summary>
    private static bool IsPlainFile(string path) => Run("stat", "--format=%F", path) == "regular file\n";

    private static string Run(params string[] command)
    {
        using var process = System.Diagnostics.Process.Start(
            new System.Diagnostics.ProcessStartInfo(command[0], command[1..]) { RedirectStandardOutput = true })!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return output;
    }

    private string PlantPipe(string file)
    {
        var path = Path.Combine(_folder.Path, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        Run("mkfifo", path);
        return path;
    }
}
