namespace Lanekeep.Game;

/// <summary>Every character of the game: the collection first, then evolved forms, enemies, bosses and camps.</summary>
public sealed class CharTable() : Table(MyStrings.CharTableFileName), IUnique
{
    /// <summary>The collectible characters fill this many rows at the top of the table.</summary>
    public const int RosterCount = 46;

    public List<CharInfo> tableList { get; } = [];
    public Dictionary<string, CharInfo> charDict { get; } = [];
    public IEnumerable<CharInfo> Roster => tableList.Take(RosterCount);

    public CharInfo GetCharInfo(string charId) => charDict.TryGetValue(charId, out var info)
        ? info
        : throw new KeyNotFoundException(
            $"try catch GetCharInfo charDict.TryGetValue failed charId: {charId}, userId: {GameData.current?.userInfo.UserId}");

    public bool IsExistChar(string charId) => charDict.ContainsKey(charId);

    public List<CharInfo> GetCharListFromGrade(int grade) => [.. Roster.Where(info => info.Grade == grade)];

    public List<CharInfo> GetCharListFromChapter(int chapter) => [.. Roster.Where(info => info.Chapter == chapter)];

    public List<CharInfo> GetCharListFromBelowChapter(int chapter) => [.. Roster.Where(info => info.Chapter <= chapter)];

    public int GetCharCountFromGrade(int grade) => Roster.Count(info => info.Grade == grade);

    /// <summary>One buff in words. The text's {0} is the value, {1} its plus sign and {2} its target.</summary>
    public string GetCharAbilityString(BuffInfo buffInfo) => string.Format(
        Language.Get(buffInfo.BuffType.ToString(), MyStrings.LanSheet_BuffType),
        NumUtils.Fixed(buffInfo.BuffValue, 2),
        buffInfo.BuffValue >= 0 ? MyStrings.Plus : "",
        Language.Get(buffInfo.BuffTarget.ToString(), MyStrings.LanSheet_TargetType));

    /// <summary>A base stat after compound growth by piece levels; -1 for a type that names no stat.</summary>
    public double GetStatWithPieceLevel(CharInfo charInfo, PieceType type, int pieceLevel)
    {
        var common = CommonTable.instance;
        return type switch
        {
            PieceType.Atk => Grow(charInfo.Atk, common.PieceAtkUpGrade),
            PieceType.Hp => Grow(charInfo.Hp, common.PieceHpUpGrade),
            PieceType.PhyDef => Grow(charInfo.PhyDef, common.PiecePhyDefUpGrade),
            PieceType.MagDef => Grow(charInfo.MagDef, common.PieceMagDefUpGrade),
            PieceType.Explore => Grow(charInfo.Explore, common.PieceExploreUpGrade),
            _ => -1,
        };

        double Grow(double stat, int[] percents) => stat * Math.Pow(1 + percents[charInfo.Grade - 1] * 0.01, pieceLevel);
    }

    protected override void Add(TableRow row) => row.Store("CharId", CharInfo.Read(row), charDict, tableList);
}
