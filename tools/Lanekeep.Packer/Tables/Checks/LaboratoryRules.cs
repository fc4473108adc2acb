/*
 * Checks the laboratory's upgrade rows and the camp upgrade steps that depend on them. Check
 * covers both tables: Row tests what a laboratory row does and costs, and Limit tests what it adds
 * up to at its top level. The two tables are tied together, because the camp thresholds must be
 * reachable with the levels that the laboratory's camp rows offer. UnitStats is shared with
 * CharacterRules, which uses it to judge the buffs of evolved characters.
 */
using Lanekeep.Game;

namespace Lanekeep.Packer;

sealed class LaboratoryRules(TableSet tables) : TableRules(tables)
{
    /// <summary>
    /// The camp table must have exactly this many steps, so it has to grow or shrink along with the
    /// highest camp skin level.
    /// </summary>
    const int CampSteps = CampSkinUtils.MaxLevel;

    /// <summary>The stats that a percentage buff changes in battle.</summary>
    public static readonly BuffType[] UnitStats =
    [
        BuffType.Atk, BuffType.Hp, BuffType.PhyDef, BuffType.MagDef, BuffType.MoveSpeed, BuffType.CriPercent,
        BuffType.CriDamage, BuffType.Evade,
    ];

    /// <summary>The rows that the game asks for by id, with the category and main effect that it expects.</summary>
    static readonly Dictionary<string, (BuffCat, BuffType)> AskedFor = new()
    {
        [MyStrings.battle_mpmax_up] = (BuffCat.Battle, BuffType.MpMaxUp),
        [MyStrings.battle_mp_decrease] = (BuffCat.Battle, BuffType.MpDecrease),
        [MyStrings.battle_mpspeed_up] = (BuffCat.Battle, BuffType.MpSpeedUp),
        [MyStrings.spell_meteo_enhance] = (BuffCat.Spell, BuffType.SplashDamage),
        [MyStrings.spell_invincible_enhance] = (BuffCat.Spell, BuffType.Invincible),
        [MyStrings.spell_fear_enhance] = (BuffCat.Spell, BuffType.Fear),
        [MyStrings.spell_heal_enhance] = (BuffCat.Spell, BuffType.Heal),
        [MyStrings.spell_meteo_decrease] = (BuffCat.Spell, BuffType.MeteoDecrease),
        [MyStrings.spell_invincible_decrease] = (BuffCat.Spell, BuffType.InvincibleDecrease),
        [MyStrings.spell_fear_decrease] = (BuffCat.Spell, BuffType.FearDecrease),
        [MyStrings.spell_heal_decrease] = (BuffCat.Spell, BuffType.HealDecrease),

        // No button casts the freeze, so its row sits in the category that no tab lists.
        [MyStrings.spell_freeze_enhance] = (BuffCat.Puzzle, BuffType.SplashDamage),
        [MyStrings.camp_atk] = (BuffCat.Camp, BuffType.CampAtk),
        [MyStrings.camp_hp] = (BuffCat.Camp, BuffType.CampHp),
        [MyStrings.camp_cooltime] = (BuffCat.Camp, BuffType.CampCoolTime),
        [MyStrings.camp_damagerange] = (BuffCat.Camp, BuffType.CampDamageRange),
        [MyStrings.camp_goldget] = (BuffCat.Camp, BuffType.BattleGoldUp),
    };

    LabBuffTable Lab => Tables.Get<LabBuffTable>();

    public override IEnumerable<ContentError> Check()
    {
        var camp = Tables.Get<CampUpgradeTable>();
        var steps = camp.campUpgradeList;
        // The number of camp levels a player can buy in all. One more than this closes the list of
        // thresholds below, so the last threshold may equal the sum but not exceed it: with 150
        // levels, 150 passes and 151 fails.
        var campLevels = Lab.GetCampLabBuffInfoList().Sum(row => row.MaxUpgrade);
        // Both sides of the comparison are sorted, so the Legend rows may stand in any order, but
        // a missing, extra or repeated character makes the sequences differ.
        var legends = Chars.GetCharListFromGrade(Grades).Select(info => info.CharId).Order();
        // A camp step reads its value at index Step - 1 of its own detail list, so step 3 must
        // fill the third slot; a value in another slot does not count.
        return
        [
            .. Whole(Lab, [
                .. AskedFor.Keys.Select(id => (Lab.labBuffDict.ContainsKey(id), $"the game asks for the row \"{id}\"")),
                (Lab.GetLegendLabBuffInfoList().Select(row => row.LegendCharId).Order().SequenceEqual(legends),
                    "each legendary character has exactly one Legend row"),
            ]),
            .. Each(Lab, Lab.labBuffList, row => [.. Row(row), Limit(row)]),
            .. Whole(
                camp,
                (steps.Count == CampSteps && CountsUp(steps.Select(step => step.Step)), $"list the steps 1 to {CampSteps}"),
                (Rises([.. steps.Select(step => step.LabBuffUpgrade), campLevels + 1]),
                    "the thresholds rise, and the laboratory's camp levels can reach them")),
            .. Each(camp, steps, step =>
                [(step.CampUpgradeDetailsInfoList.ElementAtOrDefault(step.Step - 1).BuffValue > 0,
                    "step n has its value in slot n")]),
        ];
    }

    (bool, string)[] Row(LabBuffInfo row)
    {
        // The first slot decides what the row is: its type is compared with AskedFor here, and
        // Limit follows the same slot to the top level.
        var main = row.LabBuffDetailsInfoList[0];
        // Empty slots are dropped, so that the rules on all effects, and the count for rows
        // limited to one effect, look only at slots in use.
        var effects = row.LabBuffDetailsInfoList.Where(effect => effect.BuffType != BuffType.None).ToList();
        // A row listed in AskedFor has to match its category and first effect. Any other row is
        // not asked for by id, so it counts as useful only in the Battle or Legend category and
        // with effects that all raise units.
        return
        [
            AskedFor.TryGetValue(row.BuffId, out var expected)
                ? ((row.BuffCat, main.BuffType) == expected, $"the game expects the category and first effect {expected}")
                : (row.BuffCat is BuffCat.Battle or BuffCat.Legend && effects.All(RaisesUnits), "the row would do nothing"),
            (main.BuffType != BuffType.None && main.InitBuffValue > 0 && main.IncBuffValue > 0, "slot 1 holds the main effect"),
            (effects.All(effect => double.IsInteger(effect.InitBuffValue) && double.IsInteger(effect.IncBuffValue)),
                "values are whole numbers"),
            (row.BuffId is not (MyStrings.battle_mpspeed_up or MyStrings.camp_cooltime) || effects.Count == 1, "one effect only"),
            (row.PurchaseType is PurchaseType.Gold or PurchaseType.Cash && row.InitUse > 0, "a level is priced in gold or gems"),
            (row.LegendGetList.All(IsCollectible), "LegendGet names collectibles' base ids"),
        ];
    }

    (bool, string) Limit(LabBuffInfo row)
    {
        // The main effect's value at the highest level, the worst case for both a duration and a
        // cooldown reduction. The local function Leaves reads it too.
        var most = row.ValueAt(row.LabBuffDetailsInfoList[0].BuffType, row.MaxUpgrade);
        // Spells other than the meteor must keep a cooldown longer than the longest spell. With a
        // cooldown of 60 s and a LongestSpell of 8, a reduction of 51 leaves 9 and passes, while
        // 52 leaves 8 and fails. For the meteor and the camp, anything above 0 is enough.
        return row.BuffId switch
        {
            MyStrings.spell_invincible_enhance or MyStrings.spell_fear_enhance =>
                (most <= ConstantRules.LongestSpell, $"a spell lasts {ConstantRules.LongestSpell} s at most"),
            MyStrings.spell_meteo_decrease => Leaves(Common.MeteoCoolTime, 0),
            MyStrings.spell_invincible_decrease => Leaves(Common.InvincibleCoolTime, ConstantRules.LongestSpell),
            MyStrings.spell_fear_decrease => Leaves(Common.FearCoolTime, ConstantRules.LongestSpell),
            MyStrings.spell_heal_decrease => Leaves(Common.HealCoolTime, ConstantRules.LongestSpell),
            MyStrings.camp_cooltime => Leaves(Common.InitCampAtkCoolTime, 0),
            _ => (true, ""),
        };

        (bool, string) Leaves(int cooldown, int least) =>
            (cooldown - most > least, $"the top level must leave more than {least} s of the {cooldown} s cooldown");
    }

    /// <summary>
    /// The range test relies on the numeric order of TargetType: a member inserted between Balance
    /// and Sprinter would be accepted as a target without a change here.
    /// </summary>
    static bool RaisesUnits(LabBuffDetailsInfo effect) => UnitStats.Contains(effect.BuffType)
        && effect.BuffTarget is TargetType.AllyAll or (>= TargetType.Balance and <= TargetType.Sprinter);
}
