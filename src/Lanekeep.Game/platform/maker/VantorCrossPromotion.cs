/*
 * Shows one fixed picture and a button to the promoted app's store page. Init opens without any
 * test of its own, so callers ask HasSomethingToOffer first, as the more-games panel does on
 * closing.
 */
namespace Lanekeep.Game;

/// <summary>A banner for one other game. As shipped, the settings name this game itself, so it never opens.</summary>
public sealed class VantorCrossPromotion : Popup, IUnique
{
    const string Sheet = MyStrings.LanSheet_UIPlatform;

    public VantorCrossPromotion() => Add(Ui.Window(960, 660, Ui.Title("PROMO_Title", Sheet), OnCloseButtonClick).With(
        Ui.Panel(PanelStyle.Inset, 840, 370).At(0, 60).With(
            Ui.Rays(330).At(-230, 0),
            Ui.Icon("ico_more_games", 200).At(-230, 0),
            Ui.Caption("PROMO_Desc", Sheet, TextRole.Body, 420).Wrapped(300).At(170, 0)),
        Ui.Button(ButtonStyle.Green, 420, 110, OnGetAppButtonClick).Captioned("PROMO_Open", Sheet).At(0, -218)));

    /// <summary>
    /// Both halves must hold: an app already on the device is not promoted, and one without a store
    /// address would leave the button with nowhere to go.
    /// </summary>
    public static bool HasSomethingToOffer => !MyVantorUtils.IsAppInstalled(AppId) && MyVantorUtils.GetMarketUrl(AppId) != "";

    static string AppId => Platform.Current.Settings.CrossPromotionAppId;

    public void Init(Action<bool> callback) => Open(callback);

    public void OnGetAppButtonClick() => MyUtils.MoveToUrl(MyVantorUtils.GetMarketUrl(AppId));
}
