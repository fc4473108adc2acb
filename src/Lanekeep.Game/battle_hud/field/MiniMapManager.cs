namespace Lanekeep.Game;

/// <summary>Numbers the units as they join a side. The numbers never repeat while the main scene lives.</summary>
public sealed class MiniMapManager : Node, IUnique
{
    public int currStageUniqueNum { get; set; } = 1;
}
