/*
 * Fills a card from the buff's first effect and, where LabRules.SpellOf finds one, from the spell
 * it improves. The lock is settled first, because the button and the spell's picture both depend
 * on it. A buff without a spell gets its picture from its category and effect, and is then done.
 */
namespace Lanekeep.Game;

/// <summary>The card of a battle, spell or camp buff.</summary>
public sealed partial class LaboratoryMenuItem : LabCard
{
    protected override string ValueText(float value) => LabTexts.Value(value, LabBuffInfo_r.LabBuffDetailsInfoList[0].BuffType);

    protected override void ShowSubject(LabBuffInfo info)
    {
        var effect = info.LabBuffDetailsInfoList[0];
        var spell = LabRules.SpellOf(info);
        // Check tests for completion before the lock, so a buff at its highest level is not shown
        // as locked.
        lockObj.Active = LabRules.Check(info) == LabPurchase.Locked;
        // This can only take the button away: one that is already hidden stays hidden.
        levelUpBtnObj.Active &= !lockObj.Active;
        SetBuffTribe(effect.BuffTarget);
        spellEffectSprite.Active = spell is not null;
        lockDescLabel.Text = spell is null ? "" : StageNames.OpensAt(LabRules.OpeningStage(spell));
        if (spell is null)
        {
            labSprite.SpriteName =
                info.BuffCat is BuffCat.Battle or BuffCat.Camp ? MySprites.LabBuff(effect.BuffType) : "ico_spell";
            return;
        }
        labSprite.SpriteName = lockObj.Active ? spell.WaitingSprite : spell.ReadySprite;
        // SpellOf matches on either of two ids, so a buff that is not the spell's decrease is the
        // one for its power.
        spellEffectSprite.SpriteName = info.BuffId == spell.DecreaseId ? "ico_cooltime" : "ico_reinforce";
    }

    void SetBuffTribe(TargetType target)
    {
        var tribe = target switch
        {
            TargetType.HeavenAlly => "heaven",
            TargetType.MiddleAlly => "middle",
            TargetType.DevilAlly => "devil",
            _ => null,
        };
        tribeBgSprite.Active = tribe is not null;
        if (tribe is not null)
            (tribeSprite.SpriteName, tribeBgSprite.SpriteName) = ($"ico_{tribe}", $"img_none_medal_{tribe}");
    }
}
