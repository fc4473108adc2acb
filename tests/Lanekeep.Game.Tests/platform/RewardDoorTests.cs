/*
 * Checks the gift request of the settings popup against a local server that plays the reward door.
 * The constructor points the shipped settings at that server and notes the starting gems; Knock
 * then drives the popup and returns the message shown. One test follows a gift into the saved
 * balance up to the integer limit, the other feeds bad bodies, silence and a closed server and
 * expects the balance to stay put.
 */
namespace Lanekeep.Game.Tests;

public sealed class RewardDoorTests : IDisposable
{
    const string DoorPath = "/VantorGameData/GameReward.aspx";

    readonly LoopbackServer _server = new();
    readonly GameDriver _game;
    readonly int _gemsBefore;

    public RewardDoorTests()
    {
        var settings = Settings.Shipped with { RewardDoorHost = _server.Address, RewardDoorProductId = "42" };
        _game = new GameDriver { Settings = settings }.Boot();
        _gemsBefore = Gems;
    }

    static int Gems => GameData.instance.GetTotalCash();

    public void Dispose()
    {
        _game.Dispose();
        _server.Dispose();
    }

    [Theory]
    [InlineData(5)]
    [InlineData(int.MaxValue)]
    public void AGiftIsAddedWithoutOverflowAndSurvivesACrash(int gift)
    {
        GameData.instance.userInfo.Cash = 10;
        _server.Answer(DoorPath, $"{gift}\r\n");
        Assert.Equal($"A gift has arrived!\nGems: {gift}", Knock());
        Assert.Equal([$"POST {DoorPath} idx=A1B2C3D4E5F6&gameid=42"], _server.Requests);

        // Killing the game instead of closing it shows that the gift was already saved when the
        // message appeared.
        _game.KillAndRestart();
        // The 10L makes the sum a long. A gift of 5 gives the old gems plus 15; int.MaxValue would
        // pass the limit and is capped there.
        Assert.Equal(Math.Min(_gemsBefore + 10L + gift, int.MaxValue), Gems);

        // Two more grants on top must not wrap a full balance to a negative number, so the total
        // may not fall below the gift.
        CommonData.GrantReward(RewardType.Cash, 1);
        Products.GrantPurchasedProduct(CashShopTable.instance.cashShopList[0].GoogleStoreId);
        Assert.InRange(Gems, gift, int.MaxValue);
    }

    [Fact]
    public void NonsenseSilenceAndADeadHostGiveNothing()
    {
        // Closing the server comes last because nothing can be served afterwards. Dispose runs on
        // it again at the end of the test, so it must bear a second call.
        var troubles = new[] { "0", "-3", "gems", "", "99999999999" }
            .Select<string, Action>(body => () => _server.Answer(DoorPath, body))
            .Concat([() => _server.Stall(DoorPath), _server.Dispose]);
        foreach (var trouble in troubles)
        {
            trouble();
            Assert.Equal("No gift is waiting for you.", Knock());
        }
        Assert.Equal(_gemsBefore, Gems);
    }

    /// <summary>
    /// Needs no other popup open. The message is read before BTN_Ok closes its box, and the inquiry
    /// popup is closed too, so the method can be called repeatedly.
    /// </summary>
    string Knock()
    {
        PopupManager.instance.ShowPopupInquire(_ => { });
        _game.Click("SETTING_BTN_CheckGift");
        _game.AwaitUntil(() => PopupMsgBox.instance.Active, seconds: 60);
        var message = PopupMsgBox.instance.descLabel.Text;
        _game.Click("BTN_Ok");
        _game.Click("Close", PopupInquire.instance);
        return message;
    }
}
