namespace Lanekeep.Game;

/// <summary>A PvP rank. From Master on, its order differs from <see cref="PvPChannelId"/>.</summary>
public enum PvPGroup
{
    None = 0,
    Bronze = 1,
    Silver = 2,
    Gold = 3,
    Platinum = 4,
    Challenger = 5,
    Master = 6,
    Legend = 7,
}

public enum PvPCapsuleType
{
    None = 0,
    Normal = 1,
    Rare = 2,
    SRare = 3,
    URare = 4,
}
