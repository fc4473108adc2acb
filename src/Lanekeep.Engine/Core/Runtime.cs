namespace Lanekeep.Engine;

/// <summary>The frame loop. A host, with or without a window, resets it once and then steps it.</summary>
public static class Runtime
{
    static double _fixedTime;

    /// <summary>Raised when the world is torn down, for whoever keeps state outside the scene tree.</summary>
    public static event Action? OnReset;

    /// <summary>The game asked to end; the host answers with <see cref="Shutdown"/>.</summary>
    public static bool QuitRequested { get; private set; }

    public static bool IsPaused { get; private set; }

    /// <summary>Tears the whole world down, as the end of the process would, and begins an empty one.</summary>
    public static void Reset(int seed)
    {
        Scenes.Reset();
        Tasks.Reset();
        Tween.KillAll();
        Dispatcher.Reset();
        Callbacks.Reset();
        Input.Reset();
        Time.Reset();
        Rand.Seed(seed);
        ErrorLog.Clear();
        _fixedTime = 0;
        QuitRequested = IsPaused = false;
        OnReset?.Invoke();
    }

    /// <summary>Runs one frame that follows the last by <paramref name="elapsed"/> real seconds.</summary>
    public static void Step(float elapsed)
    {
        Time.Advance(elapsed);
        Callbacks.StartNewNodes();
        RunFixedSteps();
        Input.Step();
        ErrorLog.Guard(PointerRouter.Step);
        Dispatcher.Step();
        Callbacks.Run(Callback.Update);
        Tasks.Step();
        Tween.Step();
        Callbacks.Run(Callback.Animate);
        Callbacks.Run(Callback.LateUpdate);
        Scenes.Step();
    }

    /// <summary>Draws the frame into the list, on this thread; the list is complete when it returns.</summary>
    public static void Draw(DrawList list) => SceneView.Draw(list);

    /// <summary>Tells the game that its window lost or regained the player's attention.</summary>
    public static void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;
        IsPaused = paused;
        Input.Cancel();
        Callbacks.Broadcast(node => node.OnApplicationPause(paused));
    }

    public static void RequestQuit() => QuitRequested = true;

    /// <summary>Gives the game its last chance to save.</summary>
    public static void Shutdown() => Callbacks.Broadcast(node => node.OnApplicationQuit());

    static void RunFixedSteps()
    {
        var frameDelta = Time.Delta;
        Time.Delta = Time.FixedDelta;
        for (; _fixedTime + Time.FixedDelta <= Time.Now; _fixedTime += Time.FixedDelta)
            Callbacks.Run(Callback.FixedUpdate);
        Time.Delta = frameDelta;
    }
}
