/*
 * Opens the shared dialogs straight through PopupManager rather than from the screens that offer
 * them, photographs them and presses Back before going on. The steps share one running game, so a
 * dialog left open would still be there in the shots after it. The loading screen comes last
 * because nothing here closes it.
 */
namespace Lanekeep.Playtest;

/// <summary>The dialogs and notices that every part of the game shares.</summary>
sealed class DialogsScenario : Scenario
{
    public override void Play(GameDriver game, Photographer shots)
    {
        game.Boot();
        var popups = PopupManager.instance;
        popups.ShowPopupHelp(_ => { });
        shots.Take("help-1");
        game.Click("Next");
        shots.Take("help-2");
        game.Click("HELP_TAB_Tips");
        shots.Take("tips");
        game.PressBack();

        popups.ShowPopupLanguage(_ => { });
        shots.Take("languages");
        // Picks a language other than the current one, so a run in German asks about French.
        game.Click(Language.Current == "DE" ? "FR" : "DE");
        shots.Take("question");
        game.PressBack();
        game.PressBack();

        popups.ShowPopupGDPR_vantor(GDPRPopupType.MainSceneInit, _ => { });
        game.Click("Disagree");
        shots.Take("withdrawal");
        game.PressBack();

        game.PressBack();
        shots.Take("quit");
        game.PressBack();

        SimpleNotice.instance.AddSimpleNotice(NoticeTickerType.GoldNotEnough);
        SimpleNotice.instance.AddSimpleNotice(NoticeTickerType.CashGet, "50");
        SimpleNotice.instance.AddSimpleNotice(NoticeTickerType.EpicCharChest, "2");
        HelpNotice.instance.ShowHelpNotice(HelpNoticeType.PhyAtk, isStat: true);
        shots.Take("notices");
        HelpNotice.instance.HideHelpNotice();

        popups.ShowLoading();
        shots.Take("loading", settleSeconds: 2);
    }
}
