using System.Numerics;
using Lanekeep.Engine;

namespace Lanekeep.Game;

public partial class CharBase
{
    private const double InvincibleAtkPercent = 200;

    private Node? _freezeHardTr;

    public bool IsFreeze { get; private set; }

    private bool IsLivingEnemy => !IsUnit && !IsCamp && !IsDie();

    private bool IsLivingFriend => IsUnit && !IsCamp && !IsDie();

    public void StartMeteo()
    {
        if (!IsLivingEnemy)
        {
            return;
        }

        double power = SpellValue("spell_meteo_enhance", BuffType.SplashDamage);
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
        StopTasks(TagFsm);
        State = FSM_State.IdleState;
        NextState();
        Skeleton.ClearTracks();
        int order = BattleUtils.GetIceEffSpineLayerWithPosY(localPosition.Y);
        _freezeHardTr = Battle.SpawnIceHardEfItem(position, this, 1, CharInfo.CharSize, order);
        Battle.SpawnHitEffect(HitEffType.Water, CharInfo.CharSize, GetHitPos());

        var common = CommonTable.instance;
        double power = SpellValue("spell_freeze_enhance", BuffType.SplashDamage);
        TakeSpellDamage(power + common.FreezeSkillNormalCharHp, power + common.FreezeSkillEvCharHp);
    }

    public void StopFreeze()
    {
        if (!IsUnit && !IsCamp)
        {
            Thaw();
            UpdateBattleSpeed(Battle.BattleSpeed);
            SetWalk();
        }
    }

    public void StartInvincible()
    {
        if (!IsLivingFriend)
        {
            return;
        }

        // The spell is paid for, so nothing that is already on the unit may refuse it or cut it short.
        RemoveAllDebuff();
        if (!IsUnit)
        {
            return;
        }

        StopTasks(TagBuff);
        float seconds = (float)SpellValue("spell_invincible_enhance", BuffType.Invincible);
        RemoveEntries(SkillApplyType.CCBuff);
        StartBuff(SkillItems.OnSelf(SkillType.Invincible, seconds, 0, "buff_invincible"));
        OnStatSkill(SkillItems.OnSelf(SkillType.Atk, CommonTable.instance.InvincibleSkillDuration, InvincibleAtkPercent, NoEffect));
    }

    public void StartHeal()
    {
        if (IsLivingFriend)
        {
            OnOnePassSkill(AsAttacker(), SkillItems.OnSelf(SkillType.Heal, 0, SpellValue("spell_heal_enhance", BuffType.Heal), HealEffect));
        }
    }

    public void StartFear()
    {
        if (IsUnit || IsCamp || State == FSM_State.DieState)
        {
            SetDamageByMaxHP(0);
            return;
        }

        float seconds = (float)SpellValue("spell_fear_enhance", BuffType.Fear);
        StartContinueSkill(this, SkillItems.OnSelf(SkillType.Fear, seconds, 0, "debuff_fear"));
        TakeSpellDamage(CommonTable.instance.FearSkillNormalCharHp, CommonTable.instance.FearSkillEvCharHp);
    }

    private static double SpellValue(string labBuffId, BuffType type) =>
        LabBuffTable.instance.SpellBuffValue(labBuffId, type, false);

    private void TakeSpellDamage(double normalPercent, double evolvedPercent) =>
        SetDamageByMaxHP(CharInfo.IsEvolve ? evolvedPercent : CharInfo.IsBoss ? 0 : normalPercent);

    private void Thaw()
    {
        if (_freezeHardTr is not null)
        {
            Battle.DespawnIceHardEfItem(_freezeHardTr);
        }

        _freezeHardTr = null;
        IsFreeze = false;
    }
}
