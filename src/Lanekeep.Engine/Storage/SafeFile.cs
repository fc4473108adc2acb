using System.Runtime.InteropServices;
using System.Text;

namespace Lanekeep.Engine;

/// <summary>Replaces a file all at once or not at all, and keeps the copy it replaced beside it.</summary>
public static class SafeFile
{
    const int ReadOnly = 0;

    /// <summary>What a file system answers that cannot write a folder back on demand.</summary>
    const int NotSupported = 22;

    public static string PreviousOf(string path) => path + ".previous";

    /// <summary>Where the new copy lies until it is complete.</summary>
    public static string NextOf(string path) => path + ".next";

    /// <param name="durable">
    /// Whether to wait for the disk, which survives a power cut: the new copy reaches it before it takes the old one's
    /// name, and the folder's new entry after.
    /// </param>
    /// <param name="keepPrevious">Whether the copy beside stays as it is, rather than becoming the replaced one.</param>
    public static void Write(string path, Action<Stream> write, bool durable = true, bool keepPrevious = false)
    {
        var next = NextOf(path);
        try
        {
            using var stream = File.Create(next);
            write(stream);
            stream.Flush(flushToDisk: durable);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or ArgumentException)
        {
            // A half-written copy on a full disk would keep the space that the next try needs.
            try
            {
                File.Delete(next);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
            }
            throw;
        }
        if (keepPrevious)
            File.Move(next, path, overwrite: true);
        else if (File.Exists(path))
            File.Replace(next, path, PreviousOf(path));
        else
            File.Move(next, path);
        if (durable)
            FlushFolderOf(path);
    }

    /// <summary>
    /// A rename lives in the folder, which POSIX systems write back on their own schedule unless asked. Windows writes the
    /// entry of a replaced file by itself.
    /// </summary>
    static void FlushFolderOf(string path)
    {
        if (OperatingSystem.IsWindows() || Path.GetDirectoryName(Path.GetFullPath(path)) is not { } folder)
            return;
        int handle = open(Encoding.UTF8.GetBytes(folder + '\0'), ReadOnly);
        if (handle < 0)
            throw new IOException($"{folder} cannot be opened to be written to the disk (error {Marshal.GetLastPInvokeError()}).");
        try
        {
            if (fsync(handle) != 0 && Marshal.GetLastPInvokeError() is not NotSupported and var error)
                throw new IOException($"{folder} cannot be written to the disk (error {error}).");
        }
        finally
        {
            _ = close(handle);
        }
    }

    [DllImport("libc", SetLastError = true)]
    static extern int open(byte[] path, int flags);

    [DllImport("libc", SetLastError = true)]
    static extern int fsync(int handle);

    [DllImport("libc")]
    static extern int close(int handle);
}
