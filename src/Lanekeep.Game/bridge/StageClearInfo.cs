/*
 * Carries a cleared stage's result between the code that sets it and the code that reads it. The
 * init call resets nothing, so values last until overwritten.
 */
namespace Lanekeep.Game;

public sealed partial class StageClearInfo : Node, IUnique
{
    public StageInfo StageInfo { get; set; }
    public int ClearStar { get; set; } = 3;
    public string ClearStageName { get; set; } = "";
    public bool IsFirstClearStage { get; set; }
    public bool IsWin { get; set; }

    public void initStageClearInfo() { }
}
