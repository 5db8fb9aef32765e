/*
 * Checks how the settings manager turns the text of one setting into a save format, and that it
 * logs a warning just when it can't.
 */
namespace Trapwarden.Tests;

public sealed class SaveFormatSettingTests
{
    /// <summary>Only a format's name chooses it; a number or a list of names is as unknown as any other word.</summary>
    [Theory]
    [InlineData(null, SaveFileFormat.Json, false)]
    [InlineData("Json", SaveFileFormat.Json, false)]
    [InlineData("JsonEncrypted", SaveFileFormat.JsonEncrypted, false)]
    [InlineData("binary", SaveFileFormat.Binary, false)]
    [InlineData("BINARYENCRYPTED", SaveFileFormat.BinaryEncrypted, false)]
    [InlineData("Nonsense", SaveFileFormat.Json, true)]
    [InlineData("1", SaveFileFormat.Json, true)]
    [InlineData("3", SaveFileFormat.Json, true)]
    [InlineData("-0", SaveFileFormat.Json, true)]
    [InlineData("Json,Binary", SaveFileFormat.Json, true)]
    [InlineData("Binary, JsonEncrypted", SaveFileFormat.Json, true)]
    [InlineData(" Binary", SaveFileFormat.Json, true)]
    public void TheSaveFormatIsChosenByNameAlone(string? setting, SaveFileFormat chosen, bool warned)
    {
        using var host = new TestHost(options => options with
        {
            Settings = new Settings(name => name == "SAVE_FORMAT" ? setting : null),
        });

        // Build isn't handed the host, so the host with its settings has to exist before the
        // manager is made.
        var manager = Services.Build(new Node(), new Catalogue()).Get<GameSettingsManager>()!;

        Assert.Equal(chosen, manager.saveLoadMethod);
        // An unknown word falls back to Json with a warning, while an unset one gives Json
        // without, so both directions are checked.
        Assert.Equal(warned, host.Logged(LogLevel.Warning).Any(line => line.Contains("no save format")));
    }
}
