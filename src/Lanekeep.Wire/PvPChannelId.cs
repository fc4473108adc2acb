namespace Lanekeep.Wire;

/// <summary>A league of the Arena, by its number on the wire. Challenge goes by points rather than by team power.</summary>
public enum PvPChannelId
{
    None = 0,
    Bronze = 1,
    Silver = 2,
    Gold = 3,
    Platinum = 4,
    Master = 5,
    Challenge = 6,
}
