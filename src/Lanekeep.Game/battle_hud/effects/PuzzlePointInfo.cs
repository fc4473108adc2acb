namespace Lanekeep.Game;

/// <summary>The kind of a gain in battle.</summary>
public enum PuzzlePointType
{
    Empty,
    MP,
    AP,
    Gold,
    SP,
    Atk,
}

/// <summary>A gain waiting to be shown on the HUD.</summary>
public readonly record struct PuzzlePointInfo(PuzzlePointType puzzleBlockType, int value, bool isIconPop);
