/*
 * Runs the gift button from the saved GiftTime. A task started by OnStart calls SetGift once a
 * second, which works out the time left and sets _isAble; GetGift reads that flag to pay or
 * refuse.
 */
namespace Lanekeep.Game;

/// <summary>The lobby's gift button: it pays a random gift, and then counts down to the next one.</summary>
public sealed class GiftManager : LobbyButton, IUnique
{
    bool _isAble;

    public GiftManager() : base(ButtonStyle.Purple, "ico_gift", OfferWidth, OfferHeight) =>
        this.Named("Gift").WhenClicked(GetGift);

    static GD_UserInfo User => GameData.instance.userInfo;

    public void InitGift() => StartTask(_InitGift());

    public void SetGift()
    {
        // The cast drops fractions: with a cool time of 600 and 590.7 seconds gone, elapsed is 590
        // and 10 remain.
        var elapsed = (long)(MyDeviceTime.DateTimeNow() - DateText.Parse(User.GiftTime)).TotalSeconds;
        var remaining = CommonTable.instance.GiftCoolTime - elapsed;
        Ticker.Active = _isAble = remaining <= 0;
        Label.Text = _isAble ? Language.Get("LOBBY_BTN_Gift", MyStrings.LanSheet_UILobby) : MyUtils.MinutesAndSeconds(remaining);
        SpriteName = Ui.SpriteOf("btn", _isAble ? ButtonStyle.Purple : ButtonStyle.Grey);
    }

    public void GetGift()
    {
        if (_isAble)
            GetGiftReward();
        else
            SimpleNotice.instance.AddSimpleNotice(NoticeTickerType.GiftTimeOver);
    }

    public void GetGiftReward()
    {
        // With no gifts in the table the method leaves before GiftTime is touched, so no countdown
        // starts.
        if (GiftTable.instance.giftList.Count == 0)
            return;

        var gift = GiftTable.instance.GetRandomGift();
        if (CommonData.IsPlainReward(gift.RewardType))
            CommonData.PayReward(gift.RewardType, gift.RewardValue);
        User.GiftTime = MyDeviceTime.DateTimeNow().ToDateText();
        // Updates _isAble at once; otherwise a second click could be paid before the next tick.
        SetGift();
    }

    protected override void OnStart() => InitGift();

    Routine _InitGift()
    {
        // SetGift reads the user's data, so the loop waits until GameData exists and is ready.
        while (GameData.current is not { isReady: true })
            yield return Wait.Frame;
        while (true)
        {
            SetGift();
            yield return Wait.Seconds(1);
        }
    }
}
