/*
 * Presents one growth step and starts it when its button is pressed. CharUpgrade calls one of the
 * two Set methods, which work out the states before and after, then fill the cards, gains and
 * offer through shared helpers. _transcendGrade remembers which step the row stands for, and
 * UpgradeChar uses it to pick the action in CharSettingManager. After success that class calls
 * back ShowDone, so the row changes in place without the list being rebuilt.
 */
using static Lanekeep.Game.UpgradeCosts;

namespace Lanekeep.Game;

/// <summary>One evolution or transcend step: the character before and after, what the step gives, and what it takes.</summary>
public sealed partial class CharUpgradeItem : Node
{
    /// <summary>How many steps come before this row's; null on the evolve row.</summary>
    int? _transcendGrade;

    public void SetCharUpgradeEvolveItem(GD_Char gd_char)
    {
        _transcendGrade = null;
        var after = UpgradeRules.Evolved(gd_char);
        var info = CharTable.instance.GetCharInfo(after.CharId);
        // Evolution and transcend steps are stripped from the first card, so the row still shows
        // the step from plain to evolved when the character has already gone beyond it.
        ShowCards(gd_char with { CharId = MyStrings.GetAnimCharId(gd_char.CharId), IsEvolve = false, Transcend = 0 }, after);
        typeLabel.Text = UnitTexts.Get(MyUIStrings.UNIT_INFO_LBL_Evolve);
        // Zero transcend steps selects the level cap of a character that is merely evolved.
        ShowGains(MyUIStrings.UNIT_INFO_LBL_EvolveStats, EvolvedMaxLevel(info.Grade, 0), info.AbilityBuffInfoList);
        prerequisiteLabel.Text = UnitTexts.Get(MyUIStrings.UNIT_INFO_LBL_EnhancePlus, EvolveEnhanceByGrade(info.Grade));
        ShowOffer(MyUIStrings.UNIT_INFO_BTN_Evolve, EvolveCachByGrade(info.Grade),
            UpgradeRules.AffordsEvolve(gd_char, info.Grade));
        // Must follow ShowOffer, which switches the row back to its open state.
        if (gd_char.IsEvolve)
            ShowDone();
    }

    /// <summary>
    /// The step counts from 0, while headings and level caps count from 1: step 0 is headed
    /// Transcend1 and uses the cap after one step. The evolved form serves as the base even if the
    /// character has not evolved yet, so later steps can be previewed.
    /// </summary>
    public void SetCharUpgradeTranscendItem(GD_Char gd_char, int transcendGrade)
    {
        _transcendGrade = transcendGrade;
        var evolved = UpgradeRules.Evolved(gd_char);
        var info = CharTable.instance.GetCharInfo(evolved.CharId);
        var stepsAfter = transcendGrade + 1;
        ShowCards(evolved with { Transcend = transcendGrade }, evolved with { Transcend = stepsAfter });
        typeLabel.Text = UnitTexts.Get($"UNIT_INFO_LBL_Transcend{stepsAfter}");
        ShowGains(MyUIStrings.UNIT_INFO_LBL_TranscendStats, EvolvedMaxLevel(info.Grade, stepsAfter),
            info.TranscendBuffInfoList[transcendGrade].BuffInfoList);
        prerequisiteLabel.Text = UnitTexts.Get(MyUIStrings.UNIT_INFO_LBL_Evolve) + ", "
            + UnitTexts.Get(MyUIStrings.UNIT_INFO_LBL_EnhancePlus, TranscendEnhanceByTransend(transcendGrade, info.Grade));
        ShowOffer(MyUIStrings.UNIT_INFO_BTN_Transcend, CharRules.TranscendCashByGradeAndIdx(info.Grade, transcendGrade),
            UpgradeRules.AffordsTranscend(gd_char, info.Grade));
        // With two steps taken, rows 0 and 1 are done (2 >= 1 and 2 >= 2), and row 2 stays open
        // because 2 is below 3.
        if (gd_char.Transcend >= stepsAfter)
            ShowDone();
    }

    /// <summary>
    /// Steps must be taken in order. With one step taken, row 1 attempts the upgrade, row 2 gives a
    /// refusal and row 0, already done, does nothing. The evolve row always passes the press on and
    /// lets the rule decide.
    /// </summary>
    public void UpgradeChar()
    {
        var stepsDone = CharInfoManager.instance.GD_Char.Transcend;
        if (_transcendGrade is null)
            CharSettingManager.instance.EvolveChar(this);
        else if (_transcendGrade == stepsDone)
            CharSettingManager.instance.TranscendChar(this);
        else if (_transcendGrade > stepsDone)
            SimpleNotice.instance.AddRefusal("TrancendNotEnough");
        // Runs after a refusal too, and after success sees the new record, which ShowUpgraded has
        // put into the popup.
        CharInfoManager.instance.CheckUpgradeable();
    }

    /// <summary>
    /// Greys the button but leaves it active, so presses still reach UpgradeChar.
    /// </summary>
    public void ShowDone()
    {
        (upgradeEndObj.Active, upgradeInfoObj.Active) = (true, false);
        upgradeButton.Style = ButtonStyle.Grey;
    }

    /// <summary>
    /// Both cards get the same present power, so the second is no forecast of what the step would
    /// bring.
    /// </summary>
    public void UpdateABCharPower(int power) => charA.powerLabel.Text = charB.powerLabel.Text = power.ToString();

    void ShowCards(GD_Char before, GD_Char after)
    {
        charA.SetHaveCharItem(before);
        charB.SetHaveCharItem(after);
        charA.upSprite.Active = charB.upSprite.Active = false;
    }

    void ShowGains(string headingKey, int maxLevel, IReadOnlyList<BuffInfo> buffs)
    {
        upgradeAbilityLabel.Text = UnitTexts.Get(headingKey);
        levelMaxUpLabel.Text = UnitTexts.Get(MyUIStrings.UNIT_INFO_LBL_MaxLvUp, maxLevel);
        // Lines without a buff are blanked: with two buffs, the third label is emptied. Buffs
        // after the third are not shown.
        foreach (var (i, label) in buffLabel.Index())
            label.Text = i < buffs.Count ? CharTable.instance.GetCharAbilityString(buffs[i]) : "";
    }

    void ShowOffer(string captionKey, int price, bool isAffordable)
    {
        (upgradeEndObj.Active, upgradeInfoObj.Active) = (false, true);
        valueLabel.Text = price.ToString();
        valueSprite.SpriteName = MySprites.Currency(PurchaseType.Cash, isAffordable);
        // Grey only marks the step as out of reach. The button still works, and pressing it lets
        // the rule's refusal tell the player what is lacking.
        upgradeButton.Captioned(captionKey, UnitTexts.Sheet).Style = isAffordable ? ButtonStyle.Gold : ButtonStyle.Grey;
        // Removes the button when the popup shows a character that is not one of the player's own
        // cards.
        upgradeButton.Active = CharInfoManager.instance.CanUpgrade;
    }
}
