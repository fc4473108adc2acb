/*
 * Builds the detail page's blocks and divides its height among them. The constructor creates the
 * stat table, the skill row, the caps with the info button, and the row of purchase buttons, and
 * keeps the nodes that SetCharDetail fills. Heights depend on which blocks a character shows, so
 * ShareHeight must run after the Active flag of charSubInfoObj is set. Positions are measured from
 * the page's centre, with y growing upwards.
 */
namespace Lanekeep.Game;

public sealed partial class CharDetail
{
    const float PageWidth = CharInfoManager.PageWidth;
    /// <summary>
    /// Half the page height, as the centre is zero: the page runs from -PageTop to PageTop.
    /// </summary>
    const float PageTop = CharInfoManager.PageHeight / 2;
    const float Gap = 12;
    const float SkillHeight = 164;
    const float SubInfoHeight = 76;
    /// <summary>
    /// Shared by the buttons and the blocks above them. With the gap of 16, those blocks stand at
    /// -342, 0 and 342, in line with a row of three buttons.
    /// </summary>
    const float ButtonWidth = 326;
    const float ButtonHeight = 150;

    public readonly CharStatTable statTable;
    public readonly Label skillLabel;
    public readonly Label maxLvLabel;
    public readonly Label levelUpGoldLabel;
    public readonly Label countLabel;
    public readonly TextButton levelUpBtnObj;
    public readonly TextButton enhanceBtnObj;
    public readonly TextButton useBtnObj;
    public readonly TextButton getInfoButtonObj;

    readonly Label skilNameLabel;
    readonly Label maxEnhanceLabel;
    readonly Image spSkillSprite;
    readonly Image enhanceFaceSprite;
    readonly Image enhanceFaceBgSprite;
    readonly Image enhanceStoneSprite;
    readonly Image enhancePointSprite;
    readonly ProgressBar countSlider;
    /// <summary>
    /// Shares a place in the row with levelUpBtnObj. ShowButtons activates exactly one of the two,
    /// and does the same for the enhance pair.
    /// </summary>
    readonly Image levelMaxBtnObj;
    readonly Image enhanceMaxBtnObj;
    readonly Node skillObj;
    readonly Node charSubInfoObj;
    readonly Node charDetailButtons;

    public CharDetail() => this.With(
        statTable = new CharStatTable(PageWidth),
        // Over the skill, clear of the level and enhance caps and the buttons that a notice here answers.
        skillObj = Ui.Panel(PanelStyle.Row, PageWidth, SkillHeight).With(
            new NoticePlace(),
            spSkillSprite = Ui.Icon("", 116).At(-424, 2),
            skilNameLabel = Ui.Text(TextRole.Body, 820).Tinted(Palette.Gold).Left().At(-346, 42),
            skillLabel = Ui.Paragraph(TextRole.Small, 820, 84).Left().At(-346, -22)),
        charSubInfoObj = Ui.Group(
            Cap("UNIT_INFO_LBL_MaxLevel", maxLvLabel = Ui.Text(TextRole.Body, 80)).At(-ButtonWidth - 16, 0),
            Cap("UNIT_INFO_LBL_MaxEnhance", maxEnhanceLabel = Ui.Text(TextRole.Body, 80)),
            getInfoButtonObj = Ui.Button(ButtonStyle.Purple, ButtonWidth, SubInfoHeight, OnCharGetInfoButtonClick)
                .WithIcon("ico_search").Captioned("UNIT_INFO_BTN_GetInfo", UnitTexts.Sheet).At(ButtonWidth + 16, 0)),
        charDetailButtons = Ui.Row(16,
            levelUpBtnObj = Purchase(ButtonStyle.Green, "UNIT_INFO_BTN_LevelUp", LevelUpChar).With(
                Ui.Row(6, Ui.Icon("ico_gold", 52),
                    levelUpGoldLabel = Ui.Text(TextRole.Heading, 200).Tinted(Palette.Gold)).At(0, -22)),
            levelMaxBtnObj = Maxed("UNIT_INFO_BTN_LevelUp"),
            enhanceBtnObj = Purchase(ButtonStyle.Blue, "UNIT_INFO_BTN_Enhance", EnhanceChar).With(
                countSlider = Ui.Bar(BarStyle.Gold, 200, 44).At(34, -22).With(countLabel = Ui.Text(TextRole.Small, 170)),
                enhanceFaceBgSprite = Ui.Icon("", 62).At(-106, -22).With(
                    enhanceFaceSprite = Ui.Icon("", 56),
                    enhanceStoneSprite = Ui.Icon("", 32).At(26, -18)),
                enhancePointSprite = Ui.RedDot().At(146, 62)),
            enhanceMaxBtnObj = Maxed("UNIT_INFO_BTN_Enhance"),
            useBtnObj = Ui.Button(ButtonStyle.Gold, ButtonWidth, ButtonHeight, UseReleaseChar))
            .At(0, ButtonHeight / 2 - PageTop));

    /// <summary>
    /// Caption and value start 24 inside opposite edges, at -139 and 139 for a width of 326, and
    /// are aligned outwards so that they grow towards each other.
    /// </summary>
    static Image Cap(string key, Label value) => Ui.Panel(PanelStyle.Pill, ButtonWidth, 64).With(
        Ui.Caption(key, UnitTexts.Sheet, TextRole.Small, 190).Tinted(Palette.Muted).Left().At(24 - ButtonWidth / 2, 0),
        value.Right().At(ButtonWidth / 2 - 24, 0));

    static TextButton Purchase(ButtonStyle style, string key, Action onClick) =>
        Ui.Button(style, ButtonWidth, ButtonHeight, onClick).Named(key).With(Heading(key));

    /// <summary>
    /// Has the size and heading of a purchase button but no click handler, so the row keeps its
    /// shape when a character reaches the cap.
    /// </summary>
    static Image Maxed(string key) => Ui.Image("btn_grey", ButtonWidth, ButtonHeight).With(
        Heading(key),
        Ui.Caption("LABBUFF_LBL_Max", MyStrings.LanSheet_UILabBuff, TextRole.Heading, 280).Tinted(Palette.Gold).At(0, -22));

    static Label Heading(string key) => Ui.Caption(key, UnitTexts.Sheet, TextRole.Heading, 280).At(0, 38);

    /// <summary>Stacks the blocks from the bottom, and gives the stats whatever height is left.</summary>
    void ShareHeight(bool hasFooter)
    {
        // y is the lower edge of the space still free. The footer takes 150 + 12, the caps 76 + 12
        // and the skill 164 + 12, so with all of them the stats get the page height less 426. With
        // neither footer nor caps they get the page height less 176.
        var y = -PageTop + (hasFooter ? ButtonHeight + Gap : 0);
        if (charSubInfoObj.Active)
        {
            charSubInfoObj.LocalY = y + SubInfoHeight / 2;
            y += SubInfoHeight + Gap;
        }
        skillObj.LocalY = y + SkillHeight / 2;
        y += SkillHeight + Gap;
        // A block is placed by its centre, so the table goes midway between y and the page's top.
        statTable.At(0, (y + PageTop) / 2).Stretch(PageTop - y);
    }
}
