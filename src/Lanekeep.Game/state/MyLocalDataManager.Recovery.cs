namespace Lanekeep.Game;

public sealed partial class MyLocalDataManager
{
    /// <summary>Whether the stored player, if there is one, can be loaded.</summary>
    public static bool IsSaveReadable() =>
        !Preferences.IsDamaged
        && (!PPManager.IsExistUserInfo() || IsReadable<GD_UserInfo>(PPManager.GetUserInfoJson()))
        && (!PPManager.IsExistCharList() || IsReadable<GD_CharInfoList>(Preferences.GetString(PPManager.CharListKey)));

    /// <summary>
    /// Goes back to the previous copy of both records when one of them is unreadable, and keeps the displaced texts under
    /// keys of their own. It must run before this run's first save, which replaces the previous copy.
    /// </summary>
    public static void RecoverDamagedRecords()
    {
        if (IsSaveReadable()
            || Preferences.GetPreviousString(PPManager.UserInfoKey) is not { } userInfo
            || Preferences.GetPreviousString(PPManager.CharListKey) is not { } charList
            || !IsReadable<GD_UserInfo>(userInfo)
            || !IsReadable<GD_CharInfoList>(charList))
        {
            return;
        }

        long stamp = Platform.Current.Device.Now.ToUnixTimeMilliseconds();
        Replace(PPManager.UserInfoKey, userInfo);
        Replace(PPManager.CharListKey, charList);
        PPManager.Flush();

        void Replace(string key, string text)
        {
            Preferences.SetString($"{key}.damaged-{stamp}", Preferences.GetString(key));
            Preferences.SetString(key, text);
        }
    }

    static bool IsReadable<T>(string json) => StoredJson.TryRead<T>(json, out _);
}
