/*
 * Shows on a lobby button what a gem video pays, and opens the video popup on a click. OnStart
 * also runs the popup's once-a-second routine as this button's task, so the cooldown is followed
 * from the lobby.
 */
namespace Lanekeep.Game;

/// <summary>The lobby button that leads to the gem videos.</summary>
public sealed class AdCashManager : LobbyButton, IUnique
{
    public const string TaskTag = "AdCashCoroutine";

    public readonly Label cashValueLabel = Ui.Text(TextRole.Small, 80);

    public AdCashManager() : base(ButtonStyle.Purple, "ico_ad_n", OfferWidth, OfferHeight) =>
        this.Named("VideoGems").WhenClicked(OnGetAdCash)
            .Add(Ui.Row(4, Ui.Icon("ico_gem", 38), cashValueLabel).At(0, Label.LocalPosition.Y));

    public void Init() => Tasks.Run(ShowAmount(), TaskTag);

    public void OnGetAdCash()
    {
        SoundManager.instance.PlayClick();
        PopupManager.instance.ShowPopupAdCash(_ => { });
    }

    protected override void OnStart()
    {
        Init();
        StartTask(PopupAdCash.instance._StartCheckAdCashRemainTime());
    }

    Routine ShowAmount()
    {
        // The pattern also holds while current is null, so this waits for the data to exist and
        // then to be ready.
        while (GameData.current is not { isReady: true })
            yield return Wait.Frame;
        cashValueLabel.Text = $"{CommonTable.instance.AdCashGet}";
    }
}
