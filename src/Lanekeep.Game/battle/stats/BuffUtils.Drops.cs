/*
 * Rewards the player for a fallen stage enemy. The enemy's kind picks the coin value, coin count
 * and capsule weights; the gold goes into the HUD's stage total and is shown as coins, and a
 * rolled capsule passes to DropCapsule, which updates the player's holdings, the stage count and
 * the HUD icon.
 */
namespace Lanekeep.Game;

// What a fallen stage enemy leaves behind.
public sealed partial class BuffUtils
{
    public void AddStageEnemyGetGoldAndCapsule(Node tr, CharInfo charInfo)
    {
        var stage = StageTable.instance.GetStageInfoSimple(GameData.instance.userInfo.CurrStage);
        var common = CommonTable.instance;
        // Boss is tested before camp, so a row with both flags pays as a boss. Camps have null
        // weights, which skips the capsule roll below.
        var (coinValue, coinCount, capsuleWeights) = charInfo switch
        {
            { IsBoss: true } => (stage.BossRewardGold,
                Rand.Range(common.MinBossRewardGoldDropCount, common.MaxBossRewardGoldDropCount), common.BossRewardChestDropRate),
            { IsCamp: true } => (stage.CampRewardGold,
                Rand.Range(common.MinCampRewardGoldDropCount, common.MaxCampRewardGoldDropCount), null),
            _ => (stage.EnemyRewardGold,
                Rand.Range(common.MinEnemyRewardGoldDropCount, common.MaxEnemyRewardGoldDropCount),
                common.EnemyRewardCapsuleDropRate),
        };
        var capsule = capsuleWeights is null ? CapsuleType_P.None : (CapsuleType_P)CommonData.GetRandomGrade(capsuleWeights, 0);

        var hud = PuzzleManager.instance;
        // The value is cut to an int before the multiplication, so 3 coins of 2.5 would add 6.
        hud.RealGetStageGoldValue += coinCount * (int)coinValue;
        GameMoneyGetEff.instance.ShowGold(tr.Position, coinCount, coinValue);
        // Bosses bypass the stage limit, but DropCapsule still counts their capsule, which leaves
        // less room for later enemies.
        if (capsule != CapsuleType_P.None && (charInfo.IsBoss || hud.GetStageCapsuleCnt < stage.MaxCapsuleCount))
            DropCapsule(capsule, tr);
    }

    /// <summary>The gold skill's coins are for show: they carry no gold.</summary>
    public void AddCharSkillGetGold(Node tr) =>
        GameMoneyGetEff.instance.ShowGold(tr.Position, CommonTable.instance.SkillGetGoldCount, coinValue: 0);

    /// <summary>
    /// Expects a type other than None: the caller filters it, and the stage count and icon below do
    /// not depend on which holding went up.
    /// </summary>
    static void DropCapsule(CapsuleType_P type, Node from)
    {
        var held = GameData.instance.userInfo.HaveCapsuleCnt;
        held.NormalCapsuleCnt += type == CapsuleType_P.Normal ? 1 : 0;
        held.RareCapsuleCnt += type == CapsuleType_P.Rare ? 1 : 0;
        held.SRareCapsuleCnt += type == CapsuleType_P.SRare ? 1 : 0;
        held.URareCapsuleCnt += type == CapsuleType_P.URare ? 1 : 0;

        var hud = PuzzleManager.instance;
        hud.GetStageCapsuleCnt++;
        var icon = Pool_UI.instance.Spawn<CapsuleItem>(hud.getStageItemTr);
        icon.CanvasPosition = from.CanvasPosition;
        icon.Init(type, hud.normalCapsuleObj);
        SoundManager.instance.PlayUISFX(UISoundType.sfx_reward_get);
    }
}
