namespace Lanekeep.Game;

/// <summary>The names by which the code finds its resources, and the rules that build such names.</summary>
public static partial class MyStrings
{
    /// <summary>The word for an empty slot or a missing value.</summary>
    public const string None = nameof(None);

    /// <summary>The prefix of an evolved character's id.</summary>
    public const string Ev_ = nameof(Ev_);

    public const string Zero = "0";
    public const string ZeroPercent = "0%";
    public const string Plus = "+";
    public const string DurationTimeFormat = "{0:00}:{1:00}";
    public const string BulletNameFormat = "{0}_bullet";
    public const string SkillBulletNameFormat = "{0}_bullet_skill";
    public const string LBL_ = nameof(LBL_);
    public const string PU_MSGBOX_TITLE_Notice = nameof(PU_MSGBOX_TITLE_Notice);

    /// <summary>An evolved character shares its base form's rig, bundle, skill row and speech.</summary>
    public static string GetAnimCharId(string charId) => charId.Replace(Ev_, "");

    public static string GetCharAtlasCharId(string charId) => GetAnimCharId(charId);

    public static string GetSkinName(bool isEvolved) => isEvolved ? skin_evolve : skin_normal;

    public static string GetBulletName(string charId) => string.Format(BulletNameFormat, charId);

    public static string GetSkillBulletName(string charId) => string.Format(SkillBulletNameFormat, charId);

    public static string GetHitEffName(HitEffType type) => type switch
    {
        HitEffType.Long => hit_long_ef,
        HitEffType.Boom => hit_boom_ef,
        HitEffType.Fire => hit_fire_ef,
        HitEffType.Line => hit_line_ef,
        HitEffType.Poison => hit_poison_ef,
        HitEffType.Thunder => hit_thunder_ef,
        HitEffType.Water => hit_water_ef,
        HitEffType.Wind => hit_wind_ef,
        _ => hit_short_ef,
    };

    /// <summary>A language's name in that language, which is why it is not in the text sheets.</summary>
    public static string GetOrgSelectLanguage(string languageCode) => languageCode switch
    {
        "KO" => "한국어",
        "JA" => "日本語",
        "ZH_CN" => "简体中文",
        "ZH_TW" => "繁體中文",
        "TH" => "ไทย",
        "VI" => "Tiếng Việt",
        "ID" => "Bahasa indonesia",
        "ES" => "Español",
        "PT" => "Português",
        "DE" => "Deutsch",
        "FR" => "Français",
        "IT" => "italiano",
        "RU" => "русский",
        "TR" => "Türk",
        _ => "English",
    };
}
