/*
 * Keeps battle settings, spell cooldown ends and three lists of battle statistics in the
 * preference store. Settings go through static Preference fields, which pair a key with the
 * default used when nothing is stored. Cooldown ends are date text under a key built for each
 * spell, and statistics are whole lists kept as JSON through ReadList and WriteJson. Writing or
 * removing a cooldown or a list ends in Flush, so it does not wait for a later save.
 */
namespace Lanekeep.Game;

public static partial class PPManager
{
    const float DefaultSpeed = 1.3f;
    /// <summary>
    /// The constant's name is also the stored key, so renaming it loses the saved list.
    /// MyLocalDataManager spells out the same text in StageStatisticsKey, where a non-empty list
    /// shows that a player was once stored.
    /// </summary>
    const string StageBattleStas = nameof(StageBattleStas);
    const string PvPBattleStas = nameof(PvPBattleStas);
    const string EliteBattleStas = nameof(EliteBattleStas);

    static readonly Preference<float> Speed = Preference.Float("User_Speed", () => DefaultSpeed);
    static readonly Preference<int> CameraFollow = Preference.Int("User_CameraFollow", 1);
    static readonly Preference<int> StageAuto = Preference.Int("PvP_IsStageAuto");
    static readonly Preference<int> PvPAuto = Preference.Int("PvP_IsStagePvP");
    static readonly Preference<int> FirstRecallChar = Preference.Int("User_First_Recall_Char");

    public static float GetUserSpeed() => Speed.Get();

    public static void SetUserSpeed(float speed) => Speed.Set(speed);

    /// <summary>
    /// Stored as a number: any value but 0 reads as on, and the default of 1 makes a new player
    /// start with it on.
    /// </summary>
    public static bool GetUserCameraFollow() => CameraFollow.Get() != 0;

    public static void SetUserCameraFollow(bool isOn) => CameraFollow.Set(isOn ? 1 : 0);

    public static int GetStageAuto() => StageAuto.Get();

    public static void SetStageAuto(int value) => StageAuto.Set(value);

    public static int GetPvPAuto() => PvPAuto.Get();

    public static void SetPvPAuto(int value) => PvPAuto.Set(value);

    public static int GetFirstRecallChar() => FirstRecallChar.Get();

    public static void SetFirstRecallChar(int value) => FirstRecallChar.Set(value);

    /// <summary>When the spell's cooldown ends.</summary>
    public static string GetUserSkillTime(UserSkillType skill) =>
        IsSpell(skill) ? Preferences.GetString(SkillKey(skill), Yesterday()) : Yesterday();

    public static void SetUserSkillTime(UserSkillType skill, string endTime)
    {
        Preferences.SetString(SkillKey(IsSpell(skill) ? skill : UserSkillType.Meteo), endTime);
        Flush();
    }

    public static List<BattleStasInfo> GetStageBattleStas() => ReadList<BattleStasInfo>(StageBattleStas);

    public static void SetStageBattleStas(List<BattleStasInfo> list) => WriteJson(StageBattleStas, list);

    public static void RemoveStageBattleStas() => Remove(StageBattleStas);

    public static List<BattleStasInfo> GetPvPBattleStas() => ReadList<BattleStasInfo>(PvPBattleStas);

    public static void SetPvPBattleStas(List<BattleStasInfo> list) => WriteJson(PvPBattleStas, list);

    public static void RemovePvPBattleStas() => Remove(PvPBattleStas);

    public static List<BattleStasInfo> GetEliteBattleStas() => ReadList<BattleStasInfo>(EliteBattleStas);

    public static void SetEliteBattleStas(List<BattleStasInfo> list) => WriteJson(EliteBattleStas, list);

    public static void RemoveEliteBattleStas() => Remove(EliteBattleStas);

    /// <summary>
    /// Relies on the declared order of UserSkillType: a spell declared outside Meteo to Fear would
    /// get no stored cooldown.
    /// </summary>
    static bool IsSpell(UserSkillType skill) => skill is >= UserSkillType.Meteo and <= UserSkillType.Fear;

    /// <summary>
    /// The enum member's name is part of the key, so Fear gives USER_SKILL_FEAR and renaming a
    /// member orphans its stored time.
    /// </summary>
    static string SkillKey(UserSkillType skill) => $"USER_SKILL_{skill}".ToUpperInvariant();

    static void Remove(string key)
    {
        Preferences.Delete(key);
        Flush();
    }
}
