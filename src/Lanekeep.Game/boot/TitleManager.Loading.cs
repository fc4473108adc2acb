namespace Lanekeep.Game;

public sealed partial class TitleManager
{
    /// <summary>Where a scene load stops while its activation is held.</summary>
    const float HeldProgress = 0.9f;

    const float ShownAsFull = 0.98f;

    bool _isStageCharPoolReady;

    /// <summary>The dispatcher runs one action a frame, so the bar shows each of these steps in turn.</summary>
    void ProcessGetInfo()
    {
        UpdateProgressBarWithDispatcher(0.2f);

        // A new player's list and record reach the disk together, so that a list alone always means a lost record.
        Preferences.InOneSave(() =>
        {
            MyLocalDataManager.Instance.LoadCharList();
            MyLocalDataManager.Instance.LoadUserInfo();
        });
        MyLocalDataManager.RepairRecords();
        UpdateProgressBarWithDispatcher(0.3f);
        Dispatcher.Post(PrepareFirstBattle);
        GameData.instance.isReady = true;
        Dispatcher.Post(() =>
        {
            // A failure's box offers only to quit, and must stay so.
            if (!_hasFailed)
                SaveNotices.TellRepair(LoadNextScene);
        });
    }

    void UpdateProgressBarWithDispatcher(float value) =>
        Dispatcher.Post(() => lodingSlider.Value = Math.Max(value, lodingSlider.Value));

    void PrepareFirstBattle()
    {
        GameData.instance.UpdateLocalUserInfo();
        Tasks.Run(BattleManager.instance._StagePrepareAllCharPoolAsync(_ =>
        {
            _isStageCharPoolReady = true;
            UpdateProgressBarWithDispatcher(0.4f);
        }));
    }

    void LoadNextScene()
    {
        if (!_hasFailed)
            StartTask(AsynchronousLoadScene(MyStrings.scMain));
    }

    Routine AsynchronousLoadScene(string scene)
    {
        PPManager.Flush();
        var load = Scenes.Load(scene, allowActivation: false);
        float timer = 0;
        float newProgress = 0;
        while (!load.AllowActivation)
        {
            yield return Wait.Frame;
            timer += Time.Delta;
            bool isLoaded = load.Progress >= HeldProgress;
            float target = isLoaded ? 1 : load.Progress;
            newProgress = (newProgress + (target - newProgress) * Math.Min(timer, 1)) * 0.4f + 0.6f;
            lodingSlider.Value = isLoaded && newProgress >= ShownAsFull ? 1 : newProgress;
            if (!isLoaded && newProgress >= load.Progress)
                timer = 0;

            load.AllowActivation = isLoaded && newProgress == 1 && _isStageCharPoolReady;
        }
    }
}
