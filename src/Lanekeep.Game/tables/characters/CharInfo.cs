/*
 * Holds one character row as typed values, along with the code that builds it from the character
 * table. CharTable calls Read for each row it adds and keeps the result in a list and in a
 * dictionary keyed by id. Read takes the plain columns directly and leaves numbered or
 * comma-separated ones to BuffInfo.ReadFilled, Materials and TranscendBuffs. Since this is a
 * struct, setting a property on a copy leaves the table's value alone, so a battle can adapt its
 * own. The lists start empty under new CharInfo(), but default(CharInfo) skips the initializers
 * and leaves them null.
 */
namespace Lanekeep.Game;

/// <summary>One collectible, evolved form, enemy, boss or camp. A copy shares its lists with the table.</summary>
public record struct CharInfo()
{
    /// <summary>
    /// Read looks at columns AbilityBuffType1 to AbilityBuffType5, so a sixth ability column would
    /// be ignored until this number grows.
    /// </summary>
    public const int AbilitySlots = 5;
    public const int LevelSkillSlots = 15;
    /// <summary>
    /// Each level's materials have a property of their own, so a fourth level needs a
    /// TranscendMat4List and its line in Read as well as a higher number here.
    /// </summary>
    public const int TranscendLevels = 3;
    public const int TranscendSlots = 2;

    /// <summary>The summon cost before reductions.</summary>
    public int MP { get; set; }

    public int Population { get; set; }
    /// <summary>
    /// CharTable's below-chapter lookup includes the chapter asked for, so chapter 3 also returns
    /// characters whose value is 3.
    /// </summary>
    public int Chapter { get; set; }

    /// <summary>The lane, counted from 1.</summary>
    public int Line { get; set; }

    public string CharId { get; set; } = "";
    public Tribe Tribe { get; set; }
    public CharAttribute CharAttribute { get; set; }
    public CharType CharType { get; set; }
    public BulletRangeType BulletRangeType { get; set; }
    public SpecialSkillType SpecialSkillType { get; set; }
    /// <summary>
    /// Counted from 1, because CharTable reads its growth arrays at Grade - 1. A grade of 0, or one
    /// past the array's end, makes GetStatWithPieceLevel throw.
    /// </summary>
    public int Grade { get; set; }
    public float Scale { get; set; }
    public float ScaleUI { get; set; }
    public CharSize CharSize { get; set; }
    public bool IsReverse { get; set; }
    public bool IsCamp { get; set; }
    public bool IsBoss { get; set; }
    public bool IsEvolve { get; set; }
    public AtkType AtkType { get; set; }
    public bool IsAir { get; set; }
    public AtkRangeType AtkRangeType { get; set; }
    public HitDir HitDir { get; set; }
    public bool IsUseCurrPos { get; set; }
    public AtkPosType AtkPosType { get; set; }
    public float DamageRange { get; set; }
    public bool HasBullet { get; set; }
    public BulletType BulletType { get; set; }
    public float BulletMoveSpeed { get; set; }
    public float BulletRange { get; set; }
    public HitEffType AtkHitEffType { get; set; }
    public int AtkCount { get; set; }
    public int BulletAtkCount { get; set; }

    /// <summary>Seconds of pause between two attack clips.</summary>
    public float AtkDelay { get; set; }

    /// <summary>
    /// AtkSpeed has a column of its own and is not computed from this, so changing the clip time or
    /// the delay means updating AtkSpeed too.
    /// </summary>
    public float AtkAnimClipTime { get; set; }
    /// <summary>
    /// The base value, before piece levels. CharTable compounds it: 100 at 5 percent per level
    /// becomes 100 * 1.05 * 1.05 = 110.25 at piece level 2.
    /// </summary>
    public double Atk { get; set; }
    public double Hp { get; set; }
    public double PhyDef { get; set; }
    public double MagDef { get; set; }

    /// <summary>Seconds per attack: the delay plus the clip.</summary>
    public float AtkSpeed { get; set; }

    public float AtkRange { get; set; }
    public float MoveSpeed { get; set; }

    /// <summary>The summon cooldown in seconds.</summary>
    public float CharInterval { get; set; }

    /// <summary>
    /// Grows with piece levels by the same compound formula as attack, health and the two defences.
    /// </summary>
    public float Explore { get; set; }
    /// <summary>
    /// Packed without gaps: if only slots 1 and 3 are filled, slot 3 is found at index 1, so an
    /// index is not a slot number.
    /// </summary>
    public IReadOnlyList<BuffInfo> AbilityBuffInfoList { get; set; } = [];
    public bool HasTribeSkill { get; set; }
    public string EvolveChar { get; set; } = "";
    public bool CanTranscend { get; set; }
    public IReadOnlyList<string> TranscendMat1List { get; set; } = [];
    public IReadOnlyList<string> TranscendMat2List { get; set; } = [];
    public IReadOnlyList<string> TranscendMat3List { get; set; } = [];
    /// <summary>
    /// Packed like the ability list, so an empty column before a filled one shifts the later buffs
    /// forward, away from the positions their columns had.
    /// </summary>
    public IReadOnlyList<BuffInfo> CharLvSkillBuffInfoList { get; set; } = [];

    /// <summary>One entry per transcend level that has materials.</summary>
    public IReadOnlyList<TranscendBuffInfo> TranscendBuffInfoList { get; set; } = [];

    /// <summary>Empty in the table; a battle writes the owner's id into its copy of a camp.</summary>
    public string MajorCharID { get; set; } = "";

    /// <summary>
    /// Column names match the property names except for the buff and material lists, which are
    /// assembled from several columns or a differently named one. MajorCharID is left out on
    /// purpose of the table's data and keeps its empty default.
    /// </summary>
    internal static CharInfo Read(TableRow row) => new()
    {
        MP = row.Int("MP"),
        Population = row.Int("Population"),
        Chapter = row.Int("Chapter"),
        Line = row.Int("Line"),
        CharId = row.Text("CharId"),
        Tribe = row.Enum<Tribe>("Tribe"),
        CharAttribute = row.Enum<CharAttribute>("CharAttribute"),
        CharType = row.Enum<CharType>("CharType"),
        BulletRangeType = row.Enum<BulletRangeType>("BulletRangeType"),
        SpecialSkillType = row.Enum<SpecialSkillType>("SpecialSkillType"),
        Grade = row.Int("Grade"),
        Scale = row.Float("Scale"),
        ScaleUI = row.Float("ScaleUI"),
        CharSize = row.Enum<CharSize>("CharSize"),
        IsReverse = row.Flag("IsReverse"),
        IsCamp = row.Flag("IsCamp"),
        IsBoss = row.Flag("IsBoss"),
        IsEvolve = row.Flag("IsEvolve"),
        AtkType = row.Enum<AtkType>("AtkType"),
        IsAir = row.Flag("IsAir"),
        AtkRangeType = row.Enum<AtkRangeType>("AtkRangeType"),
        HitDir = row.Enum<HitDir>("HitDir"),
        IsUseCurrPos = row.Flag("IsUseCurrPos"),
        AtkPosType = row.Enum<AtkPosType>("AtkPosType"),
        DamageRange = row.Float("DamageRange"),
        HasBullet = row.Flag("HasBullet"),
        BulletType = row.Enum<BulletType>("BulletType"),
        BulletMoveSpeed = row.Float("BulletMoveSpeed"),
        BulletRange = row.Float("BulletRange"),
        AtkHitEffType = row.Enum<HitEffType>("AtkHitEffType"),
        AtkCount = row.Int("AtkCount"),
        BulletAtkCount = row.Int("BulletAtkCount"),
        AtkDelay = row.Float("AtkDelay"),
        AtkAnimClipTime = row.Float("AtkAnimClipTime"),
        Atk = row.Double("Atk"),
        Hp = row.Double("Hp"),
        PhyDef = row.Double("PhyDef"),
        MagDef = row.Double("MagDef"),
        AtkSpeed = row.Float("AtkSpeed"),
        AtkRange = row.Float("AtkRange"),
        MoveSpeed = row.Float("MoveSpeed"),
        CharInterval = row.Float("CharInterval"),
        Explore = row.Float("Explore"),
        AbilityBuffInfoList = BuffInfo.ReadFilled(row, "Ability", AbilitySlots),
        HasTribeSkill = row.Flag("HasTribeSkill"),
        EvolveChar = row.Text("EvolveChar"),
        CanTranscend = row.Flag("CanTranscend"),
        TranscendMat1List = Materials(row, 1),
        TranscendMat2List = Materials(row, 2),
        TranscendMat3List = Materials(row, 3),
        CharLvSkillBuffInfoList = BuffInfo.ReadFilled(row, "LvSkill", LevelSkillSlots),
        TranscendBuffInfoList = TranscendBuffs(row),
    };

    /// <summary>
    /// A column marked as none gives an empty list, and other text is cut at the commas without
    /// trimming: "A,B" gives A and B, while "A, B" gives a second id that starts with a space.
    /// </summary>
    static string[] Materials(TableRow row, int level) =>
        row.IsNone($"TranscendMat{level}") ? [] : row.Text($"TranscendMat{level}").Split(',');

    /// <summary>
    /// The material column decides whether a level counts, so buffs on a level without materials
    /// are dropped, while a level with materials but no buffs still gets an entry with an empty
    /// list. Entries are packed: with materials at levels 1 and 3 only, level 3 sits at index 1.
    /// The prefix puts the level before the slot, so level 2, slot 1 reads TranscendBuffType2_1.
    /// </summary>
    static List<TranscendBuffInfo> TranscendBuffs(TableRow row) =>
    [
        .. Enumerable.Range(1, TranscendLevels)
            .Where(level => !row.IsNone($"TranscendMat{level}"))
            .Select(level => new TranscendBuffInfo(BuffInfo.ReadFilled(row, "Transcend", TranscendSlots, $"{level}_"))),
    ];
}
