/*
 * Builds the main scene as two branches: the world with the battlefield, and one canvas with the
 * lobby, battle, shop, PvP and shared screens. Everything is constructed in one go when the scene
 * is built, with no arguments passed in. LanekeepGame registers the scene through
 * FaultScene.UnlessBuilt, so a single constructor that throws replaces the whole scene with a
 * fault or damage screen.
 */
namespace Lanekeep.Game;

/// <summary>The lobby and the battles: every manager and screen, all of which wake with the scene.</summary>
public sealed class MainScene : Node
{
    public MainScene() => this.With(World(), Interface());

    static Node World() => Ui.Group(
    [
        new MyScreenSizeManager(),
        new Battlefield(),
    ]);

    /// <summary>
    /// The layouts elsewhere list a background before what lies on it, so a new screen belongs
    /// before the shared popups and notices that must cover it, unless an explicit order decides
    /// that.
    /// </summary>
    static Canvas Interface() => new Canvas().With(
    [
        // Lobby
        new MenuManager(),
        new LaboratoryManager(),
        new PopupCampLevelUpDesc(),

        // Battle
        new PuzzleManager(),
        new StageBossAppear(),
        new BattleSceneWarp(),

        // Stages and results
        new StageInfoManager(),
        new StageCharInfoManager(),
        new StageClearInfo(),
        new StageFailInfo(),
        new StageFirstFailInfo(),
        new PopupNewChar(),
        new PopupCharGetInfo(),
        new GetChestChars(),

        // Characters
        new CharSettingManager(),
        new CharInfoManager(),

        // Shops and rewards
        new ShopManager_Money(),
        new ShopManager_Package(),
        new ShopManager_Chest(),
        new PopupEventPackageShop(),
        new PopupChestBoxDesc(),
        new DailyRewardManager(),
        new MissionManager_P(),
        new PopupAdCash(),

        // PvP
        new PopupPvpChannel(),
        new PopupPvpReward(),
        new PopupStarInfo(),
        new PopupPvpLoadMaching(),
        new PopupPvpMach(),
        new PopupPvpDetail(),
        new PvPWinInfo(),
        new PvPLoseInfo(),

        // Settings and help
        new SettingManager(),
        new PopupInquire(),
        new VantorMoreGames(),
        new VantorCrossPromotion(),
        new PopupLanguage(),
        new PopupHelp(),
        new PopupGDPR_vantor(),

        // Shared
        new PopupManager(),
        new PopupMsgBox(),
        new PopupMsgBoxRedButton(),
        new SimpleNotice(),
        new HelpNotice(),
    ]);
}
