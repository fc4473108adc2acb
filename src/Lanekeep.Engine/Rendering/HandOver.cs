using System.Diagnostics;

namespace Lanekeep.Engine;

/// <summary>
/// The places where a drawn frame passes work from one thread to another. In the tests' builds a test can hold a thread
/// at any of them, to try every order in which the threads could arrive; elsewhere they cost nothing.
/// </summary>
static class HandOver
{
    /// <summary>Called with the place's name, on the thread that reaches it.</summary>
    internal static Action<string>? Hook { get; set; }

    [Conditional("DEBUG")]
    public static void At(string place) => Hook?.Invoke(place);
}
