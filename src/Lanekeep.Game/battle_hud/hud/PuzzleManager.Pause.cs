namespace Lanekeep.Game;

// A pause stops the engine's time. Every timer of a battle runs on that, so none has to be shifted afterwards.
public sealed partial class PuzzleManager
{
    public bool IsPause { get; private set; }

    /// <summary>The pause belongs to an enemy's information popup, and only that popup's closing ends it.</summary>
    public bool IsNewEnemyInfoPause { get; private set; }

    public void StagePause()
    {
        if (IsPause || IsCameraSlowMotion || IsLoading || !IsActive)
            return;
        SoundManager.instance.PlayClick();
        SoundManager.instance.PauseBgm();
        SetPaused(true);
        stagePause.InitStagePause();
    }

    public void ReleaseStagePause()
    {
        if (!IsPause || stagePause.IsLeaving)
            return;
        SoundManager.instance.ResumeBgm(BgmType.Stage);
        EndPause();
    }

    /// <summary>Holds the battle while the player reads about an enemy.</summary>
    /// <returns>False when the battle cannot be held now.</returns>
    public bool ShowEnemyInfo(PopupCharInfoType type, GD_Char enemy, Action? onClosed = null)
    {
        if (IsPause || IsCameraSlowMotion)
            return false;
        SoundManager.instance.PlayClick();
        SetPaused(true);
        IsNewEnemyInfoPause = true;
        PopupManager.instance.ShowCharInfoManager(type, enemy, _ =>
        {
            EndPause();
            onClosed?.Invoke();
        });
        return true;
    }

    internal void EndPause()
    {
        SetPaused(false);
        stagePause.Active = IsNewEnemyInfoPause = false;
    }

    void SetPaused(bool isPaused)
    {
        IsPause = isPaused;
        Time.Scale = isPaused ? 0 : 1;
        Battle.ChangeBattleSpeed(isPaused ? 0 : Speed);
    }
}
