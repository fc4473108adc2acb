/*
 * Loads the possible lobby gifts into a list and a dictionary by id, and draws from the list.
 */
namespace Lanekeep.Game;

/// <summary>One lobby gift.</summary>
public record struct GiftInfo()
{
    public string GiftId { get; set; } = "";
    public RewardType RewardType { get; set; }
    public int RewardValue { get; set; }

    internal static GiftInfo Read(TableRow row) => new()
    {
        GiftId = row.Text("GiftId"),
        RewardType = row.Enum<RewardType>("RewardType"),
        RewardValue = row.Int("RewardValue"),
    };
}

/// <summary>What the lobby gift may hold, each row equally likely.</summary>
public sealed class GiftTable() : Table(MyStrings.GiftTableFileName), IUnique
{
    public List<GiftInfo> giftList { get; } = [];
    public Dictionary<string, GiftInfo> giftDict { get; } = [];

    /// <summary>
    /// The draw is over rows, so a gift entered on two rows is twice as likely. It needs at least
    /// one loaded row, since an empty list has no valid index.
    /// </summary>
    public GiftInfo GetRandomGift() => giftList[Rand.Range(0, giftList.Count)];

    protected override void Add(TableRow row) => row.Store("GiftId", GiftInfo.Read(row), giftDict, giftList);
}
