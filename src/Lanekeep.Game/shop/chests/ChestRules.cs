namespace Lanekeep.Game;

public enum ChestBoxInfoType { None, Normal, Rare, Epic, Legend }

/// <param name="WasHeld">The chest was the player's already, and cost nothing.</param>
public sealed record ChestLoot(IReadOnlyList<(GD_Char Record, bool IsFirst)> Draws, int Gold, bool WasHeld);

/// <summary>Chests without their screens.</summary>
public static class ChestRules
{
    /// <summary>From the common chest to the legendary one.</summary>
    public static readonly IReadOnlyList<RewardType> Kinds =
        [RewardType.NormalCharChest, RewardType.RareCharChest, RewardType.EpicCharChest, RewardType.LegendCharChest];

    extension(ChestShopInfo chest)
    {
        public RewardType Kind => Enum.TryParse<RewardType>(chest.ChestShopId, out var kind) ? kind : RewardType.None;

        public ChestBoxInfoType BoxType => (ChestBoxInfoType)ChestGrade(chest.Kind);

        public string Picture => MySprites.Chest((int)chest.BoxType);

        /// <summary>The slots that draw a character.</summary>
        public IEnumerable<RewardListItem> Tickets => chest.RewardList.Where(slot => TicketGrade(slot.RewardType) > 0);
    }

    /// <summary>The table's chests. A row that is none of the four kinds is not for sale.</summary>
    public static List<ChestShopInfo> Chests() =>
        ChestShopTable.instance.chestShopList.FindAll(chest => chest.BoxType != ChestBoxInfoType.None);

    public static int HeldCount(RewardType kind)
    {
        var held = GameData.instance.userInfo.HaveChestCnt;
        return kind switch
        {
            RewardType.NormalCharChest => held.NormalCharChestCnt,
            RewardType.RareCharChest => held.RareCharChestCnt,
            RewardType.EpicCharChest => held.EpicCharChestCnt,
            RewardType.LegendCharChest => held.LegendCharChestCnt,
            _ => 0,
        };
    }

    public static bool HoldsAny() => Chests().Exists(chest => HeldCount(chest.Kind) > 0);

    public static bool CanOpen(ChestShopInfo chest) =>
        HeldCount(chest.Kind) > 0 || GameData.instance.CheckMoney(chest.PurchaseType, chest.Use);

    /// <summary>Opens a held chest, or else a bought one.</summary>
    /// <returns>Null, with nothing changed, when none is held and the money does not suffice.</returns>
    public static ChestLoot? Open(ChestShopInfo chest)
    {
        if (!CanOpen(chest))
            return null;
        var draws = chest.Tickets
            .Select(slot => CommonData.CreateCharByGrade_ChestBox(TicketGrade(slot.RewardType), slot.RewardValue)).ToList();
        var loot = new ChestLoot(
            draws,
            Rand.Range(chest.MinRewardGold, chest.MaxRewardGold + 1),
            WasHeld: HeldCount(chest.Kind) > 0);
        CommonData.GrantReward(RewardType.Gold, loot.Gold);
        if (loot.WasHeld)
            CommonData.GrantReward(chest.Kind, -1);
        else
            GameData.instance.UseMoney(chest.PurchaseType, chest.Use);
        CommonData.CheckClearDailyMission(MissionType.ChestOpen);
        CommonData.CheckClearAchieve(AchieveType.CharAccu, draws.Sum(OpenedChest.CopiesOf));
        return loot;
    }

    /// <summary>1 to 4 from the common chest to the legendary one, and 0 for any other reward.</summary>
    public static int ChestGrade(RewardType type) => type switch
    {
        RewardType.NormalCharChest => 1,
        RewardType.RareCharChest => 2,
        RewardType.EpicCharChest => 3,
        RewardType.LegendCharChest => 4,
        _ => 0,
    };

    /// <summary>The grade of the character that a ticket draws; 0 for any other reward.</summary>
    public static int TicketGrade(RewardType type) => type switch
    {
        RewardType.CharGradeFixTicket1 => 1,
        RewardType.CharGradeFixTicket2 => 2,
        RewardType.CharGradeFixTicket3 => 3,
        RewardType.CharGradeFixTicket4 => 4,
        RewardType.CharGradeFixTicket5 => 5,
        RewardType.CharGradeFixTicket6 => 6,
        _ => 0,
    };

    /// <summary>The three lowest grades are all common.</summary>
    public static ChestBoxInfoType RarityOf(int grade) => (ChestBoxInfoType)Math.Max(1, grade - 2);
}
