namespace Lanekeep.Desktop;

/// <summary>The folder that holds the save, kept from any other running game until this is disposed of.</summary>
sealed class DataFolder : IDisposable
{
    readonly FileStream _lock;

    /// <exception cref="IOException">The folder can't be written, or another game is using it.</exception>
    public DataFolder(string path)
    {
        FullPath = Directory.CreateDirectory(path).FullName;
        _lock = new FileStream(Path.Combine(FullPath, "running.lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
    }

    public static string DefaultPath => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Lanekeep");

    public string FullPath { get; }

    /// <summary>A random id, made at the first start.</summary>
    public string ReadDeviceId()
    {
        var file = Path.Combine(FullPath, "device-id");
        if (!File.Exists(file) || !Guid.TryParse(File.ReadAllText(file), out var id))
        {
            id = Guid.NewGuid();
            File.WriteAllText(file, id.ToString("N"));
        }
        return id.ToString("N");
    }

    public void Dispose() => _lock.Dispose();
}
