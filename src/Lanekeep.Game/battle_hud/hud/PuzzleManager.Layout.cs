/*
 * Builds the whole battle display once and rearranges it for each battle. The constructor creates
 * the widgets and the nested managers, parked out of view; ResetForBattle later calls ArrangeFor
 * and moves the display in. Nested managers that are kept in no field are reached through their
 * static instance, as with MAXMPLevelUp, so they depend on this constructor having run.
 */
namespace Lanekeep.Game;

public sealed partial class PuzzleManager
{
    const float SlotSpacing = 185;
    /// <summary>
    /// Centres the row of slots on x = 0. With five slots it would be -185 * 4 / 2 = -370, and the
    /// last slot would stand at 370.
    /// </summary>
    const float FirstSlotX = -SlotSpacing * (DeckRules.SlotCount - 1) / 2;
    const float SlotY = -481;

    public readonly Label LabelCntMP;
    public readonly Label LabelStage;
    public readonly Label timerLabel;
    /// <summary>
    /// Initialized here and not in the constructor because field initializers run first, so the
    /// array is ready to be placed in the row. ShowStars dims these icons by index.
    /// </summary>
    public readonly Image[] starSprites = [.. Enumerable.Range(0, StageClock.MostStars).Select(_ => Ui.Icon("ico_star_on", 60))];
    /// <summary>
    /// One cover for each slot, in slot order; InitRecallCharacter shows those whose slot is not
    /// open.
    /// </summary>
    public readonly Image[] locks = [.. Enumerable.Range(0, DeckRules.SlotCount).Select(_ => Ui.Icon("ico_lock", 64).At(0, 30))];
    public readonly TextButton speedButton;
    public readonly TextButton autoButton;
    public readonly TextButton cameraFollowButton;
    public readonly TextButton pauseButton;
    public readonly StagePause stagePause;
    public readonly Node firstRecallArrowObj;
    public readonly Node atk2XObj;

    /// <summary>Where the spells that play over the whole screen are shown.</summary>
    public readonly Node userSkillPivotTr;

    /// <summary>The parent of capsules on their way to the counter.</summary>
    public readonly Node getStageItemTr;

    /// <summary>
    /// Holds the deck's summon buttons. InitRecallCharacter adds one for each member, SlotSpacing
    /// apart, and ClearBattle destroys them. It must share its origin with the group of lock cards,
    /// or buttons and slots no longer line up.
    /// </summary>
    readonly Node RecallCharacterGrid;
    readonly Image MPCntImgObj;
    readonly GainPivot mpPointPivotTr;
    readonly PuzzleTopMenuInfo _topMenu;
    readonly ProgressBar _mpBar;
    readonly Image timeBgSprite;
    /// <summary>
    /// Keeps timer and stars together so that ArrangeFor can shift both at once. In PvP it moves
    /// 120 to the left, which puts the stars at 108 instead of 228, inside a pill narrowed to 480
    /// that reaches only 240 to each side.
    /// </summary>
    readonly Node timeContentsObj;
    readonly Node _stageName;
    readonly PvPBattleSimpleInfo pvpMyInfoObj;
    readonly PvPBattleSimpleInfo pvpOtherInfoObj;

    public PuzzleManager() => this.At(ParkedX, 0).Ordered(UiOrder.Screen).With(
        userSkillPivotTr = new Node(),
        _topMenu = new PuzzleTopMenuInfo(),
        timeBgSprite = Ui.Panel(PanelStyle.Pill, 719, 84).At(0, 484).With(
            _stageName = Ui.Row(12,
                Ui.Caption("BATTLE_Stage", MyStrings.LanSheet_UIEtc, TextRole.Small, 130).Tinted(Palette.Muted),
                LabelStage = Ui.Text(TextRole.Heading)).At(-224, 0),
            timeContentsObj = Ui.Group(
                timerLabel = Ui.Text(TextRole.Title),
                Ui.Row(2, starSprites).At(228, 2))),
        cameraFollowButton = Ui.IconButton(ButtonStyle.Blue, "ico_camera_n", 104, OnCameraFollowButtonClick).At(538, 474),
        autoButton = Ui.IconButton(ButtonStyle.Blue, "ico_auto_n", 104, OnAutoButtonClick).At(654, 474),
        speedButton = Ui.IconButton(ButtonStyle.Blue, "ico_speed", 104, OnSpeedUpButtonClick).At(770, 474),
        pauseButton = Ui.IconButton(ButtonStyle.Purple, "ico_pause", 104, StagePause).At(886, 474),
        pvpMyInfoObj = new PvPBattleSimpleInfo(Palette.Mana).At(-260, 396),
        pvpOtherInfoObj = new PvPBattleSimpleInfo(Palette.Bad).At(260, 396),
        atk2XObj = Ui.Row(6, Ui.Icon("ico_stat_atk", 56), Ui.Text(TextRole.Heading).Tinted(Palette.Gold).Set(l => l.Text = "x2"))
            .At(-850, 330).Pulsing().Hidden(),
        new UseSkillManager().At(690, 340),
        new NewBattleEnemyChar().At(-600, 340),
        new CharSkillInfoViewer().At(-40, 334).Ordered(UiOrder.Screen + 1),
        Ui.Panel(PanelStyle.Bar, Canvas.Width + 80, 150).At(0, -465).Blocking(),
        Ui.Group(locks.Select((cover, i) => Ui.Card(0, 168, 140).At(SlotSpacing * i, 0).With(cover))).At(FirstSlotX, SlotY),
        RecallCharacterGrid = new Node().At(FirstSlotX, SlotY),
        _mpBar = Ui.Bar(BarStyle.Blue, SlotSpacing * DeckRules.SlotCount, 40).At(0, -520).Blocking().With(
            MPCntImgObj = Ui.Icon("ico_mp", 44).At(-106, 3),
            LabelCntMP = Ui.Text(TextRole.Small).Left().At(-76, 1),
            mpPointPivotTr = new GainPivot()),
        new MAXMPLevelUp().At(-852, -462),
        new CampAtkManager().At(852, -462),
        firstRecallArrowObj = Ui.Icon("ico_arrow_down", 96).At(FirstSlotX, -300).Bobbing(0, 28).Hidden(),
        getStageItemTr = new Node(),
        stagePause = new StagePause(),
        new TutorialManager());

    /// <summary>
    /// Forwarded from the top menu, as it is the icon ShowCapsules pops for each capsule.
    /// </summary>
    public Node normalCapsuleObj => _topMenu.normalCapsuleObj;

    Label LabelCntAP => _topMenu.LabelCntAP;

    /// <summary>
    /// The same display serves both battle types, so each setting is written for either case and
    /// nothing carries over from the battle before.
    /// </summary>
    void ArrangeFor(BattleType battleType)
    {
        var isStage = battleType == BattleType.Stage;
        _topMenu.ShowLoot(isStage);
        UseSkillManager.instance.Active = _stageName.Active = isStage;
        pvpMyInfoObj.Active = pvpOtherInfoObj.Active = !isStage;
        (timeBgSprite.Width, timeContentsObj.LocalX) = isStage ? (719, 0) : (480, -120);
        // The plates are filled only in PvP and only when the opponent's data is there; otherwise
        // their contents stay untouched.
        if (isStage || Battle.otherFirebaseUserInfo is not { } opponent)
            return;
        pvpMyInfoObj.SetPvpBattleSimpleInfo(MyPluginManager.GetCountryCode(), MyAuthManager.Instance.UserName ?? "");
        pvpOtherInfoObj.SetPvpBattleSimpleInfo(opponent.country, opponent.userName);
    }
}
