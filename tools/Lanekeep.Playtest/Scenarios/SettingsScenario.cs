/*
 * Opens the settings, clicks Music, then follows the backup from its question to the end; the
 * second BTN_Ok answers the box that the first one brings up.
 */
namespace Lanekeep.Playtest;

/// <summary>The settings as shipped, with no address set.</summary>
sealed class SettingsScenario : Scenario
{
    public override void Play(GameDriver game, Photographer shots)
    {
        game.Boot();
        PopupManager.instance.ShowSettingManager(_ => { });
        shots.Take("popup");
        game.Click("Music");
        game.Click("SETTING_BTN_Backup");
        shots.Take("question");
        game.Click("BTN_Ok");
        game.Click("BTN_Ok");
        shots.Take("backed-up");
    }
}
