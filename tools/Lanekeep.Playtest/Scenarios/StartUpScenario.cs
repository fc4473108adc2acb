/*
 * Launches the game step by step instead of booting past the title, so that the logo and the
 * consent gates can be caught. Once the main scene is reached, it reports an invented table fault,
 * then spoils the save on disk and launches again to see the message.
 */
namespace Lanekeep.Playtest;

/// <summary>From the logo through both consent gates to the loading bar, and what a damaged table or save shows.</summary>
sealed class StartUpScenario : Scenario
{
    public override Settings Settings => base.Settings with { ConsentPage = "https://example.org/privacy" };

    public override void Play(GameDriver game, Photographer shots)
    {
        // Set before the launch, because the country has a say in which consent is asked for.
        game.Device.Country = "DE";
        game.Launch();
        shots.Take("logo");

        // Comparing with false also keeps waiting while there is no popup manager yet, since null
        // is not false.
        game.RunUntil(() => PopupManagerForTitle.current?.IsRootPopup() == false);
        if (!MyUtils.IsKoreaLanguage())
            PopupManagerForTitle.instance.ShowPopupEULA_vantor(_ => { });
        game.Click("EULA_Service");
        shots.Take("terms");
        game.Click("EULA_Privacy");
        shots.Take("consent");
        game.Click("Agree");

        game.RunUntil(() => GameData.current is { isReady: true });
        shots.Take("title", settleSeconds: 0.2f);

        game.RunUntil(() => Scenes.Active.Name == MyStrings.scMain);
        var badCell = new FormatException("\"ten\" in the column \"Chapter\" is not a whole number");
        FaultScene.Report("TITLE_ERROR_StartUp", new TableException(StageTable.instance, 7, badCell));
        shots.Take("damaged-table");

        // A lone brace is not valid JSON, so the next launch cannot read the player's save.
        Preferences.SetString(PPManager.UserInfoKey, "{");
        PPManager.SetUserPvPPoint(1);
        PPManager.SetUserPvPPoint(2);
        game.Launch().RunUntil(() => PopupMsgBox.current is { Active: true });
        shots.Take("damaged-save");
    }
}
