namespace Trapwarden.Engine;

/// <summary>Keeps record trees in files, in named folders of the data folder.</summary>
public sealed class SaveLoadManager(string dataFolder)
{
    /// <summary>The longest file that the game reads, which is far longer than any that it writes.</summary>
    public const int MaxFileLength = 16 * 1024 * 1024;

    public ISaveFormat Format { get; set; } = new JsonSaveFormat();

    /// <summary>A write that fails or is cut off leaves the earlier file as it was.</summary>
    public void Save<T>(T record, string fileName, string folderName) =>
        SafeFile.Replace(PathOf(fileName, folderName), Format.Write(record), dataFolder);

    /// <summary>
    /// Whether a failed load says that the file is of no use, by where it failed. Before its bytes were got, only what
    /// was found in its place says so: no plain file, one too long, or one that the game may not read, which stays so.
    /// Any other failure there is the system's, such as a lack of file handles, and the file may well be sound. Once
    /// its bytes are all in memory, every failure is the file's, but for one of the program itself, which could not
    /// run that far.
    /// </summary>
    /// <param name="hasBytes">Whether the failure came after the file's bytes were read.</param>
    public static bool IsDamage(Exception failure, bool hasBytes) => hasBytes
        ? failure is not (OutOfMemoryException or TypeLoadException or TypeInitializationException
            or FileLoadException or FileNotFoundException or BadImageFormatException)
        : failure is NotAFileException or InvalidDataException or UnauthorizedAccessException;

    /// <summary>The bytes of a file, no more of them than any file of the game's could hold.</summary>
    /// <returns>Null if there is no such file.</returns>
    /// <exception cref="NotAFileException">Something else is in the file's place.</exception>
    /// <exception cref="InvalidDataException">The file is longer than any that the game writes.</exception>
    public byte[]? Read(string fileName, string folderName) =>
        SafeFile.ReadAll(PathOf(fileName, folderName), MaxFileLength);

    /// <summary>Throws unless the bytes hold a sound tree of that type.</summary>
    public T Parse<T>(byte[] bytes)
    {
        var record = Format.Read<T>(bytes);
        RecordTree.Check(record, typeof(T).Name);
        return record;
    }

    /// <summary>Throws if the file can't be read or holds anything but a sound tree of that type.</summary>
    /// <returns>Null if there is no such file.</returns>
    public T? Load<T>(string fileName, string folderName)
        where T : class => Read(fileName, folderName) is { } bytes ? Parse<T>(bytes) : null;

    /// <summary>Whether there is a file, or anything else, under the file's name.</summary>
    /// <exception cref="IOException">The system failed to look.</exception>
    public bool Exists(string fileName, string folderName) => SafeFile.IsThere(PathOf(fileName, folderName));

    /// <summary>Moves a file, or whatever else has its name, out of its folder, to a dated name in the data folder.</summary>
    /// <returns>Where it went, or null if there is no such file.</returns>
    /// <exception cref="IOException">The system failed to look for it, or to move it.</exception>
    public string? SetAside(string fileName, string folderName) =>
        PathOf(fileName, folderName) is var path && SafeFile.IsThere(path) ? SafeFile.SetAside(path, dataFolder) : null;

    /// <summary>
    /// Moves whatever has a named folder's name and is no folder to the data folder. The folder itself is made by the
    /// first save into it.
    /// </summary>
    /// <returns>Where that went, or null if nothing was in the way.</returns>
    /// <exception cref="IOException">The system failed to look for it, or to move it.</exception>
    public string? ClearFolderPlace(string folderName) =>
        SafeFile.ClearFolderPlace(Path.TrimEndingDirectorySeparator(Path.Combine(dataFolder, folderName)), dataFolder);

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
