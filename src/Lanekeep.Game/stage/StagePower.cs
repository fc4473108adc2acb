namespace Lanekeep.Game;

/// <summary>The strength of a stage's enemies, to set against the player's <see cref="TeamPower"/>.</summary>
public static class StagePower
{
    /// <summary>A boss has the health of many and fights as one.</summary>
    public const int BossDivisor = 8;

    /// <summary>A record that only shows an enemy.</summary>
    public static GD_Char Record(string charId, int level) =>
        CharRules.DefaultSetGDChar(CharTable.instance.GetCharInfo(charId), 0, isFake: true) with { Level = level };

    public static GD_Char? BossOf(StageInfo stage) =>
        stage.BossSpawnInfo is { Boss_CharId: not MyStrings.None } boss ? Record(boss.Boss_CharId, boss.Boss_Lv) : null;

    public static int OfEnemy(StageInfo stage, GD_Char enemy) => Of(StatOf(stage, enemy, isBoss: false), null);

    /// <summary>The figure under the boss's portrait, which goes by the table's attack speed.</summary>
    public static int OfBoss(StageInfo stage, GD_Char boss) =>
        BossTerm(stage, boss, CharTable.instance.GetCharInfo(boss.CharId).AtkSpeed);

    /// <summary>The mean of the waves. A boss adds to the sum but not to their number.</summary>
    public static int GetStageEnemyTeamPower(StageInfo stage)
    {
        var waves = stage.EnemySpawnInfoList;
        var sum = waves.Sum(wave => (long)OfEnemy(stage, Record(wave.E_CharId, wave.E_Lv)));
        var bossTerm = BossOf(stage) is { } boss ? BossTerm(stage, boss, null) : 0;
        return waves.Count == 0 ? 0 : (int)((sum + bossTerm) / waves.Count);
    }

    /// <summary>Green, yellow or red: an enemy within a fifth of the player's power is an even match.</summary>
    public static Color Verdict(int own, int enemy)
    {
        var margin = (int)(own * 0.2);
        return MySprites.HexToColor(
            enemy < own - margin ? MySprites.color_label_easy
            : enemy > own + margin ? MySprites.color_label_hell
            : MySprites.color_label_point);
    }

    /// <summary>An enemy's stats with the stage's buffs.</summary>
    public static CharStat StatOf(StageInfo stage, GD_Char enemy, bool isBoss)
    {
        var info = CharTable.instance.GetCharInfo(enemy.CharId);
        var stat = StatUtils.instance.GetBattleCharStat(StatUseType.CharDetails, MyStrings.None, info, enemy);
        stat.Atk += stat.Atk * (isBoss ? stage.Boss_AtkAddBuff : stage.E_AtkAddBuff) * 0.01;
        stat.Hp += stat.Hp * (isBoss ? stage.Boss_HpAddBuff : stage.E_HpAddBuff) * 0.01;
        return stat;
    }

    static int BossTerm(StageInfo stage, GD_Char boss, float? atkSpeed) =>
        Of(StatOf(stage, boss, isBoss: true), atkSpeed) / BossDivisor;

    static int Of(CharStat stat, float? atkSpeed) => TeamPower.Of(stat, atkSpeed ?? stat.AtkSpeed);
}
