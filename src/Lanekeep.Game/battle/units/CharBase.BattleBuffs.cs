namespace Lanekeep.Game;

public partial class CharBase
{
    const float SpawnShieldSeconds = 10000;

    /// <summary>Extra damage of plain attacks against bosses, in percent.</summary>
    public double BuffBossAddDamageValue { get; private set; }

    /// <summary>How much weaker plain attacks against this unit are, in percent.</summary>
    public double BuffDamageDecreaseValue { get; private set; }

    static AllyBuffInfo PlayersAllyBuffs =>
        GameMaster.instance.GetAllyBuffInfo(GameData.instance.userInfo.UserId, BuffTeamType.StageTeam);

    /// <summary>Gives a wave's unit the shield that it spawns with.</summary>
    public void DoCharMakeShieldToMe(CharShieldType shieldType)
    {
        if (shieldType == CharShieldType.PhyShield)
            AddEntry(SkillItems.OnSelf(SkillType.PhyShield, SpawnShieldSeconds, 0, MyStrings.buff_physhield), TagPhyShield);
        else if (shieldType == CharShieldType.MagShield)
            AddEntry(SkillItems.OnSelf(SkillType.MagShield, SpawnShieldSeconds, 0, MyStrings.buff_magshield), TagMagShield);
    }

    public void RemoveSheild()
    {
        StopTagged(TagPhyShield);
        StopTagged(TagMagShield);
        RemoveEntries(SkillApplyType.PhyShield);
        RemoveEntries(SkillApplyType.MagShield);
    }

    void ProcessBossAddDamageBuff() =>
        BuffBossAddDamageValue = IsUnit ? SumBuff(PlayersAllyBuffs, BuffType.BossAddDamage) : 0;

    void ProcessDamageDecreaseBuff() => BuffDamageDecreaseValue = SumBattleBuff(BuffType.DamageDecrease);

    void ProcessSkillTriggerBuff() => _currCharStat.AdditionalSkillRate += (float)SumBattleBuff(BuffType.SkillTrigger);

    /// <summary>A stage's enemies get none of these; in PvP both sides go by the opponent's team.</summary>
    double SumBattleBuff(BuffType type) => (Battle.BattleType, Battle.otherFirebaseUserInfo) switch
    {
        (BattleType.Stage, _) when !IsUnit => 0,
        (BattleType.PvP, { } opponent) =>
            SumBuff(GameMaster.instance.GetAllyBuffInfo(opponent.platformUserId, BuffTeamType.PvPTeam), type),
        _ => SumBuff(PlayersAllyBuffs, type),
    };

    /// <summary>What the team grants of a buff, plus what the unit's own evolution and transcend steps give itself.</summary>
    double SumBuff(AllyBuffInfo allies, BuffType type)
    {
        double granted = CharBuffs.AddUp(
            CharBuffs.AddUp(0, allies.evolveBuffInfoList, type, static _ => true), allies.transcendBuffInfoList, type,
            static _ => true);
        double own = 0;
        if (CharInfo.IsEvolve)
        {
            own = CharBuffs.AddUp(own, CharInfo.AbilityBuffInfoList, type, StatUtils.IsOnlyMeTarget);
            own = CharBuffs.AddUpTranscend(own, CharInfo, GDChar.Transcend, type, StatUtils.IsOnlyMeTarget);
        }
        return granted + own;
    }
}
