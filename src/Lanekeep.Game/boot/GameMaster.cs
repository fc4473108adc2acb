namespace Lanekeep.Game;

public sealed partial class GameMaster : Node, IUnique;
