/*
 * Compares the English sheets with the ids in the loaded tables, and yields an error for a text
 * that is missing, empty, of several lines, or whose placeholders do not fit. Check joins three
 * groups; each group gathers keys from its tables and passes them to Sheet, whose short overload
 * turns an argument count into the placeholder test that the long one runs. Stage tips are held
 * the other way round: a stage may lack a tip, but a tip needs a stage.
 */
using System.Text.RegularExpressions;
using Lanekeep.Game;

namespace Lanekeep.Packer;

/// <summary>Every row that can be shown has its English texts, with placeholders that the screen will fill.</summary>
sealed partial class TableTextRules(TableSet tables) : TableRules(tables)
{
    public override IEnumerable<ContentError> Check() => [.. Characters(), .. Shops(), .. Progress()];

    IEnumerable<ContentError> Characters()
    {
        // ToDictionary throws on a repeated key; SkillRows has grouped the effects by CharId, so
        // each id comes once.
        var skills = Tables.Get<SkillTable>().Skills.ToDictionary(skill => skill.CharId, skill => skill.SkillItemList);
        // The same buff type or target turns up on many characters; Sheet drops the repeats.
        var buffs = Chars.tableList
            .SelectMany(info => info.AbilityBuffInfoList.Concat(info.CharLvSkillBuffInfoList)
                .Concat(info.TranscendBuffs(CharInfo.TranscendLevels)))
            .ToList();
        // For a skill whose effects have the values 10, 0 and 5, the description must use {0} and
        // {2} and no other placeholder.
        return
        [
            .. Sheet(MyStrings.LanSheet_CharName, Chars.charDict.Keys),
            .. Sheet(MyStrings.LanSheet_CharGeneralTalk, skills.Keys),
            .. Sheet(MyStrings.LanSheet_CharSkillTalk, skills.Keys),

            // A value of 0 prints as nothing, so exactly the other effects have a placeholder.
            .. Sheet(MyStrings.LanSheet_SkillDesc, skills.Keys, (id, used) =>
                used.SetEquals(skills[id].Index().Where(effect => effect.Item.SkillValue != 0).Select(effect => effect.Index))),
            .. Sheet(MyStrings.LanSheet_BuffType, buffs.Select(buff => $"{buff.BuffType}"), arguments: 3),
            .. Sheet(MyStrings.LanSheet_TargetType, buffs.Select(buff => $"{buff.BuffTarget}")),
        ];
    }

    /// <summary>
    /// Gem and gold offers may print one argument, the others none. A daily id is cut at its
    /// underscores: "x_3" asks for the text DailyItem3, so ids with the same second part share a
    /// text.
    /// </summary>
    IEnumerable<ContentError> Shops() =>
    [
        .. Sheet(
            MyStrings.LanSheet_ShopName,
            Tables.Get<CashShopTable>().cashShopDict.Keys.Concat(Tables.Get<GoldShopTable>().goldShopDict.Keys),
            arguments: 1),
        .. Sheet(MyStrings.LanSheet_ShopName, [
            .. Tables.Get<PackageShopTable>().packageShopDict.Keys,
            .. Tables.Get<ChestShopTable>().chestShopDict.Keys,
            .. Tables.Get<DailyShopTable>().dailyShopDict.Keys.Select(id => "DailyItem" + id.Split('_').ElementAtOrDefault(1)),
        ]),
    ];

    IEnumerable<ContentError> Progress()
    {
        // Puzzle rows are left out, so they need no name in the sheet.
        var upgrades = Tables.Get<LabBuffTable>().labBuffList.Where(row => row.BuffCat != BuffCat.Puzzle);
        var chains = Tables.Get<AchieveTable>().tableList.ConvertAll(chain => $"{chain.Group}");
        var missions = Tables.Get<DailyMissionTable_P>().deilyMissionDict.Keys;
        var stages = Tables.Get<StageTable>().tableList.Select(stage => stage.StageId);
        return
        [
            .. Sheet(MyStrings.LanSheet_LabBuffName, upgrades.Select(row => row.BuffId), arguments: 1),
            .. Sheet(MyStrings.LanSheet_AchieveName, chains, arguments: 1),
            .. Sheet(MyStrings.LanSheet_AchieveDesc, chains, arguments: 1),
            .. Sheet(MyStrings.LanSheet_DailyMissionName, missions),
            .. Sheet(MyStrings.LanSheet_DailyMissionDesc, missions, arguments: 1),
            .. Tables.English(MyStrings.LanSheet_StageTip).Keys.Except(stages)
                .Select(id => new ContentError(Tables.EnglishFile(MyStrings.LanSheet_StageTip), $"there is no stage \"{id}\"")),
        ];
    }

    /// <summary>
    /// With one argument {0} passes and {1} fails. A text may leave an argument unused, and with
    /// the default of 0 it may hold no placeholder.
    /// </summary>
    IEnumerable<ContentError> Sheet(string sheet, IEnumerable<string> keys, int arguments = 0) =>
        Sheet(sheet, keys, (_, used) => used.All(index => index < arguments));

    IEnumerable<ContentError> Sheet(string sheet, IEnumerable<string> keys, Func<string, HashSet<int>, bool> placeholdersFit)
    {
        var texts = Tables.English(sheet);
        foreach (var key in keys.Distinct())
        {
            // The first arm that matches wins, so a key gets one error at most, and the later arms
            // can rely on a text that is not null.
            var fault = texts.GetValueOrDefault(key) switch
            {
                null or "" => "is missing",
                var text when text.Contains('\n') => "must be one line",
                var text when !placeholdersFit(key, [.. Placeholder().Matches(text).Select(Index)]) =>
                    "has placeholders that do not match its row",
                _ => null,
            };
            if (fault != null)
                yield return new ContentError(Tables.EnglishFile(sheet), $"the text \"{key}\" {fault}");
        }

        static int Index(Match placeholder) => int.Parse(placeholder.Groups[1].Value);
    }

    /// <summary>
    /// Captures the digits without the braces, which is what Index parses.
    /// </summary>
    [GeneratedRegex(@"\{(\d+)\}")]
    private static partial Regex Placeholder();
}
