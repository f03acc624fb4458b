namespace Desktop;

/// <summary>The folder with the player's progress and log, held against a second copy of the game.</summary>
public sealed class ProfileFolder : IDisposable
{
    private const string LockName = "game.lock";
    private const int SharingViolation = unchecked((int)0x80070020);
    private const int WouldBlockOnLinux = 11;
    private const int WouldBlockOnMac = 35;

    // Often enough that a second copy started on a folder that came back finds it taken.
    private static readonly TimeSpan Watch = TimeSpan.FromSeconds(0.5);

    private readonly Lock _guard = new();
    private readonly Timer _watch;
    private FileStream _lock;
    private bool _isLost;

    private ProfileFolder(string path, FileStream held)
    {
        Location = path;
        _lock = held;
        _watch = new Timer(_ => ClaimIfBack(), null, Watch, Watch);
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
        var lockPath = Path.Combine(path, LockName);
        try
        {
            Directory.CreateDirectory(path);
            var isNewLock = !File.Exists(lockPath);
            var held = MayWrite(lockPath, () => TakeLock(path));
            try
            {
                MustWrite(path);
                return new ProfileFolder(path, held);
            }
            catch
            {
                // A refused start leaves the folder as it found it.
                held.Dispose();
                if (isNewLock)
                    File.Delete(lockPath);
                throw;
            }
        }
        catch (UnauthorizedAccessException)
        {
            throw Refused(path);
        }
        catch (IOException error) when (IsTakenByAnother(error))
        {
            throw new StartupException($"Thornwall is already running with the profile in {path}.");
        }
        catch (IOException error)
        {
            throw new StartupException($"The profile folder {path} cannot be used: {error.Message}");
        }
    }

    /// <summary>Claims the folder again if it was removed while the game ran, before anything is saved into it.</summary>
    /// <exception cref="IOException">Another copy of the game took it meanwhile.</exception>
    public void Hold()
    {
        lock (_guard)
        {
            if (_isLost)
                throw new IOException($"Another copy of Thornwall took the profile in {Location}.");

            if (IsHeld())
                return;

            Directory.CreateDirectory(Location);
            try
            {
                var held = TakeLock(Location);
                _lock.Dispose();
                _lock = held;
            }
            catch (IOException error) when (IsTakenByAnother(error))
            {
                _isLost = true;
                throw;
            }

            Log.Warning($"The profile folder {Location} was removed while the game ran; it was made again and claimed.");
        }
    }

    public void Dispose()
    {
        _watch.Dispose();
        lock (_guard)
            _lock.Dispose();
    }

    private void ClaimIfBack()
    {
        try
        {
            if (Directory.Exists(Location))
                Hold();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The next save says so.
        }
    }

    // Linux marks a removed file "(deleted)" among those a process has open, which tells a folder made again from its old self.
    private bool IsHeld() =>
        File.Exists(Path.Combine(Location, LockName))
        && !(OperatingSystem.IsLinux()
             && new FileInfo($"/proc/self/fd/{_lock.SafeFileHandle.DangerousGetHandle()}").LinkTarget?.EndsWith(" (deleted)", StringComparison.Ordinal) == true);

    // Only a lock held elsewhere means another copy: a read-only disk or a path too long fails to open it too. The system says
    // so in its own number, which Windows, Linux and macOS each give differently.
    private static bool IsTakenByAnother(IOException error) => error.HResult is SharingViolation or WouldBlockOnLinux or WouldBlockOnMac;

    // The system drops the lock with the process, so a killed game never locks the player out.
    private static FileStream TakeLock(string folder) =>
        new(Path.Combine(folder, LockName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);

    // A lock that is already there opens in a folder that is read-only; a new file does not.
    private static void MustWrite(string folder)
    {
        var check = Path.Combine(folder, $".write-check-{Guid.NewGuid():N}");
        MayWrite(folder, () => new FileStream(check, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose))
            .Dispose();

        foreach (var name in new[] { LogFile.FileName, AnalyticsFile.FileName })
        {
            var path = Path.Combine(folder, name);
            if (File.Exists(path))
                MayWrite(path, () => new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite)).Dispose();
        }
    }

    private static FileStream MayWrite(string path, Func<FileStream> open)
    {
        try
        {
            return open();
        }
        catch (UnauthorizedAccessException)
        {
            throw Refused(path);
        }
    }

    private static StartupException Refused(string path) =>
        new($"Thornwall may not write {path}, so it has not started and has changed nothing in its profile.");
}
