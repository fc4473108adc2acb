/*
 * Checks the character table and yields a ContentError for a broken rule, where a rule pairs a
 * condition that must hold with the message to show when it does not. Check passes table-wide
 * rules to Whole and row rules to Each, both inherited from TableRules. Evolved rows go to
 * Evolution alone, while other rows go to Identity and Fighting, so a new rule must sit in the
 * method that sees the right kind of row. HasEffect tells Evolution whether a buff does anything,
 * and takes its list of stats from LaboratoryRules.
 */
using Lanekeep.Game;

namespace Lanekeep.Packer;

/// <summary>
/// Reach in Fighting is measured from where the attacker stops, StopFactor times AtkRange, and not
/// from AtkRange itself. With a StopFactor of 1.2, a melee unit with AtkRange 10 stops at 12, so
/// its DamageRange must be at least 9, as MeleeLead adds 3. Rows with a bullet skip that rule.
/// </summary>
sealed class CharacterRules(TableSet tables) : TableRules(tables)
{
    /// <summary>
    /// The highest Line that Identity accepts; lines count from 1, so 0 fails.
    /// </summary>
    const int Lanes = 5;
    /// <summary>
    /// Limits only the ability list of an evolved form; the buffs from transcending are not counted
    /// against it.
    /// </summary>
    const int ShownAbilities = 3;
    /// <summary>
    /// Fighting applies this to camps alone, and a DamageRange of exactly 12 passes.
    /// </summary>
    const int LeastCampBlast = 12;

    // A melee blow lands at least this far ahead, and the battle adds a margin of 1 to its radius.
    const float MeleeLead = 2 + 1;

    /// <summary>The battle gives special treatment to every id that contains one of these.</summary>
    static readonly string[] MatchedBySubstring =
    [
        "babyfire", "bombie", "cheondung", "fishman", "flowermon", "gongmiin", "nudechicken", "pandung", "skunk", "venus",
        "widowspider", "E_appletree", "E_cactus",
    ];

    /// <summary>
    /// Check demands a row for each of these ids. The substrings are spread in first, so a part
    /// added to MatchedBySubstring must also be the full id of a character. Identity then lets a
    /// part occur only in that id and in its "E_" form: "skunk" and "E_skunk" pass, while "skunk2"
    /// fails.
    /// </summary>
    static readonly string[] NamedByTheGame =
    [
        .. MatchedBySubstring, "camp", "skelspearman", "eggfry", "schoolgrandma", "E_fishman", "E_widowspider", "E_leafmon",
        "E_bossgoblin", "E_catboss", "E_deadtree", "E_desertking", "E_maskgoblin", "E_twins", "E_dragonviolet",
    ];

    /// <summary>
    /// The roster count stops at the first evolved row, so row order matters: an evolved row placed
    /// inside the roster cuts the count short, and a camp placed before the first evolved row adds
    /// to it.
    /// </summary>
    public override IEnumerable<ContentError> Check() =>
    [
        .. Whole(Chars, [
            (Chars.tableList.TakeWhile(info => !info.IsEvolve).Count() == CharTable.RosterCount,
                $"the collection has exactly {CharTable.RosterCount} characters"),
            (Enumerable.Range(1, Grades).All(grade => Chars.GetCharCountFromGrade(grade) > 0), "every grade needs a collectible"),
            (Chars.GetCharListFromChapter(1).Count > 0, "chapter 1 needs a collectible"),
            .. NamedByTheGame.Select(id => (Chars.IsExistChar(id), $"the game names the character \"{id}\", which is missing")),
        ]),
        .. Each(Chars, Chars.tableList, info => info.IsEvolve ? Evolution(info) : [.. Identity(info), .. Fighting(info)]),
    ];

    (bool, string)[] Identity(CharInfo info) =>
    [
        (!info.CharId.Contains(MyStrings.Ev_), "\"Ev_\" is reserved for evolved forms"),
        (info.CharId.Contains(MyStrings.camp) == info.IsCamp, "\"camp\" occurs in every camp's id, and in no other"),
        (Chars.tableList.Count(other => other.CharId.Equals(info.CharId, StringComparison.OrdinalIgnoreCase)) == 1,
            "ids must differ by more than case"),
        .. MatchedBySubstring.Select(part => (!info.CharId.Contains(part) || info.CharId == part || info.CharId == "E_" + part,
            $"the battle would mistake \"{info.CharId}\" for \"{part}\"")),
        (info.Grade is >= 1 and <= Grades, $"Grade is 1 to {Grades}"),
        (info.Line is >= 1 and <= Lanes, $"Line is 1 to {Lanes}"),
        (info.IsCamp || info.Tribe != Tribe.None && info.CharType != CharType.None, "a unit needs a Tribe and a CharType"),
        (info.IsCamp || info.Chapter is >= 1 and <= StageTable.ChapterCount, "Chapter must be one of the campaign's"),
        (!IsCollectible(info.CharId) || info.MP > 0 && info.CharInterval > 0,
            "a collectible needs an MP price and a CharInterval"),
        (info.MP <= Common.InitMaxMP + Common.MaxMPStep * Common.IncMaxMPUp,
            "MP exceeds the highest cap, which stalls auto battle"),
    ];

    (bool, string)[] Fighting(CharInfo info) =>
    [
        (info.Hp > 0 && info.Atk > 0 && info.AtkCount > 0 && info.BulletAtkCount > 0, "Hp, Atk and AtkCount are above 0"),
        (info.AtkType != AtkType.None && info.AtkRangeType != AtkRangeType.None,
            "an attack needs an AtkType and an AtkRangeType"),
        (info.AtkRange <= Common.MaxCharAtkRange && info.MoveSpeed <= Common.MaxCharMoveSpeed,
            "AtkRange or MoveSpeed exceeds its cap"),
        (info.HasBullet || info.DamageRange + MeleeLead >= StopFactor * info.AtkRange,
            "it stops where its blow cannot reach: raise DamageRange or lower AtkRange"),
        (info.BulletType != BulletType.SmartBomb || info.DamageRange >= (StopFactor - 1) * info.AtkRange,
            "its bomb stops at AtkRange, so DamageRange must cover a further fifth of that"),
        (info.BulletType is not (BulletType.Arrow or BulletType.PassThroughArrow or BulletType.Bomb) || info.BulletMoveSpeed > 0,
            "its projectile needs a BulletMoveSpeed"),
        (info.IsCamp == (info.BulletType == BulletType.TweenMissile), "camps fire a TweenMissile; a unit's would fall short"),
        (!info.IsCamp || info.DamageRange >= LeastCampBlast, $"a camp's DamageRange is {LeastCampBlast} or more"),
    ];

    (bool, string)[] Evolution(CharInfo info) =>
    [
        (info.AbilityBuffInfoList.Count <= ShownAbilities, $"{ShownAbilities} abilities at most"),
        .. info.AbilityBuffInfoList.Concat(info.TranscendBuffs(CharInfo.TranscendLevels))
            .Select(buff => (HasEffect(buff), $"{buff.BuffType} on {buff.BuffTarget} would do nothing")),
        (info.TranscendBuffs(CharInfo.TranscendLevels).All(buff => buff.BuffType != BuffType.Revive),
            "Revive only works as an ability"),
        (info.TranscendBuffInfoList.All(step => step.BuffInfoList.Count > 0), "every transcend step needs a buff"),
        (info.CharLvSkillBuffInfoList.All(buff => buff is { BuffType: BuffType.GameSpeed, BuffTarget: TargetType.User }),
            "only GameSpeed on User works as a level skill"),
        (info.CharLvSkillBuffInfoList.Count <= Common.LvSkillTriggerCharLv.Length,
            "LvSkillTriggerCharLv lacks a level for a skill"),
    ];

    /// <summary>
    /// The order of the arms matters. Camp and User are settled first, then other targets outside
    /// Me, Ally and AllyAll are refused, so the later arms only see those three. For example, Blood
    /// on Ally passes, Revive passes on Me but not on AllyAll, and Atk falls through to the last
    /// arm, which looks it up in UnitStats. A value of 0 or less fails whatever the kind.
    /// </summary>
    static bool HasEffect(BuffInfo buff) => buff.BuffValue > 0 && buff switch
    {
        { BuffTarget: TargetType.Camp } => buff.BuffType is BuffType.Atk or BuffType.Hp,
        { BuffTarget: TargetType.User } => buff.BuffType == BuffType.GameSpeed,
        { BuffTarget: not (TargetType.Me or TargetType.Ally or TargetType.AllyAll) } => false,
        { BuffType: BuffType.Blood or BuffType.BossAddDamage or BuffType.DamageDecrease or BuffType.CharMp } => true,
        {
            BuffType: BuffType.Revive or BuffType.StunImmunity or BuffType.HoldImmunity or BuffType.KnockBackImmunity
                or BuffType.FearImmunity or BuffType.ConfusionImmunity or BuffType.CurseImmunity or BuffType.PoisonImmunity
                or BuffType.SilenceImmunity,
        } => buff.BuffTarget == TargetType.Me,
        _ => LaboratoryRules.UnitStats.Contains(buff.BuffType),
    };
}
