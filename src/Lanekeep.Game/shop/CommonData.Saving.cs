namespace Lanekeep.Game;

public static partial class CommonData
{
    public static void SaveUserInfoInLocal() => MyLocalDataManager.Instance.SaveToLocalDB();

    /// <summary>For changes to both the player and a preference, such as a day stamp: one write holds them all.</summary>
    public static void SaveTogether(Action changes) => Preferences.InOneSave(() =>
    {
        changes();
        SaveUserInfoInLocal();
    });

    /// <summary>Saves locally, and also to the saved game when the player is signed in.</summary>
    public static void AutoSave()
    {
        SaveUserInfoInLocal();
        if (MyAuthManager.Instance.IsAuthenticated())
            SaveToCloud(_ => { });
    }

    /// <summary>Writes the saved-game copy. The backup date moves only when that worked. It answers in a later frame.</summary>
    public static void SaveToCloud(Action<bool> callback)
    {
        var user = GameData.instance.userInfo;
        var (lastDate, now) = (user.lastBackupDate, MyDeviceTime.DateTimeNow().ToDateText());
        user.lastBackupDate = now;
        string text = StoredJson.Write(UserGameData.Of(GameData.instance));
        user.lastBackupDate = lastDate;

        MyCloudSaveManager.instance.SaveToCloud(text, isSaved => Dispatcher.Post(() =>
        {
            // A restart or a restored backup may have replaced the player meanwhile.
            if (isSaved && GameData.current?.userInfo == user)
            {
                user.lastBackupDate = now;
                SaveUserInfoInLocal();
            }

            callback(isSaved);
        }));
    }
}
