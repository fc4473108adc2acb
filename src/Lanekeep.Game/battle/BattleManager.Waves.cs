/*
 * Spawns the enemies of a stage. StageSpawnEnemyTeam starts a separate task for the camp, for each
 * wave and for the boss, all under SpawnTag so that they can be stopped together. Camp and boss
 * appear as soon as their characters are pooled, but waves and the boss's march wait for
 * PlayBegun. Times in the stage table are battle seconds, and GetTimeWithBattleSpeed turns them
 * into engine seconds.
 */
namespace Lanekeep.Game;

// The enemy side of a stage: its camp at once, each wave on its own timer, and the boss.
public sealed partial class BattleManager
{
    const string StageEnemyId = MyStrings.AllyBuff_StageEnemyUserId;

    /// <summary>Engine seconds; no battle speed brings two units of a wave closer than this.</summary>
    const float ShortestWaveWait = 0.5f;
    const float WaveJitter = 0.3f;
    const float BossHeadStart = 10;

    static Wait PlayBegun => Wait.Until(static () => !PuzzleManager.instance.IsLoading);

    static bool HasBoss(StageInfo stage) => stage.BossSpawnInfo.Boss_CharId != MyStrings.None;

    /// <summary>
    /// An id of None marks an unused wave slot, as it marks a stage without a boss.
    /// </summary>
    static IEnumerable<EnemySpawnInfo> WavesOf(StageInfo stage) =>
        stage.EnemySpawnInfoList.Where(wave => wave.E_CharId != MyStrings.None);

    void StageSpawnEnemyTeam(StageInfo stage)
    {
        Tasks.Run(_StageSpawnEnemyCamp(stage), SpawnTag);
        foreach (var wave in WavesOf(stage))
            Tasks.Run(_StageStartSpawnEnemyTeam(wave, stage.E_HpAddBuff, stage.E_AtkAddBuff), SpawnTag);

        if (HasBoss(stage))
            Tasks.Run(_StageStartSpawnEnemyBoss(stage), SpawnTag);
    }

    Routine _StageSpawnEnemyCamp(StageInfo stage)
    {
        var row = CharTable.instance.GetCharInfo(stage.CampSpawnInfo.Camp_CharId);
        yield return Pooled(row.CharId);
        SpawnChar(
            isUnit: false, RecordFor(row, row.CharId, stage.CampSpawnInfo.Camp_Lv), row, enemyStageCastle.castlePivotTr.Position,
            enemyHpAddBuff: stage.Camp_HpAddBuff, enemyAtkAddBuff: stage.Camp_AtkAddBuff, userId: StageEnemyId);
    }

    /// <summary>Sends one wave's units, from the moment play begins.</summary>
    public Routine _StageStartSpawnEnemyTeam(EnemySpawnInfo wave, double enemyHpAddBuff, double enemyAtkAddBuff)
    {
        yield return PlayBegun;
        var row = CharTable.instance.GetCharInfo(wave.E_CharId);
        var begun = Time.Now;
        var left = wave.E_Count;
        while (left > 0 && !IsBattleDone)
        {
            // The start is polled rather than slept through, so a change of speed counts before
            // the wave sets off. With an E_Start of 10, the first unit comes after more than 5
            // engine seconds at speed 2.
            if (Time.Now - begun <= GetTimeWithBattleSpeed(wave.E_Start))
            {
                yield return WaveWait(1);
                continue;
            }

            // Line counts from 1 and lanes from 0. It is not clamped here, unlike for summons.
            var position = enemyStageCastle.SpawnPoint(row.Line - 1);
            yield return Pooled(row.CharId);
            var enemy = SpawnChar(
                isUnit: false, RecordFor(row, MyStrings.None, wave.E_Lv), row, position,
                enemyHpAddBuff: enemyHpAddBuff, enemyAtkAddBuff: enemyAtkAddBuff, userId: StageEnemyId);
            enemy.DoCharMakeShieldToMe(wave.E_Shield);
            // The last unit needs no wait after it. For the others an interval of 2 becomes 1.7 to
            // 2.3 battle seconds, so the units do not march in step.
            if (--left > 0)
                yield return WaveWait(wave.E_Interval + Rand.Range(-WaveJitter, WaveJitter));
        }
    }

    /// <summary>The boss stands on the field from the start, and sets off some time after play has begun.</summary>
    Routine _StageStartSpawnEnemyBoss(StageInfo stage)
    {
        var info = stage.BossSpawnInfo;
        var row = CharTable.instance.GetCharInfo(info.Boss_CharId);
        // Set before SpawnChar, which hands the row to the unit's Init.
        row.IsBoss = true;
        // Enemies advance towards smaller x, so the boss stands 10 units in front of the top
        // lane's start.
        var position = enemyStageCastle.laneTrArray[BattleUtils.GetTopCharLine()].Position - new Vector2(BossHeadStart, 0);
        yield return Pooled(row.CharId);
        var boss = SpawnChar(
            isUnit: false, RecordFor(row, MyStrings.None, info.Boss_Lv), row, position, enemyHpAddBuff: stage.Boss_HpAddBuff,
            enemyAtkAddBuff: stage.Boss_AtkAddBuff, addScale: info.Boss_Scale, userId: StageEnemyId);
        StageBossAppear.instance.InitWithStageInfo(info.Boss_CharId);
        yield return PlayBegun;
        // Converted at the speed in force when play begins: a Boss_Move of 30 at speed 1.5 gives
        // 20 seconds.
        boss.SetBossMoveTime(GetTimeWithBattleSpeed(info.Boss_Move));
    }

    /// <summary>
    /// The floor applies after the conversion: 2 battle seconds at speed 2 wait 1 engine second,
    /// but 0.6 would give 0.3 and is raised to 0.5.
    /// </summary>
    Wait WaveWait(float seconds) => Wait.Seconds(Math.Max(GetTimeWithBattleSpeed(seconds), ShortestWaveWait));
}
