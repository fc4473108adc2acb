/*
 * Show uses up the loaded video and at once starts loading the next.
 */
namespace Lanekeep.Game;

/// <summary>Serves the <see cref="StandInVideo"/>, which takes a frame to load.</summary>
sealed class StandInVideoService : Node, IVideoService
{
    bool _isLoaded;

    public bool CanShow => _isLoaded && !StandIn.IsOpen;

    public void Load() => StartTask(LoadNextFrame());

    public void Show(Action<double> onReward)
    {
        // Cleared before Load, which sets it again a frame later; CanShow still stays false while
        // the video is open.
        _isLoaded = false;
        Load();
        new StandInVideo(onWatched: () => onReward(1)).Open();
    }

    Routine LoadNextFrame()
    {
        yield return Wait.Frame;
        _isLoaded = true;
    }
}
