namespace Lanekeep.Engine.Tests;

/// <summary>A fresh, empty engine for each test. A fault that the engine survived fails the test, as it fails a play.</summary>
public abstract class World : IDisposable
{
    protected World() => Runtime.Reset(seed: 1);

    protected List<string> Trace { get; } = [];

    public virtual void Dispose() => Assert.Empty(ErrorLog.Entries);

    protected static void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            Runtime.Step(Time.FrameLength);
    }

    /// <summary>For a test whose fault is the point: takes the recorded faults, so that they fail nothing.</summary>
    protected static List<string> TakeErrors()
    {
        var errors = ErrorLog.Entries.ToList();
        ErrorLog.Clear();
        return errors;
    }
}
