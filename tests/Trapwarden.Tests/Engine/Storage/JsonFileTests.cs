using System.Text.Json;
using System.Text.Json.Serialization;

namespace Trapwarden.Tests;

public sealed class JsonFileTests
{
    /// <summary>
    /// As when the system runs out of file handles while the file is read, and a part of the reader can't be loaded:
    /// the file says nothing of itself then, and is kept as it is.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void AFileThatTheSystemFailsToReadIsNeitherSetAsideNorWrittenOver(int failure)
    {
        using var host = new TestHost();
        var path = Path.Combine(host.DataFolder, "Profile.json");
        File.WriteAllText(path, $"{failure}");
        var file = new JsonFile<Unlucky>(path);

        Assert.Null(file.Read());
        Assert.False(file.TryWrite(new Unlucky(0)));

        Assert.Equal([path], Directory.GetFiles(host.DataFolder));
        Assert.Equal($"{failure}", File.ReadAllText(path));
    }

    /// <summary>Its reader fails, as the system would, for the numbers 1 and 2.</summary>
    [JsonConverter(typeof(Reader))]
    private sealed record Unlucky(int Value)
    {
        private sealed class Reader : JsonConverter<Unlucky>
        {
            public override Unlucky Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
                reader.GetInt32() switch
                {
                    1 => throw new FileLoadException("Too many open files", "System.Example.dll"),
                    2 => throw new IOException("Input/output error"),
                    var value => new Unlucky(value),
                };

            public override void Write(Utf8JsonWriter writer, Unlucky value, JsonSerializerOptions options) =>
                writer.WriteNumberValue(value.Value);
        }
    }
}
