/*
 * Drives the chapter map around two values: the chapter on the page and User.CurrStage, the stage
 * that the next battle loads. Opening the map or changing the difficulty fetches the stage
 * remembered for that difficulty and turns to its chapter, while the arrows turn the page and
 * leave the stage alone. Both ways end in ShowChapterItem, which rebuilds the stage cells and then
 * refreshes the selection, the star rewards and the arrow badges. Closing clears the cells,
 * refreshes the lobby and saves.
 */
namespace Lanekeep.Game;

public enum MoveChapterType
{
    Prev,
    Next,
}

/// <summary>The chapter map: picks the difficulty, the chapter and the stage, and pays the star rewards.</summary>
public sealed partial class StageInfoManager : Popup, IUnique
{
    const int StarsPerChapter = StageTable.StagesPerChapter * StageClock.MostStars;

    public int CurrChapter { get; set; } = 1;

    /// <summary>Outlasts the map: the battle's screens and its capsules go by it.</summary>
    public DifficultyType CurrDifficultyType { get; private set; } = DifficultyType.Easy;

    public IEnumerable<ChapterItem> ChapterItems => chapterGrid.Children.OfType<ChapterItem>();

    static GD_UserInfo User => GameData.instance.userInfo;

    public void InitStageInfo(Action<bool> callback)
    {
        Open(callback);
        // Handing the current difficulty back in reloads its remembered stage, so the map opens on
        // that stage's chapter and not on the page last viewed.
        ChangeStageDifficuity(CurrDifficultyType);
    }

    public void ChangeStageDifficuity(DifficultyType type)
    {
        User.CurrStage = User.CurrStageOf(type);
        var stage = StageTable.instance.GetStageInfoSimple(User.CurrStage);
        // Taken from the stage that was found and not from the argument, so it agrees with
        // CurrStage. It must be set before the chapter is shown, because the stage list and the
        // tabs go by it.
        CurrDifficultyType = stage.DifficultyType;
        ShowChapterItem(stage.Chapter);
    }

    public void MoveChapter(MoveChapterType type)
    {
        // From chapter 1, Prev gives 0, which fails the range check below: the refusal sounds and
        // the page stays.
        var chapter = CurrChapter + (type == MoveChapterType.Next ? 1 : -1);
        var exists = chapter >= 1 && chapter <= StageTable.instance.GetMaxChapter();
        SoundManager.instance.PlayClickOrRefusal(exists);
        if (exists)
            ShowChapterItem(chapter);
    }

    /// <summary>Makes an open stage the one that the next battle loads.</summary>
    public void SelectStage(StageInfo stage)
    {
        // CurrStageOf returns a reference, so this line writes both the current stage and the one
        // remembered for the difficulty. ChangeStageDifficuity reads the latter when the player
        // comes back to this tab.
        User.CurrStage = User.CurrStageOf(CurrDifficultyType) = stage.StageNum;
        ShowSelection();
    }

    public void BattleReady()
    {
        SoundManager.instance.PlayClick();
        PopupManager.instance.ShowStageCharInfoManager(_ => { });
    }

    public void OnStarInfoButtonClick()
    {
        SoundManager.instance.PlayClick();
        PopupManager.instance.ShowpopupStarInfoObj(_ => { });
    }

    /// <summary>Saves, too: the chosen stages and the claimed rewards are stored nowhere else.</summary>
    public override void OnCloseButtonClick()
    {
        // Entering a battle comes through here too, since BattleStart passes this method as its
        // onStarted callback.
        DestroyChapterItem();
        CommonData.CheckCharUpgradeable();
        MenuManager.instance.RefreshButtons();
        LobbyCharManager.instance.ReSpawnLobbyChars();
        CommonData.SaveUserInfoInLocal();
        Close(true);
    }

    void ShowChapterItem(int chapter)
    {
        // Set first, because the star count, the rewards and the arrow badges below all read it.
        CurrChapter = chapter;
        chapterLabel.Text = Language.Format(MyUIStrings.STAGE_LBL_Chapter, Sheet, chapter);
        _landscape.SpriteName = $"scene_map_{chapter:00}";
        (prevButton.LeadsOn, nextButton.LeadsOn) = (chapter > 1, chapter < StageTable.instance.GetMaxChapter());
        CheckDifficultyUnlock();

        // The old cells have to go before new ones are spawned, or the grid would hold two
        // chapters and ShowSelection would walk through both.
        DestroyChapterItem();
        foreach (var stage in StageTable.instance.GetChapterStageList(chapter, CurrDifficultyType))
            Pool_UI.instance.Spawn<ChapterItem>(chapterGrid).SetChapterItem(stage);
        chapterGrid.Reposition();
        ShowSelection();
        ShowStageStarReward();
        FindChapterRewardInOtherStage();
    }

    void DestroyChapterItem() => chapterGrid.DespawnChildren();

    void CheckDifficultyUnlock()
    {
        foreach (var tab in difficultyTabButtons)
            (tab.Selected, tab.IsLock) = (tab.difficultyType == CurrDifficultyType, User.IsLocked(tab.difficultyType));
    }

    /// <summary>On another chapter's page nothing is marked, and the tray still tells of the current stage.</summary>
    void ShowSelection()
    {
        foreach (var item in ChapterItems)
            item.IsSelected = item.StageInfo.StageNum == User.CurrStage;
        var stage = StageTable.instance.GetStageInfoSimple(User.CurrStage);
        _stageLabel.Text = stage.Title;
        ShowStageEnemy(stage.EnemySpawnInfoList);
    }

    void ShowStageEnemy(IReadOnlyList<EnemySpawnInfo> list)
    {
        foreach (var (i, card) in stageEnemyChars.Index())
        {
            // With three waves, cards 0 to 2 are filled and the later ones are switched off.
            card.Active = i < list.Count;
            if (card.Active)
                card.SetCharMiniItem(StagePower.Record(list[i].E_CharId, list[i].E_Lv));
        }
        _enemyRow.Reposition();
    }

    void ShowStageStarReward()
    {
        var stars = User.StarsIn(CurrChapter, CurrDifficultyType);
        currentStarLabel.Text = $"{stars}/{StarsPerChapter}";
        var rewards = ChapterRewardTable.instance.GetChapterRewardInfoByChapter(CurrChapter, CurrDifficultyType);
        foreach (var (i, slot) in starRewards.Index())
        {
            // A chapter with two rewards leaves the third slot inactive; rewards after the third
            // would have no slot.
            slot.Active = i < rewards.Count;
            if (slot.Active)
                slot.SetStarReward(rewards[i], stars);
        }
    }

    /// <summary>Only one arrow carries the badge, and earlier chapters come first.</summary>
    void FindChapterRewardInOtherStage()
    {
        var waiting = Enumerable.Range(1, StageTable.instance.GetMaxChapter())
            .Where(chapter => User.HasClaimableReward(chapter, CurrDifficultyType))
            .ToList();
        prevButton.notice.Active = waiting.Exists(chapter => chapter < CurrChapter);
        // Reads the other arrow's badge, so it has to come second. On chapter 4 with rewards
        // waiting in 2 and 6, only the previous arrow is marked; once chapter 2 is claimed, the
        // next arrow takes over at the following refresh. A reward on the open page marks neither.
        nextButton.notice.Active = !prevButton.notice.Active && waiting.Exists(chapter => chapter > CurrChapter);
    }
}
