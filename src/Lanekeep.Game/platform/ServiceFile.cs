using System.Text;

namespace Lanekeep.Game;

/// <summary>
/// Files that stand in for a service. Trouble with the disk is the service saying no, which its callers expect.
/// </summary>
static class ServiceFile
{
    public static byte[]? TryRead(string path)
    {
        byte[]? bytes = null;
        Try(() => bytes = File.ReadAllBytes(path));
        return bytes;
    }

    public static string? TryReadText(string path) => TryRead(path) is { } bytes ? Encoding.UTF8.GetString(bytes) : null;

    /// <summary>The copy that it replaces is kept.</summary>
    public static bool TryWrite(string path, byte[] bytes) => Try(() => SafeFile.Write(path, stream => stream.Write(bytes)));

    public static bool Try(Action access)
    {
        try
        {
            access();
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            MyDebug.LogError(exception.Message);
            return false;
        }
    }
}
