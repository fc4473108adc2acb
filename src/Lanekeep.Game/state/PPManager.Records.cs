/*
 * Stores the player record and the character list as two JSON texts, and seeds the store's
 * defaults once. Loading checks that a key exists, writes a new player's record if not, and only
 * then reads it. Ordinary saves go through SetUserGameData, which covers both records with a
 * single flush.
 */
namespace Lanekeep.Game;

public static partial class PPManager
{
    /// <summary>
    /// Recovery uses this key and the next directly, to check the stored texts, go back to the
    /// previous copy and keep damaged ones.
    /// </summary>
    public const string UserInfoKey = "GD_UserInfo";
    public const string CharListKey = "GD_CharList";

    static readonly Preference<bool> Migrated = Preference.Flag("IsMigrationPPE");

    public static bool IsExistUserInfo() => Preferences.HasKey(UserInfoKey);

    /// <summary>
    /// The unparsed text is for migration, whose steps rewrite the JSON before it is read into a
    /// record.
    /// </summary>
    public static string GetUserInfoJson() => Preferences.GetString(UserInfoKey);

    public static GD_UserInfo GetUserInfo() => StoredJson.Read<GD_UserInfo>(GetUserInfoJson());

    public static void SetUserInfo(GD_UserInfo userInfo) => WriteJson(UserInfoKey, userInfo);

    public static bool IsExistCharList() => Preferences.HasKey(CharListKey);

    public static GD_CharInfoList GetCharList() => StoredJson.Read<GD_CharInfoList>(Preferences.GetString(CharListKey));

    public static void SetCharList(GD_CharInfoList list) => WriteJson(CharListKey, list);

    /// <summary>Both records in one write, so that a kill can never keep a price and lose what it bought.</summary>
    public static void SetUserGameData(UserGameData data)
    {
        // Only sets the text; the flush inside SetCharList then saves both. Calling SetUserInfo
        // here would flush the new record beside the old list.
        Preferences.SetString(UserInfoKey, StoredJson.Write(data.userInfo));
        SetCharList(data.gd_CharInfoList);
    }

    public static bool IsMigrationPPE() => Migrated.Get();

    public static void SetMigrationPPE(bool isOn) => Migrated.Set(isOn);

    /// <summary>Takes over the older preference store. No desktop ever had one, so every key gets its default.</summary>
    public static void GoMigraionPPE()
    {
        if (IsMigrationPPE())
            return;
        SetMigrationPPE(true);
        Preferences.SetInt("IsGuestLogin", 0);
        Preferences.SetString("TestSaveAndLoad", "");
        // These reads are made for their side effect: a missing key receives its default. With
        // save off they leave the saving to later calls, at the latest the setters in
        // StartCalendar.
        Eula.Get(save: false);
        AgreeGdpr.Get(save: false);
        PlatformSignIn.Get(save: false);
        Speed.Get(save: false);
        CameraFollow.Get(save: false);
        BgmVolume.Get(save: false);
        BattleSfxVolume.Get(save: false);
        UiSfxVolume.Get(save: false);
        GetOptionLanguage();
        StartCalendar();
    }

    /// <summary>An unreadable list counts as missing.</summary>
    static List<T> ReadList<T>(string key) => StoredJson.TryRead<List<T>>(Preferences.GetString(key), out var list) ? list : [];

    static void WriteJson<T>(string key, T record)
    {
        Preferences.SetString(key, StoredJson.Write(record));
        Flush();
    }
}
