namespace Lanekeep.Game;

/// <summary>Tells the player what became of their save: what start-up repaired, and when saving fails and works again.</summary>
public static class SaveNotices
{
    static bool _isFailureShown;

    /// <summary>Hears the store's saves from now on, with nothing told yet.</summary>
    public static void Listen()
    {
        _isFailureShown = false;
        Preferences.SaveFaultChanged = OnSaveFaultChanged;
    }

    /// <summary>
    /// Says once what start-up or a restored backup did to the save, if anything, after what was done, if given, and goes
    /// on when the player has read it.
    /// </summary>
    public static void TellRepair(Action then, string? done = null)
    {
        var repair = MyLocalDataManager.PendingRepair;
        if (repair == SaveRepair.None)
        {
            if (done is null)
                then();
            else
                PopupManager.Tell(done, then);
            return;
        }

        MyLocalDataManager.ForgetRepair();
        string? kept = WhereKept();
        IEnumerable<string> lines =
        [
            .. done is null ? Array.Empty<string>() : [done],
            .. repair.HasFlag(SaveRepair.WentBack) ? [Text(MyUIStrings.MS_SAVE_WentBack)] : Array.Empty<string>(),
            .. repair.HasFlag(SaveRepair.DroppedUnknown) ? [Text(MyUIStrings.MS_SAVE_DroppedUnknown)] : Array.Empty<string>(),
            .. repair.HasFlag(SaveRepair.Corrected) ? [Text(MyUIStrings.MS_SAVE_Corrected)] : Array.Empty<string>(),
            .. kept is null ? Array.Empty<string>() : [Text(kept)],
        ];
        PopupManager.ShowPopupMsgBox(MsgBoxTitleType.Alert, string.Join('\n', lines),
            kept is null ? null : Platform.Current.DataFolder, PopupMsgBoxType.oneButton, _ => then());
    }

    /// <summary>
    /// What the box says of the replaced texts: that they are kept only when a file holds them, and that the save stays as it
    /// was while they cannot be kept yet. Nothing when nothing was replaced, as when the last save was just missing.
    /// </summary>
    static string? WhereKept() =>
        Preferences.IsKeepingPending ? MyUIStrings.MS_SAVE_NotKeptYet
        : Preferences.Kept.Count > 0 ? MyUIStrings.MS_SAVE_KeptIn
        : null;

    /// <summary>
    /// A failure gets a box that names the folder, in the main scene, where it stays until read; the title would take it
    /// away with its scene. The changes wait in memory for the next save, whose success is a notice.
    /// </summary>
    static void OnSaveFaultChanged(Exception? fault) => Tasks.Run(WhenBoxIsFree(fault is null ? TellWorksAgain : TellFailure));

    /// <summary>Only a fault that still holds is shown, and only a shown one is followed by the news that it is over.</summary>
    static void TellFailure()
    {
        if (Preferences.SaveFault is not { } fault)
            return;
        _isFailureShown = true;
        PopupManager.ShowPopupMsgBox(MsgBoxTitleType.Error, string.Format(Text(MyUIStrings.MS_SAVE_Failed), Reason(fault)),
            Platform.Current.DataFolder, PopupMsgBoxType.oneButton, _ => { });
    }

    /// <summary>The game's own reason in the player's language; the system's as the system gives it.</summary>
    static string Reason(Exception fault) => fault is SaveTooLargeException tooLarge
        ? string.Format(Text(MyUIStrings.MS_SAVE_TooLarge), tooLarge.MostMegabytes)
        : fault.Message;

    static void TellWorksAgain()
    {
        if (!_isFailureShown || Preferences.SaveFault is not null)
            return;
        _isFailureShown = false;
        SimpleNotice.instance.AddNotice(Text(MyUIStrings.MS_SAVE_WorksAgain));
    }

    /// <summary>A box already open keeps its question; this one follows it.</summary>
    static Routine WhenBoxIsFree(Action show)
    {
        yield return Wait.Until(() => Scenes.Active.Name == MyStrings.scMain && PopupMsgBox.current is { Active: false });
        show();
    }

    static string Text(string key) => Language.Get(key, MyStrings.LanSheet_UICommon);
}
