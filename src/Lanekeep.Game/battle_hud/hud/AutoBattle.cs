namespace Lanekeep.Game;

/// <summary>Plays the player's side through the player's own buttons: the deck in turn, and the camp when charged.</summary>
public static class AutoBattle
{
    public static Routine Play(PuzzleManager hud)
    {
        var buttons = hud.ListRecallCaracterItem;
        var recallNum = 0;
        while (true)
        {
            if (hud.IsAuto && !hud.IsPause && buttons.Count > 0)
            {
                // A character that is too dear, or still cooling down, holds back those behind it.
                var button = buttons[recallNum];
                if (button.NeedMp > PuzzleUtils.GetCurrentMaxMP(hud.maxUpStep))
                {
                    MAXMPLevelUp.instance.LevelUPMaxMP();
                }
                else if (button.IsReady)
                {
                    button.ClickBtnRecall();
                    recallNum = (recallNum + 1) % buttons.Count;
                }
                CampAtkManager.instance.OnCampAtkButtonClick();
            }
            yield return Wait.Frame;
        }
    }
}
