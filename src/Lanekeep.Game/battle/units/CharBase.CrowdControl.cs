/*
 * Keeps the timed effects on a unit: debuffs, buffs and shields. OnContinueSkill checks whether
 * the unit accepts an effect, and StartOnContinueSkill sorts it by kind. Each accepted effect
 * becomes an entry in skillApplyInfoList, and a tagged task waits out the duration and removes the
 * entries of that kind. The tags let a whole group of tasks be stopped or tested at once.
 */
namespace Lanekeep.Game;

public partial class CharBase
{
    const string TagDeBuff = "DeBuff";
    const string TagBuff = "Buff";
    const string TagPhyShield = "PhyShield";
    const string TagMagShield = "MagShield";

    bool _isOnceCampCC;

    /// <summary>The debuffs, buffs and shields that are active on the unit.</summary>
    public List<SkillApplyInfo> skillApplyInfoList { get; } = [];

    public bool HasEffect(SkillType type) => SkillUtils.IsUsingSkill(skillApplyInfoList, type);

    /// <summary>Puts a debuff, a buff or a shield on the unit for the skill's duration, if the unit accepts it.</summary>
    /// <param name="isCampAttack">The unit takes such an effect only once in its life.</param>
    public void OnContinueSkill(CharBase atker, in SkillItem item, bool isCampAttack = false)
    {
        // Invincibility holds off debuffs only; buffs and shields pass it.
        if (!Accepts(item.SkillType, passesInvincible: SkillUtils.GetSkillApplyType(item.SkillType) != SkillApplyType.CCDebuff))
            return;
        if (isCampAttack && _isOnceCampCC)
        {
            ShowImmunity();
            return;
        }

        // Set only after acceptance, so a refused effect does not use up the one allowed. Effects
        // from other sources leave it unchanged.
        _isOnceCampCC |= isCampAttack;
        StartOnContinueSkill(atker, item);
    }

    public void RemoveAllDebuff()
    {
        // The end tasks stop first, so none of them fires later and clears debuffs applied after
        // this cleanup.
        StopTagged(TagDeBuff);
        _aggroCharBase = null;
        EndConfusion();
        RemoveEntries(SkillApplyType.CCDebuff);
        DespawnListedEffects(_skilltypeEffList);
    }

    bool Accepts(SkillType type, bool passesInvincible)
    {
        // These refusals are silent; the ability-based ones below show the immunity to the player.
        if (IsCamp || IsDie() || (IsBoss && SkillUtils.IsBossIgnoreSkill(type))
            || (!passesInvincible && SkillUtils.IsUsingInvincibleSkill(skillApplyInfoList)))
        {
            return false;
        }

        if (SkillUtils.IsEvolveAbilityIgnoreSkill(CharInfo, type)
            || SkillUtils.IsTranscendAbilityIgnoreSkill(CharInfo, GDChar, type))
        {
            ShowImmunity();
            return false;
        }

        return true;
    }

    void StartOnContinueSkill(CharBase atker, in SkillItem item)
    {
        // A shield is dropped while one of its kind is running, so it neither stacks nor extends.
        // Debuffs and buffs must pass the priority check.
        switch (SkillUtils.GetSkillApplyType(item.SkillType))
        {
            case SkillApplyType.CCDebuff when SkillUtils.IsUsingPriorityCCSkill(skillApplyInfoList, item.SkillType):
                StartDebuff(atker, item);
                break;
            case SkillApplyType.CCBuff when SkillUtils.IsUsingPriorityCCSkill(skillApplyInfoList, item.SkillType):
                StartBuff(item);
                break;
            case SkillApplyType.PhyShield when !IsTaskRunning(TagPhyShield):
                AddEntry(item, TagPhyShield);
                break;
            case SkillApplyType.MagShield when !IsTaskRunning(TagMagShield):
                AddEntry(item, TagMagShield);
                break;
        }
    }

    void StartDebuff(CharBase atker, in SkillItem item)
    {
        // The entry goes in before the task because the task looks up its duration in this list.
        skillApplyInfoList.Add(new SkillApplyInfo(SkillApplyType.CCDebuff, item));
        var effect = KeepEffect(item);
        if (effect is not null)
            _skilltypeEffList.Add(effect);

        // Each debuff has its own task, which carries its effect node. The node is tracked in
        // _skilltypeEffList, not in the entry, so RemoveEntries alone does not clear it.
        RunTask(_StartFinishCrowdControlSkill(item.SkillType, effect), TagDeBuff);
        // Aggro and confusion leave the unit acting, against another target or for the other side.
        // The default case forces it to idle, which interrupts what it was doing.
        switch (item.SkillType)
        {
            case SkillType.Aggro:
                _aggroCharBase = atker;
                break;
            case SkillType.Confusion:
                StartConfusion();
                break;
            case SkillType.KnockBack:
                SetGroggy();
                break;
            default:
                SetIdle(isForce: true);
                break;
        }
    }

    void StartBuff(in SkillItem item)
    {
        // Detection starts only with a buff that got its own end task.
        if (AddEntry(item, TagBuff) && item.SkillType == SkillType.Detect)
            RunTask(_Detect((int)item.SkillDuration));
    }

    /// <returns>Whether the entry got its own end task; if one of that tag is running, the entry ends with it.</returns>
    bool AddEntry(in SkillItem item, string tag)
    {
        skillApplyInfoList.Add(new SkillApplyInfo(SkillUtils.GetSkillApplyType(item.SkillType), item, KeepEffect(item)));
        // Tested before RunTask, since the tag would be running afterwards. A buff added 8 seconds
        // into a running 10-second one therefore ends after 2 seconds.
        bool isFirst = !IsTaskRunning(tag);
        if (isFirst)
            RunTask(_StartFinishCrowdControlSkill(item.SkillType, null), tag);

        return isFirst;
    }

    Routine _Detect(int seconds)
    {
        while (!IsDie())
        {
            // With 3 seconds this runs at 0, 1 and 2. Even a duration of 0 gives one pass, and
            // death ends the loop early.
            Battle.CancelStealth(IsUnit);
            if (--seconds <= 0)
                yield break;
            yield return BattleSeconds(1);
        }
    }

    Routine _StartFinishCrowdControlSkill(SkillType type, Node? debuffEffect)
    {
        yield return BattleSeconds(SkillUtils.GetSkillDuration(skillApplyInfoList, type));
        AfterStartFinishCrowdControlSkill(type, debuffEffect);
    }

    /// <summary>Ending one effect ends every entry of its kind: all debuffs, or all buffs.</summary>
    void AfterStartFinishCrowdControlSkill(SkillType type, Node? debuffEffect)
    {
        DespawnListedEffect(_skilltypeEffList, debuffEffect);
        // Only the finished type's side effects are undone here, although entries of the whole
        // kind go below.
        if (type == SkillType.Aggro)
            _aggroCharBase = null;
        else if (type == SkillType.Confusion)
            EndConfusion();

        RemoveEntries(SkillUtils.GetSkillApplyType(type));
    }

    void RemoveEntries(SkillApplyType kind)
    {
        // Backwards, because RemoveAt shifts the later entries down.
        for (int i = skillApplyInfoList.Count - 1; i >= 0; i--)
        {
            if (skillApplyInfoList[i].type == kind)
            {
                DespawnSkillTypeEff(skillApplyInfoList[i].aura);
                skillApplyInfoList.RemoveAt(i);
            }
        }
    }

    void EndAllEffects()
    {
        // This also returns a confused unit to its own team.
        RemoveAllDebuff();
        RemoveEntries(SkillApplyType.CCBuff);
        RemoveSheild();
        DespawnPoisonEffects();
        UndoStatSkills();
        OnCancelStealth();
        Thaw();
    }
}
