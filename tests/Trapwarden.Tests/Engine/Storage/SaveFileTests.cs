/*
 * Checks that equal records are encrypted to different bytes, and that files set aside in quick
 * succession don't overwrite each other.
 */
namespace Trapwarden.Tests;

public class SaveFileTests
{
    [Fact]
    public void TheSameRecordIsNeverEncryptedInTheSameWay()
    {
        var format = new EncryptedSaveFormat(new JsonSaveFormat(), "phrase");

        Assert.NotEqual(format.Write(new GameData()), format.Write(new GameData()));
    }

    [Fact]
    public void FilesSetAsideInTheSameSecondAreAllKept()
    {
        using var host = new TestHost();
        var path = Path.Combine(host.DataFolder, "Save.bin");
        List<string> contents = ["first", "second", "third"];

        var copies = contents.ConvertAll(content =>
        {
            File.WriteAllText(path, content);
            return SafeFile.SetAside(path, host.DataFolder);
        });

        // The copies are read only after all three moves, so a name used twice would show a later
        // content in an earlier place.
        Assert.Equal(contents, copies.Select(File.ReadAllText));
    }
}
