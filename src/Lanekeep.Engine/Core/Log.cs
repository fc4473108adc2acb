namespace Lanekeep.Engine;

/// <summary>The trace log: free text for developers, which the game switches off at start-up.</summary>
public static class Log
{
    public static bool Enabled { get; set; }

    public static void Write(object? message)
    {
        if (Enabled)
            Console.Error.WriteLine(message);
    }
}
