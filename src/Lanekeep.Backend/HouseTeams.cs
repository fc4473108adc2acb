using Lanekeep.Engine;

namespace Lanekeep.Backend;

/// <summary>The game's own teams, which play when a channel has nobody else. The packer grows them to their channels.</summary>
public static class HouseTeams
{
    public static List<ServerUserInfo_DB> Of(PvPChannelId channel) =>
        StoredJson.Read<List<ServerUserInfo_DB>>(Bundles.Get(MyStrings.HouseTeamsBundle).ReadText($"{channel}"));
}
