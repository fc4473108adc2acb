/*
 * Runs the consent question as a small state machine over the popup type. Refusing in the title
 * closes with false, while refusing in the settings turns the same popup into a withdrawal
 * question. Refusing there as well starts Withdraw, which asks the server to delete the user's
 * data, clears the stored consent and quits.
 */
namespace Lanekeep.Game;

/// <summary>
/// The value names are part of the text keys, as in GDPR_Ask_TitleSceneInit, so renaming a value
/// breaks its lookup.
/// </summary>
public enum GDPRPopupType { TitleSceneInit, MainSceneInit, MainSceneDisagree }

/// <summary>Asks for consent to data processing in the title, and lets the player withdraw it from the settings.</summary>
public sealed partial class PopupGDPR_vantor : Popup, IUnique
{
    GDPRPopupType _gdprSceneType;

    public override bool DismissAnswer => false;

    public void Init(GDPRPopupType type, Action<bool> callback)
    {
        ShowPanel(type);
        Open(callback);
    }

    public void OnLeanMoreButtonClick() => MyUtils.MoveToUrl(Platform.Current.Settings.ConsentPage);

    public void OnAgreeButtonClick()
    {
        // On the withdrawal panel this button means keeping the consent already given, so nothing
        // is stored.
        if (_gdprSceneType != GDPRPopupType.MainSceneDisagree)
            PPManager.SetAgreeGDPR(true);

        Close(true);
    }

    public void OnDisagreeButtonClick()
    {
        switch (_gdprSceneType)
        {
            case GDPRPopupType.MainSceneInit:
                // The popup stays open and keeps its callback; only its type and texts change.
                ShowPanel(GDPRPopupType.MainSceneDisagree);
                break;
            case GDPRPopupType.MainSceneDisagree:
                Tasks.Run(Withdraw());
                break;
            default:
                Close(false);
                break;
        }
    }

    public override void OnCloseButtonClick()
    {
        base.OnCloseButtonClick();
        // Dismissing the question in the title ends the game, while the other types only close.
        if (_gdprSceneType == GDPRPopupType.TitleSceneInit)
            MyUtils.Quit();
    }

    static string Text(string key) => Language.Get(key, Sheet);

    static Routine Withdraw()
    {
        // Without a user id there is nothing to delete on the server, so the deletion counts as
        // done.
        bool isDeleted = string.IsNullOrEmpty(MyAuthManager.Instance.Id);
        if (!isDeleted)
        {
            PopupManager.instance.ShowLoading();
            yield return Tasks.Run(MyServerDB.Instance.StartDeleteUserInfo(succeeded => isDeleted = succeeded));
            PopupManager.instance.HideLoading();
        }

        // Consent is cleared even when the deletion failed. Failure only changes the way out: the
        // connection notice comes first, and the game quits from there.
        PPManager.SetAgreeGDPR(false);
        if (isDeleted)
            MyUtils.Quit();
        else
            PopupManager.ShowPopupInternetUnconnection(then: MyUtils.Quit);
    }

    void ShowPanel(GDPRPopupType type)
    {
        _gdprSceneType = type;
        bool isWithdrawal = type == GDPRPopupType.MainSceneDisagree;
        _descLabel.Text = $"{Text(isWithdrawal ? "GDPR_Withdrawal" : "GDPR_Desc")}\n\n{Text($"GDPR_Ask_{type}")}";
        _agreeButton.Label.Text = Text(isWithdrawal ? "GDPR_BTN_Keep" : "CONSENT_BTN_Agree");
        _disagreeButton.Label.Text = Text(isWithdrawal ? "GDPR_BTN_Withdraw" : "GDPR_BTN_Disagree");
        _disagreeButton.Style = isWithdrawal ? ButtonStyle.Red : ButtonStyle.Blue;
        // The button is hidden when the configured address does not parse, as it would have no
        // page to open.
        _learnMoreButton.Active = WebAddress.Parse(Platform.Current.Settings.ConsentPage) is not null;
    }
}
