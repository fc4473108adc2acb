namespace Lanekeep.Game;

/// <summary>The PvP channels, in rising order of power apart from Challenge.</summary>
public sealed class PvPChannelTable() : Table(MyStrings.PvPChannelTableFileName), IUnique
{
    public List<PvPChannelInfo> pvpChannelList { get; } = [];

    /// <summary>The channel's row, or an empty record.</summary>
    public PvPChannelInfo GetPvPChannelInfo(PvPChannelId id) =>
        pvpChannelList.FirstOrDefault(channel => channel.PvPChannelId == id, new PvPChannelInfo());

    protected override void Add(TableRow row) => pvpChannelList.Add(PvPChannelInfo.Read(row));
}
