namespace Lanekeep.Game;

// A first clear's video pays more, and says so until it is spent.
public sealed partial class StageClearInfo
{
    void OfferAdBonus()
    {
        var common = CommonTable.instance;
        videoBonus.Offer(IsFirstClearStage ? common.AdStageFirstCashGet : common.AdStageRepeatCashGet);
        ShowAdBonus(isFirstClearOffer: IsFirstClearStage);
    }

    void ShowAdBonus(bool isFirstClearOffer) =>
        (cashLabel.Text, firstClearTickerObj.Active) = (GameData.instance.GetTotalCash().ToString(), isFirstClearOffer);
}
