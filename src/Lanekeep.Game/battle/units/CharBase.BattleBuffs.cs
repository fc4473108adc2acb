namespace Lanekeep.Game;

public partial class CharBase
{
    private const float SpawnShieldSeconds = 10000;

    /// <summary>Extra damage of plain attacks against bosses, in percent.</summary>
    public double BuffBossAddDamageValue { get; private set; }

    /// <summary>How much weaker plain attacks against this unit are, in percent.</summary>
    public double BuffDamageDecreaseValue { get; private set; }

    /// <summary>Gives a wave's unit the shield that it spawns with.</summary>
    public void DoCharMakeShieldToMe(CharShieldType shieldType)
    {
        if (shieldType == CharShieldType.PhyShield)
        {
            AddEntry(SkillItems.OnSelf(SkillType.PhyShield, SpawnShieldSeconds, 0, MyStrings.buff_physhield), TagPhyShield);
        }
        else if (shieldType == CharShieldType.MagShield)
        {
            AddEntry(SkillItems.OnSelf(SkillType.MagShield, SpawnShieldSeconds, 0, MyStrings.buff_magshield), TagMagShield);
        }
    }

    public void RemoveSheild()
    {
        StopTagged(TagPhyShield);
        StopTagged(TagMagShield);
        RemoveEntries(SkillApplyType.PhyShield);
        RemoveEntries(SkillApplyType.MagShield);
    }

    private void InitBattleBuffs()
    {
        var master = GameMaster.instance;
        var allies = master.GetAllyBuffInfo(GameData.instance.userInfo.UserId, BuffTeamType.StageTeam);
        BuffBossAddDamageValue = IsUnit ? SumBuff(allies, BuffType.BossAddDamage) : 0;
        if (Battle.BattleType == BattleType.PvP && Battle.otherFirebaseUserInfo is { } opponent)
        {
            allies = master.GetAllyBuffInfo(opponent.platformUserId, BuffTeamType.PvPTeam);
        }

        bool isStageEnemy = !IsUnit && Battle.BattleType == BattleType.Stage;
        BuffDamageDecreaseValue = isStageEnemy ? 0 : SumBuff(allies, BuffType.DamageDecrease);
        _currCharStat.AdditionalSkillRate += isStageEnemy ? 0 : (float)SumBuff(allies, BuffType.SkillTrigger);
    }

    /// <summary>What the team grants of a buff, plus what the unit's own evolution and transcend steps give itself.</summary>
    private double SumBuff(AllyBuffInfo allies, BuffType type)
    {
        double granted = (allies.evolveBuffInfoList ?? []).Concat(allies.transcendBuffInfoList ?? []).Total(type, _ => true);
        var own = CharInfo.IsEvolve ? CharInfo.AbilityBuffs().Concat(CharInfo.TranscendBuffs(GDChar.Transcend)) : [];
        return granted + own.Total(type, target => target == TargetType.Me);
    }
}
