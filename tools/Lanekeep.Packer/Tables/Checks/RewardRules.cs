/*
 * Checks the tables that hand out rewards: daily logins, missions, achievements, gifts and PvP
 * channels. Check joins the results of one method per table, and these methods share no state
 * beyond the loaded tables. They follow one pattern, with rules on the table as a whole first and
 * rules on its rows after. Except for gifts, which must be plain money, the rewards themselves are
 * passed to the inherited Grants.
 */
using Lanekeep.Game;

namespace Lanekeep.Packer;

sealed class RewardRules(TableSet tables) : TableRules(tables)
{
    /// <summary>
    /// Both the number of days in a set and the number of the day on which all slots must be
    /// filled.
    /// </summary>
    const int Week = LoginCalendar.SetLength;

    /// <summary>
    /// The achievement table must list exactly these groups in this order, since Achievements
    /// compares the sequences element by element.
    /// </summary>
    static readonly (int Group, AchieveType Type)[] Chains =
    [
        (10000, AchieveType.StageClearAccu), (20000, AchieveType.CharAccu), (30000, AchieveType.CharLvUpAccu),
        (40000, AchieveType.CharEnhanceAccu), (50000, AchieveType.CapsuleAccu),
    ];

    public override IEnumerable<ContentError> Check() =>
        [.. Logins(), .. Missions(), .. Achievements(), .. Gifts(), .. Channels()];

    IEnumerable<ContentError> Logins()
    {
        var logins = Tables.Get<DailyRewardTable>();
        // Grouping keeps the order of the rows, both for the sets and for the days within a set,
        // so the checks below also require the rows to be in ascending order.
        var sets = logins.dailyRewardList.GroupBy(day => day.RewardSet, day => day.Day).ToList();
        // On days 1 to 6 of a set exactly one slot is filled, and it must be the first; on the
        // last day no slot may be None.
        return Whole(
                logins,
                (sets.Count > 0 && CountsUp(sets.Select(set => set.Key)), "sets run from 1 without gaps"),
                (sets.All(days => days.Count() == Week && CountsUp(days)), $"each set lists the days 1 to {Week}"),
                (AreUnique(logins.dailyRewardList.Select(day => day.DailyRewardId)), "ids are unique"))
            .Concat(Each(logins, logins.dailyRewardList, day =>
            [
                (day.RewardList.Count(slot => slot.RewardType != RewardType.None) == (day.Day == Week ? day.RewardList.Count : 1)
                    && day.RewardList[0].RewardType != RewardType.None,
                    "the board shows slot 1 of a day, and all slots of the last"),
                .. day.RewardList.Select(Grants),
            ]));
    }

    IEnumerable<ContentError> Missions()
    {
        var table = Tables.Get<DailyMissionTable_P>();
        var missions = table.deilyMissionList;
        // AllClear is itself a row, hence the subtraction: in a table of 9 missions its target
        // must be 8. Adding or removing a mission therefore means changing that target too.
        return Whole(table, (AreUnique(missions.Select(mission => mission.MissionType)), "one mission per type at most"))
            .Concat(Each(table, missions, mission =>
            [
                (mission.MissionType is not (MissionType.None or MissionType.CampUpgrade or MissionType.MasteryLvUp),
                    $"nothing counts towards {mission.MissionType}"),
                (mission.MissionType != MissionType.AllClear || mission.MissionClearValue == missions.Count - 1,
                    "AllClear's target is the number of other missions"),
                (Money.Contains(mission.RewardList[0].RewardType), "the first reward is gold or gems"),
                .. mission.RewardList.Select(Grants),
            ]));
    }

    IEnumerable<ContentError> Achievements()
    {
        var table = Tables.Get<AchieveTable>();
        // The chains are flattened because ids must be unique across all groups, whereas SubIndex
        // starts again at 1 in each.
        var steps = table.tableList.SelectMany(chain => chain.AchieveInfoList).ToList();
        // An achievement step has a single reward in two columns, so it is wrapped in a
        // RewardListItem to go through Grants.
        return Whole(
                table,
                (table.tableList.Select(chain => (chain.Group, chain.AchieveType)).SequenceEqual(Chains),
                    $"the groups are {string.Join(", ", Chains)}"),
                (table.tableList.All(chain => CountsUp(chain.AchieveInfoList.Select(step => step.SubIndex))),
                    "SubIndex counts up from 1 in each group"),
                (AreUnique(steps.Select(step => step.AchieveId)), "ids are unique"))
            .Concat(Each(table, steps, step => [Grants(new RewardListItem(step.RewardType, step.RewardValue))]));
    }

    IEnumerable<ContentError> Gifts()
    {
        var gifts = Tables.Get<GiftTable>();
        // The row rules have nothing to say about an empty list, so the count needs a rule of its
        // own.
        return Whole(gifts, (gifts.giftList.Count > 0, "there is at least one gift")).Concat(Each(gifts, gifts.giftList, gift =>
            [(Money.Contains(gift.RewardType) && gift.RewardValue > 0, "a gift is gold or gems")]));
    }

    IEnumerable<ContentError> Channels()
    {
        var table = Tables.Get<PvPChannelTable>();
        var channels = table.pvpChannelList;
        // The expected ids come from the enum itself, without its first value, so a new
        // PvPChannelId demands a new row. The list pattern also makes an empty table fail. Append
        // builds a new sequence for Grants and leaves the channel's WinRewardList unchanged.
        return Whole(
                table,
                (channels.Select(channel => channel.PvPChannelId).SequenceEqual(Enum.GetValues<PvPChannelId>().Skip(1)),
                    "list the six channels from Bronze to Challenge"),
                (channels is [{ Power: 0 }, ..] && Rises(channels.Select(channel => channel.Power)), "Power rises from 0"))
            .Concat(Each(table, channels, channel =>
            [
                (channel.NormalReward.RewardType == RewardType.Gold, "NormalReward is Gold"),
                .. channel.WinRewardList.Append(channel.NormalReward).Select(Grants),
                (IsWeights(channel.CapsuleRewardOpenRate, 3), "the capsule has three weights that sum to 100"),
                (IsWeights(channel.PowerHighCapsuleGetChest, ChestRules.Kinds.Count)
                    && IsWeights(channel.PowerLowCapsuleGetChest, ChestRules.Kinds.Count),
                    "the chests have four weights that sum to 100"),
            ]));
    }
}
