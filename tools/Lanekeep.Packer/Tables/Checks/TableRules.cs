namespace Lanekeep.Packer;

public abstract class TableRules
{
    /// <summary>A unit stops walking at this multiple of its range.</summary>
    public const float StopFactor = 1.2f;

    /// <summary>How many capsules the clear screen has room for.</summary>
    public const int CapsuleCells = 5;
}
