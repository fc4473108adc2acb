/*
 * Brings the current stage from its table row to a field open to the player. LoadStage clamps the
 * stage number, refreshes the new enemy list and starts _StartLoadStageNormal, which pools the
 * characters under cover, uncovers the field, sends the enemy side and opens play. The title
 * screen's routine shares StagePrepareAllCharPool, so the same characters are pooled there
 * beforehand.
 */
namespace Lanekeep.Game;

// Loading the player's current stage.
public sealed partial class BattleManager
{
    /// <summary>Every fiftieth stage and the first of every ten stay covered a little longer.</summary>
    public bool IsNeedMoreTimeStage() => User.CurrStage % 50 == 0 || User.CurrStage % 10 == 1;

    /// <summary>Pools the characters of the deck and of the current stage ahead of time, for the title's loading bar.</summary>
    public Routine _StagePrepareAllCharPoolAsync(Action<bool> callback)
    {
        yield return Wait.Until(() => CharTable.current is { isReady: true } && StageTable.current is { isReady: true });
        ClampCurrStage();
        StagePrepareAllCharPool(StageTable.instance.GetStageInfoSimple(User.CurrStage));
        yield return Wait.Frame;
        callback(true);
    }

    void LoadStage()
    {
        ClampCurrStage();
        StageInfoManager.instance.NewStageEnemyList.Clear();
        StageInfoManager.instance.SetNewStageEnemyList();
        BeginLoad(BattleType.Stage, _StartLoadStageNormal(StageTable.instance.GetStageInfo(User.CurrStage)));
    }

    Routine _StartLoadStageNormal(StageInfo stage)
    {
        yield return Wait.For(_BuildField(stage.StageLength, () => StagePrepareAllCharPool(stage)));
        yield return Wait.Frame;
        var isSlow = IsNeedMoreTimeStage();
        // Stages 50, 51 and 61, for example, wait 0.6 seconds more and then uncover over 0.4
        // seconds instead of FadeTime.
        if (isSlow)
            yield return Wait.Seconds(0.6f);

        yield return Wait.For(_UncoverField(isSlow ? 0.4f : FadeTime));
        StageSpawnEnemyTeam(stage);
        yield return Wait.Seconds(0.3f);

        OpenToPlayer();
        // IsTutorial turns true once the tutorial is over. Play is already open by then, and only
        // the announcement is held back.
        if (!User.IsTutorial)
        {
            TutorialManager.instance.Active = true;
            TutorialManager.instance.InitTutorial();
            yield return Wait.Until(() => User.IsTutorial);
        }

        Announce();
    }

    static void StagePrepareAllCharPool(StageInfo stage)
    {
        PrepareTeam(Decks.OfPlayer());
        Prepare(stage.CampSpawnInfo.Camp_CharId, 1);
        if (HasBoss(stage))
            Prepare(stage.BossSpawnInfo.Boss_CharId, 1);

        // A character that appears in several waves is prepared once for each of them.
        foreach (var wave in WavesOf(stage))
            Prepare(wave.E_CharId, PreloadPerTroop);
    }
}
