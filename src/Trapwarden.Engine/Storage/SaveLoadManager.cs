using System.Security.Cryptography;
using System.Text.Json;

namespace Trapwarden.Engine;

/// <summary>Keeps record trees in files, in named folders of the data folder.</summary>
public sealed class SaveLoadManager(string dataFolder)
{
    public ISaveFormat Format { get; set; } = new JsonSaveFormat();

    /// <summary>A write that fails or is cut off leaves the earlier file as it was.</summary>
    public void Save<T>(T record, string fileName, string folderName) =>
        SafeFile.Replace(PathOf(fileName, folderName), Format.Write(record), dataFolder);

    /// <summary>
    /// Whether a failure of <see cref="Load{T}"/> says that the file's bytes were read and found wrong, or that there is
    /// no plain file in its place. Any other failure is the system's, such as a lack of file handles, and says nothing
    /// of the file.
    /// </summary>
    public static bool IsDamage(Exception failure) =>
        failure is NotAFileException or InvalidDataException or JsonException or AuthenticationTagMismatchException;

    /// <summary>Throws if the file can't be read or holds anything but a sound tree of that type.</summary>
    /// <returns>Null if there is no such file.</returns>
    public T? Load<T>(string fileName, string folderName)
        where T : class
    {
        var path = PathOf(fileName, folderName);
        if (!Path.Exists(path))
        {
            return null;
        }

        var record = Format.Read<T>(SafeFile.ReadAll(path));
        RecordTree.Check(record, typeof(T).Name);
        return record;
    }

    /// <summary>Whether there is a file, or anything else, under the file's name.</summary>
    public bool Exists(string fileName, string folderName) => Path.Exists(PathOf(fileName, folderName));

    /// <summary>Moves a file, or whatever else has its name, out of its folder, to a dated name in the data folder.</summary>
    /// <returns>Where it went, or null if there is no such file.</returns>
    public string? SetAside(string fileName, string folderName) =>
        PathOf(fileName, folderName) is var path && Path.Exists(path) ? SafeFile.SetAside(path, dataFolder) : null;

    public void DeleteFolder(string folderName)
    {
        var path = Path.Combine(dataFolder, folderName);
        if (Directory.Exists(path))
        {
            Directory.Delete(path, recursive: true);
        }
    }

    private string PathOf(string fileName, string folderName) => Path.Combine(dataFolder, folderName, fileName);
}
