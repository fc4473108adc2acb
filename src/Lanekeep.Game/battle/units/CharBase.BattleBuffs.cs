using System.Numerics;
using Lanekeep.Engine;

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
            AddEntry(SkillItems.OnSelf(SkillType.PhyShield, SpawnShieldSeconds, 0, "buff_physhield"), TagPhyShield);
        }
        else if (shieldType == CharShieldType.MagShield)
        {
            AddEntry(SkillItems.OnSelf(SkillType.MagShield, SpawnShieldSeconds, 0, "buff_magshield"), TagMagShield);
        }
    }

    public void RemoveSheild()
    {
        StopTasks(TagPhyShield);
        StopTasks(TagMagShield);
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

        BuffDamageDecreaseValue = IsUnit || Battle.BattleType != BattleType.Stage ? SumBuff(allies, BuffType.DamageDecrease) : 0;
    }

    /// <summary>What the team grants of a buff, plus what the unit's own evolution and transcend steps give itself.</summary>
    private double SumBuff(in AllyBuffInfo allies, BuffType type)
    {
        double sum = Sum(allies.evolveBuffInfoList, type, isOwn: false) + Sum(allies.transcendBuffInfoList, type, isOwn: false);
        if (CharInfo.IsEvolve)
        {
            sum += Sum(CharInfo.AbilityBuffInfoList, type, isOwn: true);
            foreach (var step in CharInfo.TranscendBuffInfoList.Take(GDChar.Transcend))
            {
                sum += Sum(step.BuffInfoList, type, isOwn: true);
            }
        }

        return sum;
    }

    private static double Sum(IEnumerable<BuffInfo>? buffs, BuffType type, bool isOwn) =>
        buffs?.Where(buff => buff.BuffType == type && (!isOwn || buff.BuffTarget == TargetType.Me)).Sum(buff => buff.BuffValue) ?? 0;
}
