namespace Desktop;

/// <summary>The folder with the player's progress and log, held against a second copy of the game.</summary>
public sealed class ProfileFolder : IDisposable
{
    private readonly FileStream _lock;

    private ProfileFolder(string path, FileStream held)
    {
        Location = path;
        _lock = held;
    }

    public string Location { get; }

    /// <summary>%APPDATA%\Thornwall, ~/Library/Application Support/Thornwall or $XDG_DATA_HOME/thornwall.</summary>
    public static string DefaultLocation
    {
        get
        {
            var kind = OperatingSystem.IsWindows()
                ? Environment.SpecialFolder.ApplicationData
                : Environment.SpecialFolder.LocalApplicationData;
            var data = Environment.GetFolderPath(kind, Environment.SpecialFolderOption.DoNotVerify);
            return Path.Combine(data, OperatingSystem.IsLinux() ? "thornwall" : "Thornwall");
        }
    }

    /// <exception cref="StartupException">The folder cannot be written, or another copy of the game holds it.</exception>
    public static ProfileFolder Claim(string path)
    {
        path = Path.GetFullPath(path);
        var lockPath = Path.Combine(path, "game.lock");
        try
        {
            Directory.CreateDirectory(path);

            // The system drops the lock with the process, so a killed game never locks the player out.
            return new ProfileFolder(path, new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (IOException) when (File.Exists(lockPath))
        {
            throw new StartupException($"Thornwall is already running with the profile in {path}.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"The profile folder {path} cannot be used: {error.Message}");
        }
    }

    public void Dispose() => _lock.Dispose();
}
