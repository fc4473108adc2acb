/*
 * Leads from the lobby to the leagues: network check, sign-in, an upload if one is due, then the
 * popup.
 */
namespace Lanekeep.Game;

public sealed partial class MenuManager
{
    public void ShowPvPChannel()
    {
        if (!Online.Require())
            return;
        SoundManager.instance.PlayClick();
        WhenSignedIn(() => StartTask(StartProcessSignInFirebase()), MyUIStrings.LOBBY_LBL_GooglePlayLogin_Fail, Leagues.Sheet);
    }

    public void PvPStart() => EnterBattle(BattleType.PvP);

    /// <summary>The leagues open whether or not the upload arrives.</summary>
    static Routine StartProcessSignInFirebase()
    {
        Popups.ShowLoading();
        if (MyServerDB.NeedsUpload)
            yield return Tasks.Run(MyServerDB.Instance.StartSaveMyFullUserInfo());
        // The loading cover goes up before the upload and must come down on this path before the
        // leagues open.
        Popups.HideLoading();
        Popups.ShowPopupPvPChannel(_ => { });
    }
}
