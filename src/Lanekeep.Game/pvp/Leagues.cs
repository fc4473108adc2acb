namespace Lanekeep.Game;

/// <summary>How the channels, which the player knows as leagues, are named and pictured.</summary>
public static class Leagues
{
    public const string Sheet = MyStrings.LanSheet_UIEtc;

    /// <summary>The channel that was entered last.</summary>
    public static PvPChannelInfo Current => RowOf(GameData.instance.CurrPvPChannelId);

    public static PvPChannelInfo RowOf(PvPChannelId id) => PvPChannelTable.instance.GetPvPChannelInfo(id);

    public static string Text(string key, params object[] values) => Language.Format(key, Sheet, values);

    extension(PvPChannelInfo channel)
    {
        public string Name => Text($"PvP_Channel_{channel.PvPChannelId}");

        public string Title => Text(MyUIStrings.PvP_Matching_Title, channel.Name);

        public string BadgeSprite => $"img_pvpbadge_0{(int)channel.PvPChannelId}";

        public string CapsuleSprite =>
            channel.CapsuleType == PvPCapsuleType.None ? "" : MySprites.Capsule((int)channel.CapsuleType);
    }
}
