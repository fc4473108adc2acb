/*
 * Applies the spells that strike, freeze, frighten, heal or shield this unit. The Start methods
 * test side, camp and life, take their strength from the lab buff table through SpellValue, and
 * pass it on as lost Hp, spell damage or a skill item aimed at the unit itself. Freezing leaves
 * state behind: StartFreeze parks the unit in its idle state with IsFreeze set, which makes
 * SwitchTo refuse changes until StopFreeze thaws it and sends it walking.
 */
namespace Lanekeep.Game;

public partial class CharBase
{
    /// <summary>
    /// Percent of the original attack that OnStatSkill adds: an original attack of 50 gains 100,
    /// before that method's cap.
    /// </summary>
    const double InvincibleAtkPercent = 200;

    Node? _freezeHardTr;

    public bool IsFreeze { get; private set; }

    /// <summary>
    /// IsUnit is the side of the moment, so a confused enemy counts as a friend here.
    /// </summary>
    bool IsLivingEnemy => !IsUnit && !IsCamp && !IsDie();

    bool IsLivingFriend => IsUnit && !IsCamp && !IsDie();

    public void StartMeteo()
    {
        if (!IsLivingEnemy)
            return;
        double power = SpellValue(MyStrings.spell_meteo_enhance, BuffType.SplashDamage);
        // Capped at the Hp left, so that Hp ends at 0 and the number shown is what was really
        // lost. With power 300 and no doubling the blow is 150; a unit with 100 Hp loses 100.
        double lost = Math.Min(Battle.IsUnitAtkPower2X ? power : power * 0.5, _currCharStat.Hp);
        Battle.SpawnHitEffect(HitEffType.Fire, CharInfo.CharSize, GetHitPos());
        Battle.SpawnDamageText(IsUnit, false, GetBattleTextPos(), lost);
        SetHp(_currCharStat.Hp - lost);
    }

    public void StartFreeze()
    {
        if (!IsLivingEnemy || IsFreeze)
        {
            SetDamageByMaxHP(0);
            return;
        }

        IsFreeze = true;
        // The old loop must end before State changes; it would otherwise notice the change and
        // start a second idle task through its own NextState.
        StopTagged(TagFsm);
        State = FSM_State.IdleState;
        NextState();
        ClearTracks();
        int order = BattleUtils.GetIceEffSpineLayerWithPosY(LocalY);
        _freezeHardTr = Battle.SpawnIceHardEfItem(Position, this, 1, CharInfo.CharSize, order);
        Battle.SpawnHitEffect(HitEffType.Water, CharInfo.CharSize, GetHitPos());

        var common = CommonTable.instance;
        double power = SpellValue(MyStrings.spell_freeze_enhance, BuffType.SplashDamage);
        TakeSpellDamage(power + common.FreezeSkillNormalCharHp, power + common.FreezeSkillEvCharHp);
    }

    public void StopFreeze()
    {
        if (!IsUnit && !IsCamp)
        {
            // Thaw comes first because SwitchTo, behind SetWalk, does nothing while IsFreeze is
            // set.
            Thaw();
            UpdateBattleSpeed(Battle.BattleSpeed);
            SetWalk();
        }
    }

    public void StartInvincible()
    {
        if (!IsLivingFriend)
            return;

        // The spell is paid for, so neither a debuff nor a shield refuses it. A confused enemy only comes to its senses.
        RemoveAllDebuff();
        // Removing a confusion can flip IsUnit, so the side is asked again.
        if (!IsUnit)
            return;
        float seconds = (float)SpellValue(MyStrings.spell_invincible_enhance, BuffType.Invincible);
        if (!SkillUtils.IsUsingInvincibleSkill(skillApplyInfoList))
            StartBuff(SkillItems.OnSelf(SkillType.Invincible, seconds, 0, MyStrings.buff_invincible));

        // The attack boost is given even when an invincibility was already running and no new one
        // was started.
        int boostSeconds = CommonTable.instance.InvincibleSkillDuration;
        OnStatSkill(SkillItems.OnSelf(SkillType.Atk, boostSeconds, InvincibleAtkPercent, MyStrings.None));
    }

    public void StartHeal()
    {
        if (IsLivingFriend)
        {
            double percent = SpellValue(MyStrings.spell_heal_enhance, BuffType.Heal);
            OnOnePassSkill(AsAttacker(), SkillItems.OnSelf(SkillType.Heal, 0, percent, MyStrings.healing_each_small_ef));
        }
    }

    public void StartFear()
    {
        if (IsUnit || IsCamp || State == FSM_State.DieState)
        {
            SetDamageByMaxHP(0);
            return;
        }

        float seconds = (float)SpellValue(MyStrings.spell_fear_enhance, BuffType.Fear);
        StartOnContinueSkill(this, SkillItems.OnSelf(SkillType.Fear, seconds, 0, MyStrings.debuff_fear));
        TakeSpellDamage(CommonTable.instance.FearSkillNormalCharHp, CommonTable.instance.FearSkillEvCharHp);
    }

    static double SpellValue(string labBuffId, BuffType type) =>
        LabBuffTable.instance.SpellBuffValue(labBuffId, type, false);

    /// <summary>
    /// Evolution is tested before rank. With 30 normal and 10 evolved, an evolved boss takes 10,
    /// any other boss 0 and a common enemy 30.
    /// </summary>
    void TakeSpellDamage(double normalPercent, double evolvedPercent) =>
        SetDamageByMaxHP(CharInfo.IsEvolve ? evolvedPercent : IsBoss ? 0 : normalPercent);

    void Thaw()
    {
        _freezeHardTr?.Despawn();
        _freezeHardTr = null;
        IsFreeze = false;
    }
}
