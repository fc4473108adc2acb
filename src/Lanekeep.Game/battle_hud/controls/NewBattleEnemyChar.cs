/*
 * Shows the first entry of the stage's list of unmet enemies and opens its info on a click. Once
 * the info has opened, the enemy leaves both the player's list and the stage's, and the callback
 * then puts the next entry on the card or hides it.
 */
namespace Lanekeep.Game;

/// <summary>The card of the stage's next enemy that the player has not read about yet.</summary>
public sealed class NewBattleEnemyChar : Node, IUnique
{
    public readonly CharMiniEnemyItem charMiniItem;

    public NewBattleEnemyChar() => this.Hidden().PoppingIn().With(
        charMiniItem = new CharMiniEnemyItem().WhenClicked(OnShowNewEnemyCharInfo),
        Ui.Icon("ico_new", 84).At(-56, 62).Pulsing(1.15f));

    static List<EnemySpawnInfo> Unmet => StageInfoManager.instance.NewStageEnemyList;

    public void InitNewBattleEnemyChar() => SetNewBattleEnemyChar();

    public void OnShowNewEnemyCharInfo()
    {
        if (!PuzzleManager.instance.ShowEnemyInfo(PopupCharInfoType.EnemyChar, charMiniItem.GD_Char, SetNewBattleEnemyChar))
            return;
        GameData.instance.userInfo.NewEnemyList.Remove(charMiniItem.GD_Char.CharId);
        // Relies on the card showing entry 0, so nothing may reorder the list in between.
        Unmet.RemoveAt(0);
    }

    void SetNewBattleEnemyChar()
    {
        Active = Unmet.Count > 0;
        if (Active)
            charMiniItem.SetCharMiniItem(StagePower.Record(Unmet[0].E_CharId, Unmet[0].E_Lv));
    }
}
