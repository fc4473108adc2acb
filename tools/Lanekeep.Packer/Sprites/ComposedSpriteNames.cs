/*
 * Spells out the sprite names that the search through the game's string literals cannot find
 * whole. Some come from counting, others from rows of the game's tables; SpritesCompleteCheck
 * reports those that no atlas holds.
 */
using Lanekeep.Game;

namespace Lanekeep.Packer;

/// <summary>The sprite names that the game puts together from a number or a table's row, and so never spells out.</summary>
static class ComposedSpriteNames
{
    /// <summary>
    /// Numbers run from 1 up to and including Count. "{0:00}" pads by itself, so 7 gives
    /// "scene_map_07"; the formats with a written 0 before the number give two digits only up to 9.
    /// </summary>
    static readonly (int Count, string[] Formats)[] Numbered =
    [
        (StageTable.ChapterCount, ["scene_map_{0:00}"]),
        (6, [
            "card_grade{0}", "ico_piece_0{0}", "ico_unit_coin_0{0}", "img_frame_bg_0{0}", "img_frame_class_half_0{0}",
            "img_frame_class_mini_0{0}", "img_star1_0{0}", "img_stargrade_0{0}", "img_gem_0{0}", "img_gold_0{0}",
            "img_pvpbadge_0{0}",
        ]),
        (4, [
            "img_capsule_0{0}_n", "img_capsule_0{0}_open", "img_capsule1_0{0}_n", "img_package_0{0}", "img_treasure_box_0{0}",
            "img_treasure_box_0{0}_open", "img_treasure_minibox_0{0}",
        ]),
        (StageClock.MostStars, ["img_starset_0{0}"]),
        (CharInfo.TranscendLevels, ["img_unit_medal_0{0}"]),
    ];

    /// <summary>
    /// Rows that share a type yield the same name again, which the caller's set operations fold
    /// together. Of a lab buff only the first detail counts, and only in the Battle and Camp
    /// categories; a row without details adds nothing.
    /// </summary>
    public static IEnumerable<string> Of(TableSet tables) =>
    [
        .. from series in Numbered
           from format in series.Formats
           from number in Enumerable.Range(1, series.Count)
           select string.Format(format, number),
        .. tables.Get<CharTable>().Roster.SelectMany(info => new[]
        {
            $"img_class_{info.CharType}", $"img_class_bg_{info.CharType}", $"ico_range_{info.BulletRangeType}",
        }),
        .. tables.Get<AchieveTable>().tableList.Select(chain => $"img_Achieve_{chain.AchieveType}_n"),
        .. tables.Get<DailyMissionTable_P>().deilyMissionList.Select(mission => $"img_DailyMission_{mission.MissionType}_n"),
        .. from row in tables.Get<LabBuffTable>().labBuffList
           where row.BuffCat is BuffCat.Battle or BuffCat.Camp
           from effect in row.LabBuffDetailsInfoList.Take(1)
           select $"img_LabBuff_{effect.BuffType}_n",
    ];
}
