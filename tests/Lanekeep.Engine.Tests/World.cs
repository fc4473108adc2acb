namespace Lanekeep.Engine.Tests;

/// <summary>A fresh, empty engine for each test.</summary>
public abstract class World
{
    protected World() => Runtime.Reset(seed: 1);

    protected List<string> Trace { get; } = [];

    protected static void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            Runtime.Step(Time.FrameLength);
    }
}
