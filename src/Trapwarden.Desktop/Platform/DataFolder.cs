namespace Trapwarden.Desktop;

/// <summary>
/// The folder of the player's files, claimed for as long as the game runs so that no second copy writes to it.
/// The claim is an open file, which the system lets go of however the process ends.
/// </summary>
public sealed class DataFolder : IDisposable
{
    private const string LockFileName = "game.lock";

    private readonly FileStream _claim;

    private DataFolder(string location, FileStream claim) => (Location, _claim) = (location, claim);

    public string Location { get; }

    private static string UsualLocation => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Trapwarden");

    /// <param name="location">Null for the system's usual place for one user's data.</param>
    /// <exception cref="StartupException">The folder can't be written to, or another copy has it.</exception>
    public static DataFolder Claim(string? location)
    {
        location ??= UsualLocation;
        try
        {
            location = Directory.CreateDirectory(location).FullName;

            // With this proved, what keeps the lock file from opening can only be another copy of the game.
            File.Create(Path.Combine(location, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            return new DataFolder(location, OpenLockFile(location));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"The data folder '{location}' can't be used: {e.Message}", e);
        }
    }

    public void Dispose() => _claim.Dispose();

    private static FileStream OpenLockFile(string location)
    {
        try
        {
            return File.Open(Path.Combine(location, LockFileName), FileMode.OpenOrCreate, FileAccess.Write);
        }
        catch (IOException e)
        {
            throw new StartupException($"Trapwarden is already running with the data folder '{location}'.", e);
        }
    }
}
