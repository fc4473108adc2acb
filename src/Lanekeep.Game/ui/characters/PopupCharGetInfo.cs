/*
 * Rebuilds a grid of rows naming the sources of one character: a capsule row first, then a row for
 * each stage that has the character as its reward, then a row for each matching chapter star
 * reward. The rows are spawned from the UI pool when the popup opens and despawned when it closes.
 */
namespace Lanekeep.Game;

/// <summary>Lists where a character can be won.</summary>
public sealed partial class PopupCharGetInfo : Popup, IUnique
{
    public void Init(CharInfo charInfo, Action<bool> callback)
    {
        Open(callback);
        ShowCharGetInfo(charInfo);
    }

    public override void OnCloseButtonClick()
    {
        charGetInfoGrid.DespawnChildren();
        Close(true);
    }

    void ShowCharGetInfo(CharInfo charInfo)
    {
        var info = CharTable.instance.GetCharInfo(MyStrings.GetAnimCharId(charInfo.CharId));
        // Rows from an earlier showing go first, or the new ones would be added after them.
        charGetInfoGrid.DespawnChildren();
        NewRow().SetCharGetInfoItemByCapsule(info);
        foreach (var stage in StageTable.instance.tableList.Where(stage => stage.SpRewardValue == info.CharId))
            NewRow().SetCharGetInfoItemByStageClearReward(stage.Chapter, stage.ChapterStageNum, stage.DifficultyType);
        foreach (var reward in ChapterRewardTable.instance.chapterRewardList.Where(reward => reward.RewardValue == info.CharId))
            NewRow().SetCharGetInfoItemByStarReward(reward.Chapter, reward.DifficultyType);
        charGetInfoGrid.Reposition();
        scrollView.ScrollToStart();
    }

    CharGetInfoItem NewRow() => Pool_UI.instance.Spawn<CharGetInfoItem>(charGetInfoGrid);
}
