/*
 * Plants a symbolic link where the game is about to write, lets the game write, then checks that
 * what the link points to is as it was. Each test passes the same targetExists flag to PlantLink
 * and to AssertTargetUntouched, so an existing target must keep its text and a missing one must
 * stay missing. The link lies in one temporary folder and its target in another, and both are
 * cleared in Dispose.
 */
namespace Trapwarden.Tests;

/// <summary>A link put in the place of one of the game's files leads nothing that the game writes outside its folder.</summary>
public sealed class LinkTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly TempFolder _outside = new();

    private string Target => Path.Combine(_outside.Path, "precious");

    [Theory]
    [InlineData("Settings/GameSettings.bin", true)]
    [InlineData("Settings/GameSettings.bin", false)]
    [InlineData("Preferences.json", true)]
    public void TheTemporaryFileOfAReplaceIsMadeAnewAndNeverWrittenThroughALink(string file, bool targetExists)
    {
        var path = Path.Combine(_folder.Path, file);
        // The first start of all clears the folder of the save and would take the link with it, so
        // one start is done with before the link is planted.
        new TestGame(_folder.Use).Dispose();
        PlantLink(path + ".tmp", targetExists);

        // A start writes the save; a changed preference is written at once.
        using (var game = new TestGame(_folder.Use))
        {
            game.Preferences.SetInt("Changed", 1);
            game.Preferences.Save();
        }

        AssertTargetUntouched(targetExists);
        // LinkTarget is null only for what is no link, so a replace that merely moved the planted
        // link into place would fail here.
        Assert.True(new FileInfo(path) is { Length: > 0, LinkTarget: null });
        Assert.False(Path.Exists(path + ".tmp"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALogThatIsALinkIsSetAsideAndAFreshOneBegun(bool targetExists)
    {
        var path = Path.Combine(_folder.Path, "game.log");
        PlantLink(path, targetExists);

        Assert.True(new RollingFile(path, limitBytes: 1000).TryAppend("a line"));

        AssertTargetUntouched(targetExists);
        Assert.Equal(["a line"], File.ReadLines(path));
        // The link itself is moved, not what it points to, so the old log still names the target,
        // even one that doesn't exist.
        Assert.Equal(Target, new FileInfo(Path.Combine(_folder.Path, "game.old.log")).LinkTarget);
    }

    public void Dispose()
    {
        _folder.Dispose();
        _outside.Dispose();
    }

    private void PlantLink(string path, bool targetExists)
    {
        if (targetExists)
        {
            File.WriteAllText(Target, "precious");
        }

        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.CreateSymbolicLink(path, Target);
    }

    /// <summary>
    /// Null stands for no file: a write through a link to a missing target would create it, and the
    /// text found would no longer be null.
    /// </summary>
    private void AssertTargetUntouched(bool targetExists) =>
        Assert.Equal(targetExists ? "precious" : null, File.Exists(Target) ? File.ReadAllText(Target) : null);
}
