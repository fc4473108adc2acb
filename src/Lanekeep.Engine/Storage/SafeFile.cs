namespace Lanekeep.Engine;

/// <summary>Replaces a file all at once or not at all, and keeps the copy it replaced beside it.</summary>
public static class SafeFile
{
    public static string PreviousOf(string path) => path + ".previous";

    /// <summary>Where the new copy lies until it is complete.</summary>
    public static string NextOf(string path) => path + ".next";

    /// <param name="durable">Whether to wait for the disk, which survives a power cut.</param>
    public static void Write(string path, Action<Stream> write, bool durable = true)
    {
        var next = NextOf(path);
        using (var stream = File.Create(next))
        {
            write(stream);
            stream.Flush(flushToDisk: durable);
        }
        if (File.Exists(path))
            File.Replace(next, path, PreviousOf(path));
        else
            File.Move(next, path);
    }
}
