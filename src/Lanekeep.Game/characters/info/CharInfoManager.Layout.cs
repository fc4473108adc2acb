/*
 * Builds the popup's fixed node tree once, in the constructor, and keeps references to the parts
 * that change later. The tabs, the arrows and the close button are wired here to the Show, Page
 * and Close methods, which afterwards only toggle and refill these nodes. The three pages share
 * one position, so HidePages must run before another page is shown.
 */
namespace Lanekeep.Game;

public sealed partial class CharInfoManager
{
    public const float PageWidth = 1010;
    public const float PageHeight = 744;

    const float PageX = 305;
    const float PageY = -62;
    const float TabY = 352;

    /// <summary>Details, upgrades, skills.</summary>
    public readonly TabBtn[] TabBtns;

    public readonly CharShowcase showcase;
    public readonly Label nameLabel;
    public readonly Image upgradeableTicker;
    public readonly PageArrow PrevCharBtnObj;
    public readonly PageArrow NextCharBtnObj;

    readonly CharDetail charDetailObj;
    readonly CharUpgrade charUpgradeObj;
    readonly CharLevelSkill charLevelSkillObj;
    readonly Grid tabGrid;
    /// <summary>
    /// The same node as tabGrid, so switching this pivot off takes the whole tab bar away.
    /// InitCharInfo shows either this or newCharPivot, which occupies the same strip.
    /// </summary>
    readonly Node charInfoPivot;
    readonly Node newCharPivot;
    readonly PopupMoney money;

    public CharInfoManager()
    {
        // Order matters: SwitchTo addresses the tabs as 0, 1 and 2, and InitCharInfo hides index 1
        // for enemies. The array must also exist before the window below is built, because the
        // grid takes it as its children.
        TabBtns =
        [
            Tab("UNIT_INFO_TAB_Detail", ShowCharDetail),
            Tab("UNIT_INFO_TAB_Upgrade", ShowCharUpgrade).With(upgradeableTicker = Ui.RedDot().At(134, 18)),
            Tab("UNIT_INFO_TAB_Skills", ShowCharLevelSkill),
        ];
        this.With(
            Ui.Window(1700, 940, nameLabel = Ui.Title(), OnCloseButtonClick).At(0, -62).With(
                showcase = new CharShowcase().At(-520, -20),
                charInfoPivot = tabGrid = Ui.Grid(322, TabButton.TabHeight, columns: 3).With(TabBtns).At(PageX - 10, TabY),
                Ui.Group(
                    charDetailObj = new CharDetail(),
                    charUpgradeObj = new CharUpgrade(),
                    charLevelSkillObj = new CharLevelSkill()).At(PageX, PageY),
                newCharPivot = Ui.Group(
                    Ui.Row(14, Ui.Icon("ico_new", 90),
                        Ui.Caption("NEWCHAR_Title", MyStrings.LanSheet_UIEtc, TextRole.Heading, 700)).At(PageX, TabY + 8),
                    Ui.Button(ButtonStyle.Green, 380, 120, CloseCharInfo)
                        .Captioned(MyUIStrings.BTN_Ok, MyStrings.LanSheet_UICommon)
                        .At(PageX, -364))),
            money = CharSettingManager.Purse(),
            PrevCharBtnObj = new PageArrow(pointsLeft: true, OnPrevCharButtonClick).Named("PrevChar").At(-900, -62),
            NextCharBtnObj = new PageArrow(pointsLeft: false, OnNextCharButtonClick).Named("NextChar").At(900, -62));
    }

    static TabBtn Tab(string key, Action show) => new TabBtn(key, UnitTexts.Sheet, 314).WhenClicked(show);
}
