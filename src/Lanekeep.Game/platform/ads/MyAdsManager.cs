namespace Lanekeep.Game;

public enum AdWatchResult
{
    Success,
    Fail,
    Close,
}

public interface IVideoService
{
    /// <summary>A video is loaded and has not been shown yet.</summary>
    bool CanShow { get; }

    void Load();

    /// <param name="onReward">Gets the amount earned. It is never called for a video that was dismissed.</param>
    void Show(Action<double> onReward);
}

/// <summary>The game's one door to rewarded videos.</summary>
public sealed class MyAdsManager : Singleton<MyAdsManager>
{
    bool _isReady;

    public MyAdsManager() => Videos = Add(new StandInVideoService());

    public IVideoService Videos { get; set; }

    public void Init()
    {
        if (_isReady)
            return;
        _isReady = true;
        Videos.Load();
    }

    /// <summary>When the answer is no, a video has been asked for.</summary>
    public bool IsReadyRewardedAd()
    {
        if (Videos.CanShow)
            return true;
        Videos.Load();
        return false;
    }

    /// <summary>
    /// With no video to show, or one already on screen, it answers Fail at once. A dismissed one never answers.
    /// </summary>
    public void ShowRewardedAd(Action<AdWatchResult> callback)
    {
        if (!IsReadyRewardedAd())
        {
            callback(AdWatchResult.Fail);
            return;
        }
        Videos.Show(amount =>
        {
            callback(amount > 0 ? AdWatchResult.Success : AdWatchResult.Close);
            Videos.Load();
        });
    }
}
