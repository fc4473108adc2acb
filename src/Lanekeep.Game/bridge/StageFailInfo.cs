/*
 * Carries the failed stage and its name; the init call leaves both as they were set.
 */
namespace Lanekeep.Game;

public sealed partial class StageFailInfo : Node, IUnique
{
    public StageInfo StageInfo { get; set; }
    public string CurrStageName { get; set; } = "";

    public void InitStageFailInfo() { }
}
