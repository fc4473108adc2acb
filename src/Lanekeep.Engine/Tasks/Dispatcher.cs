using System.Collections.Concurrent;

namespace Lanekeep.Engine;

/// <summary>Brings actions from any thread to the main one: first in, first out, one a frame.</summary>
public static class Dispatcher
{
    static readonly ConcurrentQueue<Action> Posted = new();

    public static void Post(Action action) => Posted.Enqueue(action);

    internal static void Step()
    {
        if (Posted.TryDequeue(out var action))
            ErrorLog.Guard(action);
    }

    internal static void Reset() => Posted.Clear();
}
