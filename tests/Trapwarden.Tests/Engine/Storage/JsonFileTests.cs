using System.Text.Json;
using System.Text.Json.Serialization;

namespace Trapwarden.Tests;

public sealed class JsonFileTests
{
    /// <summary>
    /// As when the system runs out of file handles while the file is read, and a part of the reader can't be loaded:
    /// the file says nothing of itself then, and is kept as it is. Any other failure, once its bytes have been read,
    /// says that the file is of no use.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(3, false)]
    public void AFileIsKeptAsItIsOnlyWhenTheProgramFailedToReadIt(int failure, bool isKept)
    {
        using var host = new TestHost();
        var path = Path.Combine(host.DataFolder, "Profile.json");
        File.WriteAllText(path, $"{failure}");
        var file = new JsonFile<Unlucky>(path);

        Assert.Null(file.Read());
        Assert.Equal(!isKept, file.TryWrite(new Unlucky(0)));

        var copies = Directory.GetFiles(host.DataFolder, "Profile-*.json");
        Assert.Equal(isKept ? 0 : 1, copies.Length);
        Assert.Equal($"{failure}", File.ReadAllText(isKept ? path : copies[0]));
    }

    /// <summary>Such a file is known by its length, and set aside unread, so that it costs no memory.</summary>
    [Fact]
    public void AFileLongerThanAnyThatTheGameWritesIsSetAside()
    {
        using var host = new TestHost();
        var path = Path.Combine(host.DataFolder, "Profile.json");
        File.WriteAllText(path, "4" + new string(' ', SaveLoadManager.MaxFileLength));
        var file = new JsonFile<Unlucky>(path);

        Assert.Null(file.Read());
        Assert.True(file.TryWrite(new Unlucky(5)));

        var copy = Assert.Single(Directory.GetFiles(host.DataFolder, "Profile-*.json"));
        Assert.Equal(1 + SaveLoadManager.MaxFileLength, new FileInfo(copy).Length);
        Assert.Equal(new Unlucky(5), file.Read());
    }

    /// <summary>Its reader fails for the numbers 1 to 3: as the program would, as a disk would, and as a value would.</summary>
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
                    3 => throw new InvalidOperationException("Nullable object must have a value."),
                    var value => new Unlucky(value),
                };

            public override void Write(Utf8JsonWriter writer, Unlucky value, JsonSerializerOptions options) =>
                writer.WriteNumberValue(value.Value);
        }
    }
}
