namespace Lanekeep.Game;

/// <summary>The pause menu: what the battle has earned so far, the sound switches, and the two ways out.</summary>
public sealed partial class StagePause : Popup
{
    /// <summary>Lets the curtain close before the field changes.</summary>
    const float RetryDelay = 0.5f;

    /// <summary>The player has chosen to give up or to retry, and can no longer choose again.</summary>
    public bool IsLeaving { get; private set; }

    static PuzzleManager Hud => PuzzleManager.instance;

    public void InitStagePause()
    {
        var isStage = BattleManager.instance.BattleType == BattleType.Stage;
        stageContentsObj.Active = stageRetryButtonObj.Active = isStage;
        channelNameLabel.Active = !isStage;
        _buttons.Reposition();
        if (isStage)
            ShowStage(GameData.instance.userInfo);
        else
            channelNameLabel.Text = Leagues.Current.Name;
        ShowSoundOptions();
        IsLeaving = false;
        Active = true;
    }

    public override void OnCloseButtonClick() => Hud.ReleaseStagePause();

    public void OnBgmOnOffButtonClick()
    {
        SoundManager.instance.PlayClick();
        SoundOptions.ToggleMusic();
        ShowSoundOptions();
    }

    public void OnEffectSoundOnOffButtonClick()
    {
        SoundManager.instance.PlayClick();
        SoundOptions.ToggleEffects();
        ShowSoundOptions();
    }

    public void GoMenu()
    {
        if (!BeginLeaving())
            return;
        Forfeit();
        MenuManager.instance.ReturnFromBattle();
    }

    public void Retry()
    {
        if (!BeginLeaving())
            return;
        MyUtils.WaitOneFrame(() =>
        {
            Forfeit();
            BattleManager.instance.StartBattle(BattleType.Stage);
            Tasks.Run(SoundManager.instance._DelayedPlayBgm(BgmType.Stage, 0.7f));
        }, RetryDelay);
    }

    /// <summary>A battle that is lost while paused opens no result screen.</summary>
    static void Forfeit()
    {
        Hud.TimeOver();
        Hud.EndPause();
    }

    bool BeginLeaving()
    {
        if (IsLeaving)
            return false;
        IsLeaving = true;
        SoundManager.instance.PlayClick();
        Time.Scale = 1;
        BattleSceneWarp.instance.Init();
        Hud.StopPlayTasks();
        return true;
    }

    void ShowStage(GD_UserInfo user)
    {
        var stage = StageTable.instance.GetStageInfoSimple(user.CurrStage);
        stageLabel.Text = stage.ShortName;
        difficultyLabel.ShowDifficulty(stage.DifficultyType);
        getCapsuleCntLabel.Text = $"x{PuzzleManager.HeldCapsules}";
        getGoldLabel.Text = (user.Gold - Hud.GetStageStartGoldValue).ToString();
    }

    void ShowSoundOptions()
    {
        bgmButton.WithIcon(SoundOptions.MusicIcon);
        effectSoundButton.WithIcon(SoundOptions.EffectsIcon);
    }
}
