namespace Lanekeep.Desktop;

/// <summary>The folder that holds the save, kept from any other running game until this is disposed of.</summary>
sealed class DataFolder : IDisposable
{
    readonly FileStream _lock;

    /// <exception cref="DataFolderException">The folder can't be written, or another game is using it.</exception>
    public DataFolder(string path)
    {
        FullPath = Path.GetFullPath(path);
        try
        {
            Directory.CreateDirectory(FullPath);
            _lock = new FileStream(LockFile, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException e) when (IsHeldByAnother(e))
        {
            throw new DataFolderException(FullPath, isHeld: true, e);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw CannotWrite(e);
        }
    }

    public static string DefaultPath => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Lanekeep");

    public string FullPath { get; }

    string LockFile => Path.Combine(FullPath, "running.lock");

    /// <summary>A random id, made at the first start.</summary>
    /// <exception cref="DataFolderException">The id is new and can't be written.</exception>
    public string ReadDeviceId()
    {
        var file = Path.Combine(FullPath, "device-id");
        if (!File.Exists(file) || !Guid.TryParse(File.ReadAllText(file), out var id))
        {
            id = Guid.NewGuid();
            try
            {
                File.WriteAllText(file, id.ToString("N"));
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                throw CannotWrite(e);
            }
        }
        return id.ToString("N");
    }

    public void Dispose() => _lock.Dispose();

    DataFolderException CannotWrite(Exception e) => new(FullPath, isHeld: false, e);

    // Windows names a file that another process has open; elsewhere the lock is an advisory one, refused at once.
    static bool IsHeldByAnother(IOException e) => (e.HResult & 0xFFFF) is SharingViolation or LockViolation
        || (!OperatingSystem.IsWindows() && e.HResult == WouldBlock);

    const int SharingViolation = 32;
    const int LockViolation = 33;
    static int WouldBlock => OperatingSystem.IsMacOS() || OperatingSystem.IsFreeBSD() ? 35 : 11;
}

/// <summary>Why the data folder can't be used, told to the player.</summary>
sealed class DataFolderException(string folderPath, bool isHeld, Exception inner)
    : IOException(string.Format(isHeld ? HeldText : CannotWriteText, folderPath) + (isHeld ? "" : $"\n\n{inner.Message}"), inner)
{
    public const string HeldText =
        "Another game is already running with the data folder {0}.\nClose its window first, or start this one with --data-dir and another folder.";

    public const string CannotWriteText =
        "The game can't write to its data folder {0}.\nMake it writable, or start the game with --data-dir and another folder.";

    public string FolderPath { get; } = folderPath;

    /// <summary>Whether another game holds the folder, which is no fault of either.</summary>
    public bool IsHeld { get; } = isHeld;
}
