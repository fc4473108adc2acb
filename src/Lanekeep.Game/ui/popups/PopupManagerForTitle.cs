/*
 * Watches the back key in OnUpdate and posts OnBackKey, which either closes the top dialog or,
 * over a consent popup, asks whether to quit.
 */
namespace Lanekeep.Game;

/// <summary>The title's dialogs. The back key never closes a consent popup: it only offers to quit.</summary>
public sealed class PopupManagerForTitle : PopupHub
{
    const float BackKeyInterval = 0.3f;

    double _nextBackKeyTime;

    public void ShowPopupEULA_vantor(Action<bool> callback) =>
        Show(PopupEULA_vantor.instance, callback, (popup, done) => popup.Init(done));

    protected override void OnUpdate()
    {
        // A held key counts too, but only once per interval: held from 10.0 seconds, it acts then
        // and next at about 10.3.
        if ((Input.BackPressed || Input.IsBackHeld) && Time.UnscaledNow >= _nextBackKeyTime)
        {
            _nextBackKeyTime = Time.UnscaledNow + BackKeyInterval;
            Dispatcher.Post(OnBackKey);
        }
    }

    void OnBackKey()
    {
        bool asksForConsent = OpenPopups.Any(popup => popup is PopupEULA_vantor or PopupGDPR_vantor);
        // When the quit question is already open over a consent popup, the key closes that
        // question instead of asking again.
        if (!asksForConsent || PopupMsgBoxRedButton.instance.Active)
        {
            CloseTopPopup();
            return;
        }

        AskToQuit(quits =>
        {
            if (quits)
                MyUtils.Quit();
        });
    }
}
