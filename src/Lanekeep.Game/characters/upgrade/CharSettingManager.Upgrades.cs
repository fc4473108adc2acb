/*
 * Each public upgrade method passes one rule to Upgrade, which runs it on CurrentSelectChar and
 * either redraws through ShowUpgraded or reports the refusal through Explain. Only after success
 * does the caller add its own sound, effect or notice. The steps paid in gems share
 * UpgradeForGems, which also refreshes the power figures of the collection and of an open stage
 * panel.
 */
namespace Lanekeep.Game;

// Upgrading the selected card: UpgradeRules decides, and this tells the player and redraws whatever shows the character.
public sealed partial class CharSettingManager
{
    public void LevelUpChar()
    {
        if (!Upgrade(UpgradeRules.LevelUp))
            return;
        SoundManager.instance.PlayUISFX(UISoundType.sfx_level_up);
        CharDetail.instance.ShowLevelEff();
    }

    public void EnhanceChar()
    {
        if (!Upgrade(UpgradeRules.Enhance))
            return;
        // Higher enhancement can bring an evolution or a transcend step within reach, so the red
        // dot is judged again.
        CharInfoManager.instance.CheckUpgradeable();
        SoundManager.instance.PlayUISFX(UISoundType.sfx_enhance);
        CharDetail.instance.ShowEnhanceEff();
    }

    public void EvolveChar(CharUpgradeItem item) => UpgradeForGems(UpgradeRules.Evolve, item, NoticeTickerType.EvolveUp);

    public void TranscendChar(CharUpgradeItem item) => UpgradeForGems(UpgradeRules.Transcend, item, NoticeTickerType.TrancendUp);

    /// <summary>
    /// Matches by objectId because evolving changes the CharId. A record that is not in the list is
    /// ignored.
    /// </summary>
    public void UpdateCharList(GD_Char gd_char)
    {
        if (GDCharList.FindIndex(record => record.objectId == gd_char.objectId) is >= 0 and var index)
            GDCharList[index] = gd_char;
    }

    /// <summary>
    /// NotOwned and AtMaximum have no case, so those refusals pass without a message.
    /// </summary>
    static void Explain(UpgradeResult refusal)
    {
        switch (refusal)
        {
            case UpgradeResult.AtStageCap:
                SimpleNotice.instance.AddRefusal("MaxLvUpNotEnough");
                break;
            case UpgradeResult.NeedsGold:
                CommonData.ShowPopupNotEnoughMoney(PurchaseType.Gold);
                break;
            case UpgradeResult.NeedsGems:
                CommonData.ShowPopupNotEnoughMoney(PurchaseType.Cash);
                break;
            case UpgradeResult.NeedsCopies:
                SimpleNotice.instance.AddSimpleNotice(NoticeTickerType.CharNotEnough);
                break;
            case UpgradeResult.NeedsGrowth:
                SimpleNotice.instance.AddSimpleNotice(NoticeTickerType.EnhanceNotEnough);
                break;
        }
    }

    void UpgradeForGems(Func<string, UpgradeResult> rule, CharUpgradeItem item, NoticeTickerType cheer)
    {
        // Read before the rule runs, because the rule spends the gems. With 500 before and 200
        // after, the notice reports 300.
        var gemsBefore = Data.GetTotalCash();
        if (!Upgrade(rule))
            return;
        item.ShowDone();
        // CharInfoManager already holds the upgraded record here, since ShowUpgraded replaced it
        // inside Upgrade.
        CharUpgrade.instance.UpdateAllABCharPower(CharInfoManager.instance.GD_Char);
        CharInfoManager.instance.showcase.Celebrate();
        SimpleNotice.instance.AddSimpleNotice(NoticeTickerType.CashUse, $"{gemsBefore - Data.GetTotalCash()}");
        SimpleNotice.instance.DelayedAddSimpleNotice(cheer);

        // The new abilities may strengthen the whole team.
        UpdateAllCharPower();
        if (StageCharInfoManager.instance.IsStageCharInfoManagerActive)
            StageCharInfoManager.instance.UpdateCharPower();
    }

    /// <summary>
    /// Returns true only for Done. With no card selected, or one the player does not have, it
    /// returns false without running the rule or telling the player anything.
    /// </summary>
    bool Upgrade(Func<string, UpgradeResult> rule)
    {
        if (CurrentSelectChar is not { IsHaveChar: true } card)
            return false;
        var result = rule(card.GD_Char.objectId);
        // The rules store a changed copy of the record, so the card's own one is out of date and
        // the new one is fetched. The objectId still finds it, as upgrading leaves that alone.
        if (result == UpgradeResult.Done)
            ShowUpgraded(card, Data.GetGDCharFromObjectId(card.GD_Char.objectId));
        else
            Explain(result);
        return result == UpgradeResult.Done;
    }

    /// <summary>
    /// Hands the new record to each holder of the old one: the card, the popup, the detail page and
    /// the sorted list. Missing one would leave it showing, or upgrading from, the old state.
    /// </summary>
    void ShowUpgraded(CharItem card, GD_Char record)
    {
        card.SetHaveCharItem(record);
        // Does nothing for a card that does not sit inside a stage deck slot.
        card.FindAbove<StageDeckCharItem>()?.SetStageDeckCharItem(record);
        CharInfoManager.instance.GD_Char = record;
        CharDetail.instance.SetCharDetail(record);
        UpdateCharList(record);
        MoneyManager.instance.UpdateMoney();
        UpdateTeamPower();
        if (StageCharInfoManager.instance.IsStageCharInfoManagerActive)
            StageCharInfoManager.instance.UpdateTeamPower();
    }
}
