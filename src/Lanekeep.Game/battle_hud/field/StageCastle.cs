namespace Lanekeep.Game;

/// <summary>One end of the field: where its camp stands and where units enter each lane.</summary>
public sealed class StageCastle : Node
{
    /// <summary>The lanes fill the strip just above the HUD's tray.</summary>
    const float BottomLaneY = 12;
    const float LaneYDistance = 1;
    const float CampY = 15;

    /// <summary>Units of one lane are scattered this far in y, so that they do not hide each other exactly.</summary>
    const float Scatter = 0.2f;

    public StageCastle()
    {
        castlePivotTr = Add(new Node().At(0, CampY));
        var heights = Enumerable.Range(0, BattleUtils.LaneCount).Select(lane => BottomLaneY + LaneYDistance * lane);
        laneTrArray = [.. heights.Select(y => Add(new Node().At(0, y)))];
    }

    public Node castlePivotTr { get; }

    /// <summary>Bottom lane first.</summary>
    public IReadOnlyList<Node> laneTrArray { get; }

    public Vector2 SpawnPoint(int lane) => laneTrArray[lane].Position + new Vector2(0, Rand.Range(-Scatter, Scatter));
}
