/*
 * Shows one character on the info popup's first tab and takes the presses on its buttons.
 * SetCharDetail stores the record, its table row and its stats, then fills the showcase, labels
 * and buttons from them, and shares out the height last. What is shown depends on the popup's
 * Type, IsEnemy and CanUpgrade, so CharInfoManager must have these set before the call. Level-up
 * and enhance are passed on to CharSettingManager, while mounting and release are decided here.
 */
namespace Lanekeep.Game;

/// <summary>The info popup's first tab: stats and skill, and the ways to use and grow an owned character.</summary>
public sealed partial class CharDetail : Node, IUnique
{
    public GD_Char GD_Char_r { get; private set; } = new();
    public CharInfo CharInfo_r { get; private set; } = new();
    public CharStat CharStat_r { get; private set; }

    static CharInfoManager Info => CharInfoManager.instance;

    static bool IsPvPEnemy => Info.Type == PopupCharInfoType.PvPEnemyChar;

    static bool IsBoss => Info.Type == PopupCharInfoType.BossEnemyChar;

    /// <summary>The stage whose buffs an enemy has: the one being prepared for, or else the one being played.</summary>
    static StageInfo EnemyStage => StageCharInfoManager.instance is { IsStageCharInfoManagerActive: true } panel
        ? panel.StageInfo
        : StageTable.instance.GetStageInfoSimple(GameData.instance.userInfo.CurrStage);

    /// <summary>
    /// Looked up afresh at each use, so it follows a deck change without SetCharDetail being run
    /// again.
    /// </summary>
    bool IsInDeck => GameData.instance.IsCharInDeck(GD_Char_r.objectId);

    public void SetCharDetail(GD_Char gd_char)
    {
        var info = CharTable.instance.GetCharInfo(gd_char.CharId);
        (GD_Char_r, CharInfo_r) = (gd_char, info);
        // An enemy's stats come from its stage, while a player's character, a rival's included,
        // goes through TeamPower.
        CharStat_r = Info.IsEnemy
            ? StagePower.StatOf(EnemyStage, gd_char, IsBoss)
            : TeamPower.DetailStat(gd_char, info, IsPvPEnemy);
        Info.nameLabel.Text = $"[{UnitTexts.Grade(info.Grade)}] {UnitTexts.Name(gd_char.CharId)}";
        // Reads the three properties set above, so it can't move ahead of them.
        ShowOnStage();
        statTable.Show(info, CharStat_r);
        spSkillSprite.SpriteName = $"ico_{info.SpecialSkillType.ToString().ToLowerInvariant()}_c";
        skilNameLabel.Text = $"{UnitTexts.Get(MyUIStrings.UNIT_INFO_LBL_Skill)} : {UnitTexts.Kind(info.SpecialSkillType)}";
        skillLabel.Text = CharRules.SkillText(gd_char.CharId);
        maxLvLabel.Text = UpgradeCosts.MaxLevelByGrade(info.Grade, gd_char).ToString();
        maxEnhanceLabel.Text = $"+{CharRules.MaxEnhanceByGrade(info.Grade)}";
        // Must be set before ShareHeight, which leaves room for this block only if it is active.
        charSubInfoObj.Active = !Info.IsEnemy;
        getInfoButtonObj.Active = !IsPvPEnemy;
        charDetailButtons.Active = Info.CanUpgrade;
        if (Info.CanUpgrade)
            ShowButtons(gd_char, info.Grade);
        // A new character has no buttons here, yet the footer's height is still kept free for it.
        ShareHeight(hasFooter: Info.CanUpgrade || Info.Type == PopupCharInfoType.NewChar);
    }

    public void LevelUpChar() => CharSettingManager.instance.LevelUpChar();

    public void EnhanceChar() => CharSettingManager.instance.EnhanceChar();

    /// <summary>
    /// Has three outcomes: a character outside the deck starts mounting, a member is released, and
    /// a release that DeckRules turns down, such as that of the last member, gives a notice and
    /// leaves the popup open.
    /// </summary>
    public void UseReleaseChar()
    {
        if (!IsInDeck)
        {
            SoundManager.instance.PlayClick();
            Info.CloseCharInfo();
            // Mounting starts on the deck screen below, with the card that SelectChar stored in
            // CurrentSelectChar. Without a selection it stays off.
            CharSettingManager.instance.BeginMounting();
        }
        else if (DeckRules.Release(GD_Char_r.objectId))
        {
            Info.CloseCharInfo();
            CharSettingManager.instance.ShowChangedDeck();
        }
        else
        {
            SoundManager.instance.PlayRefusal();
            PopupManager.Tell(UnitTexts.Get(MyUIStrings.UNIT_INFO_DESC_TeamCount));
        }
    }

    public void OnCharGetInfoButtonClick()
    {
        SoundManager.instance.PlayClick();
        PopupManager.instance.ShowPopupCharGetInfo(CharInfo_r, _ => { });
    }

    /// <summary>
    /// Celebrates the text now on the card, so the card must already show the new level when this
    /// is called.
    /// </summary>
    public void ShowLevelEff() => Info.showcase.Celebrate(Info.showcase.charItem.lvLabel.Text);

    public void ShowEnhanceEff() => Info.showcase.Celebrate(Info.showcase.charItem.enhanceLabel.Text);

    void ShowOnStage()
    {
        // A boss's power is divided by BossDivisor, and the same result goes to the showcase and
        // the card, so the two figures agree.
        var power = TeamPower.Of(CharStat_r, CharStat_r.AtkSpeed) / (IsBoss ? StagePower.BossDivisor : 1);
        Info.showcase.Show(CharInfo_r, power);

        var card = Info.showcase.charItem;
        if (Info.CanUpgrade || Info.Type == PopupCharInfoType.NewChar)
            card.SetHaveCharItem(GD_Char_r);
        else
            card.SetNotHaveCharItem(GD_Char_r, isPvPEnemy: IsPvPEnemy);
        // These overrides follow the fill above, so that they have the last word: an enemy's card
        // isn't marked as missing and shows no level, enhancement or mana cost.
        card.notHaveSprite.Active = false;
        card.lvLabel.Active = card.enhanceLabel.Active = card.mpTag.Active = !Info.IsEnemy;
        card.powerLabel.Text = power.ToString();
    }

    void ShowButtons(GD_Char gd_char, int grade)
    {
        // With a cap of 30, level 29 still shows the purchase button and level 30 the maxed plate.
        levelUpBtnObj.Active = gd_char.Level < UpgradeCosts.MaxLevelByGrade(grade, gd_char);
        levelMaxBtnObj.Active = !levelUpBtnObj.Active;
        // The stage cap refuses at the press; the button looks it beforehand.
        levelUpBtnObj.Style = UpgradeRules.IsAtStageCap(gd_char) ? ButtonStyle.Grey : ButtonStyle.Green;
        levelUpGoldLabel.Text = UpgradeCosts.LevelUpGoldByGrade(grade, gd_char.Level).ToString();

        // The pieces asked for at the present enhancement. The count is cast to float before
        // dividing, so 3 of 10 fills the bar to 0.3 and not to zero.
        var need = CharRules.EnhanceCountByGrade(gd_char.Enhance, grade);
        enhanceBtnObj.Active = gd_char.Enhance < CharRules.MaxEnhanceByGrade(grade);
        enhanceMaxBtnObj.Active = !enhanceBtnObj.Active;
        (countLabel.Text, countSlider.Value) = ($"{gd_char.Count}/{need}", (float)gd_char.Count / need);
        enhanceFaceSprite.SpriteName = CharRules.FaceSprite(CharInfo_r);
        enhanceFaceBgSprite.SpriteName = MySprites.GradeBackdrop(grade);
        enhanceStoneSprite.SpriteName = $"ico_piece_0{grade}";
        enhancePointSprite.Active = CharRules.CanEnhance(gd_char, grade);

        // Other popup types can show the upgrade buttons, but mounting and release belong to the
        // one that SelectChar opens.
        useBtnObj.Active = Info.Type == PopupCharInfoType.CharInfo;
        useBtnObj.Captioned(IsInDeck ? MyUIStrings.UNIT_INFO_BTN_Release : MyUIStrings.UNIT_INFO_BTN_Mount, UnitTexts.Sheet);
        useBtnObj.Style = IsInDeck ? ButtonStyle.Red : ButtonStyle.Gold;
    }
}
