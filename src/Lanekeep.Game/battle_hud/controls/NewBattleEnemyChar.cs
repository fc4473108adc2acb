namespace Lanekeep.Game;

/// <summary>The card of the stage's next enemy that the player has not read about yet.</summary>
public sealed class NewBattleEnemyChar : Node, IUnique
{
    public readonly CharMiniEnemyItem charMiniItem;

    public NewBattleEnemyChar() => this.Hidden().PoppingIn().With(
        charMiniItem = new CharMiniEnemyItem().WhenClicked(OnShowNewEnemyCharInfo),
        Ui.Icon("ico_new", 84).At(-56, 62).Pulsing(1.15f));

    static List<EnemySpawnInfo> Unmet => StageInfoManager.instance.NewStageEnemyList;

    public void InitNewBattleEnemyChar()
    {
        Active = Unmet.Count > 0;
        if (Active)
            charMiniItem.SetCharMiniItem(new GD_Char { objectId = MyStrings.None, CharId = Unmet[0].E_CharId, Level = Unmet[0].E_Lv });
    }

    public void OnShowNewEnemyCharInfo() => PuzzleManager.instance.ShowEnemyInfo(PopupCharInfoType.EnemyChar, charMiniItem.GD_Char, () =>
    {
        GameData.instance.userInfo.NewEnemyList.Remove(charMiniItem.GD_Char.CharId);
        Unmet.RemoveAt(0);
        InitNewBattleEnemyChar();
    });
}
