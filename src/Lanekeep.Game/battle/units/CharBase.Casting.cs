/*
 * Runs a skill from its wind-up to the end of its cooldown. ProcessSkillCast starts a stealth walk
 * or a teleport, both of which end in SetSkill. OnSkillEvent then handles each hit event of the
 * clip and passes it to HitEnemy, which shoots or calls DeliverSkill.
 */
namespace Lanekeep.Game;

public partial class CharBase
{
    const float StealthAlpha = 0.5f;

    bool _isUsingSkill;

    /// <summary>Makes a stealthed unit visible again, without changing what it is doing.</summary>
    public void OnCancelStealth()
    {
        if (IsStealth)
        {
            IsStealth = false;
            SkeletonAlpha = 1;
        }
    }

    void OnSkillEvent(bool isFirst)
    {
        // The cooldown starts at the clip's first event; later hits of the same clip must not
        // register the unit again.
        if (isFirst)
        {
            _isUsingSkill = true;
            SkillUtils.Instance.AddSkillUsingChar(this);
            Invoke(DelayedRemoveSkillUsingChar, CurrSkillInfo.CoolTime);
        }

        BossSounds.PlayBossSkillSound(AnimCharId, isFirst);
        HitEnemy();
    }

    /// <summary>Ends the skill's cooldown.</summary>
    void DelayedRemoveSkillUsingChar()
    {
        // The flag makes a repeated call harmless.
        if (_isUsingSkill)
        {
            _isUsingSkill = false;
            SkillUtils.Instance.RemoveSkillUsingChar(this);
        }
    }

    void DeliverSkill()
    {
        var skill = CurrSkillInfo;
        for (int i = 0; i < skill.SkillItemList.Count; i++)
        {
            var item = skill.SkillItemList[i];
            // Stealth and teleport move the caster and have already run, so only the remaining
            // items are delivered.
            if (!SkillUtils.IsStealthTeleportSkill(item.SkillType))
            {
                SkillDelivery.StartHitEnemySkill(
                    AsAttacker(), item, GetSkillAtkPos(skill.AtkPosType), skill.AtkRange + item.Range);
            }
        }
    }

    /// <summary>After the wind-up clip: sneak or jump towards the enemy camp, and use the rest of the skill there.</summary>
    void ProcessSkillCast()
    {
        if (CurrSkillInfo.SkillItemList is [{ SkillType: SkillType.Stealth or SkillType.Teleport } item, ..])
            RunTask(item.SkillType == SkillType.Stealth ? _Stealth(item, isCast: true) : _Teleport(item));
    }

    Routine _Stealth(SkillItem item, bool isCast)
    {
        IsStealth = true;
        SkeletonAlpha = StealthAlpha;
        SetWalk();
        yield return BattleSeconds(item.SkillDuration);
        // A cast goes on to its second half even if the stealth was broken early; otherwise that
        // happens only if the unit is still hidden.
        if (IsStealth || isCast)
        {
            OnCancelStealth();
            SetSkill();
        }
    }

    Routine _Teleport(SkillItem item)
    {
        SpawnSkillTypeEff(item.SkillType, item.SkillEff, isAutoDestroy: true, isThisParent: false);
        yield return Wait.Seconds(0.1f);
        if (Battle.GetEnemyCamp(IsUnit) is { } camp)
        {
            // With an AtkRange of 5, a player's unit lands 6 to the left of the camp and an enemy
            // 4 to its right. Without a camp the unit stays put but still uses its skill.
            float offset = IsUnit ? -(_currCharStat.AtkRange + 1) : _currCharStat.AtkRange - 1;
            Position = camp.Position + new Vector2(offset, 0);
        }

        SetSkill();
    }
}
