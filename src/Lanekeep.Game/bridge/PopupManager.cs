/*
 * Answers a character information request by calling back with true at once; neither the popup
 * type nor the character record is read.
 */
namespace Lanekeep.Game;

public sealed partial class PopupManager
{
    public void ShowCharInfoManager(PopupCharInfoType type, GD_Char gd_char, Action<bool> callback) => callback(true);
}

public enum PopupCharInfoType
{
    CharInfo,
    NewChar,
    DummyChar,
    EnemyChar,
    BossEnemyChar,
    BattleChar,
    PvPEnemyChar,
}
