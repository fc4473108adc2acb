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
        if (Input.BackPressed && Time.UnscaledNow >= _nextBackKeyTime)
        {
            _nextBackKeyTime = Time.UnscaledNow + BackKeyInterval;
            Dispatcher.Post(OnBackKey);
        }
    }

    void OnBackKey()
    {
        bool asksForConsent = !IsDestroyed && (PopupEULA_vantor.instance.Active || PopupGDPR_vantor.instance.Active);
        if (!asksForConsent || PopupMsgBoxRedButton.instance.Active)
        {
            CloseTopPopup();
            return;
        }

        AskToQuit(quits =>
        {
            if (quits)
            {
                MyUtils.Quit();
            }
        });
    }
}
