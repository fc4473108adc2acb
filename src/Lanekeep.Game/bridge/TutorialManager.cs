/*
 * Holds the two camp nodes, null until assigned, and marks the user as in the tutorial, a flag
 * that ends the first wait in PuzzleManager._Init.
 */
namespace Lanekeep.Game;

public sealed partial class TutorialManager : Node, IUnique
{
    public Node? userCamp { get; set; }
    public Node? enemyCamp { get; set; }

    public void InitTutorial() => GameData.instance.userInfo.IsTutorial = true;
}
