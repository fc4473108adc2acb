/*
 * Builds the screen that follows a cleared stage, as two pages and a separate row of exits. The
 * first page, clearInfoObj, carries the stars, the play time, the loot, the first-clear reward and
 * the video bonus, and its gold button calls InitStageClearReward. The second, clearRewardObj,
 * starts hidden and holds the grid for the capsules. The exits to the lobby, to a retry and to the
 * next stage belong to neither page, so they are switched on and off by themselves.
 */
namespace Lanekeep.Game;

public sealed partial class StageClearInfo
{
    const string Sheet = MyStrings.LanSheet_UIStage;
    const float CapsuleRowWidth = 1760;

    public readonly Node clearInfoObj;
    public readonly Node clearRewardObj;
    /// <summary>
    /// Lies at ButtonsY, as nextButtonObj does, and would overlap it if both were active: the retry
    /// button reaches from -250 to 150, and the gold one from -300 to 300.
    /// </summary>
    public readonly Node exitButtons;
    public readonly TextButton nextButtonObj;
    /// <summary>
    /// OfferAdBonus gives it the amount for a first or a repeated clear. Its callback reads the gem
    /// total again and takes the first-clear caption away.
    /// </summary>
    public readonly VideoBonus videoBonus;
    readonly StarStamps _stars;
    readonly Label stageNameLabel;
    readonly Label difficultyLabel;
    readonly Label playTimeLabel;
    readonly Label cashLabel;
    readonly Grid goldAndCapsulesGrid;
    readonly Grid getCapsulesGridObj;
    readonly RewardIcon specialReward;
    /// <summary>
    /// Shares one section, at almost the same height, with specialReward and receivedMark, so
    /// whatever fills the section has to decide which of them are active.
    /// </summary>
    readonly Label noneSpecialRewardLabel;
    readonly Image spRewardBgSprite;
    readonly Node receivedMark;
    readonly Node firstClearTickerObj;

    /// <summary>
    /// The video callback uses cashLabel and firstClearTickerObj, which this expression assigns
    /// only after VideoBonus is built, so it must not run during construction.
    /// </summary>
    public StageClearInfo() => this.With(
        clearInfoObj = Ui.Group(
            Banner(isWin: true, "CLEAR_Title", Sheet),
            _stars = new StarStamps().Scaled(1.15f).At(0, 82),
            Ui.Row(20, difficultyLabel = Ui.Text(TextRole.Title, 240), stageNameLabel = Ui.Text(TextRole.Banner))
                .At(-590, 70).Set(row => row.MaxWidth = 460),
            Ui.Row(14,
                Ui.Icon("ico_clock", 76),
                playTimeLabel = Ui.Text(TextRole.Title),
                PopupStarInfo.HelpButton()).At(590, 70),
            Ui.Panel(PanelStyle.Window, 1640, 310).At(0, -182).PoppingIn(from: 0.8f).With(
                Section("CLEAR_Loot", Sheet, 760).At(-408, 0).With(goldAndCapsulesGrid = Ui.Grid(146, 150).At(0, -10)),
                Section("CLEAR_FirstReward", Sheet, 380).At(176, 0).With(
                    spRewardBgSprite = Ui.Rays(220).At(0, -6),
                    specialReward = new RewardIcon(116) { IsSmall = true }.At(0, -6),
                    receivedMark = Ui.Row(4, Ui.Icon("ico_check", 56),
                        Ui.Caption(MyUIStrings.MISSION_BTN_Done, MyStrings.LanSheet_UIMission, TextRole.Body, 260)).At(0, -10),
                    noneSpecialRewardLabel = Ui.Caption("CLEAR_NoReward", Sheet, TextRole.Body, 330).Tinted(Palette.Muted)
                        .At(0, -20)),
                Section("CLEAR_Bonus", Sheet, 408).At(584, 0).With(
                    videoBonus = new VideoBonus(() => ShowAdBonus(isFirstClearOffer: false)).At(0, -44),
                    firstClearTickerObj = Ui.Caption("CLEAR_FirstBonus", Sheet, TextRole.Small, 360).Tinted(Palette.Gold)
                        .At(0, 38).Pulsing())),
            CashCounter(cashLabel = Ui.Text(TextRole.Heading)),
            nextButtonObj = Ui.Button(ButtonStyle.Gold, 600, 136, InitStageClearReward)
                .Captioned("CLEAR_BTN_Capsules", Sheet).WithIcon("img_capsule1_01_n").At(0, ButtonsY).Pulsing(1.04f)),
        clearRewardObj = Ui.Group(
            Ui.Showcase(),
            Ui.Ribbon(Ui.Title("CLEAR_Capsules", Sheet), 800).At(0, 420).PoppingIn(),
            getCapsulesGridObj = Ui.Grid(CapsuleReveal.CellWidth, 500).At(0, -10)).Hidden(),
        exitButtons = Ui.Group(
            LobbyButton(GoMenu).At(-480, 0),
            Ui.Button(ButtonStyle.Blue, 400, 124, Retry).Captioned("RESULT_BTN_Retry", Sheet).WithIcon("ico_retry").At(-50, 0),
            Ui.Button(ButtonStyle.Green, 500, 136, OnShowNextStageInfo).Captioned("CLEAR_BTN_Next", Sheet)
                .WithIcon("ico_sword_n").At(430, 0))
            .At(0, ButtonsY).PoppingIn(from: 0.8f));

    /// <summary>
    /// Makes a new cell at each call, with the amount 70 below the icon's centre. The caller passes
    /// the amount as finished text.
    /// </summary>
    static Node LootCell(string icon, string amount) => Ui.Group(
        Ui.Icon(icon, 116),
        Ui.Text(TextRole.Body, 144).At(0, -70).Set(label => label.Text = amount));

    void FitCapsuleRow()
    {
        // The layout comes first, because the scale below is taken from the grid's width. A row
        // 2200 wide shrinks to 0.8 to fit 1760; one 1200 wide would grow to about 1.47 and is held
        // at 1.2. A width of 0 divides to infinity, which also ends at 1.2.
        getCapsulesGridObj.Reposition();
        getCapsulesGridObj.Scaled(Math.Min(1.2f, CapsuleRowWidth / getCapsulesGridObj.Width));
    }
}
