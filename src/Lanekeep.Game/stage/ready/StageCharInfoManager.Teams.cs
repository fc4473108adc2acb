/*
 * Fills and clears the two sides of the pre-battle panel, the player's from the deck and the
 * enemy's from the stage on show, so StageInfo must be set before the enemy side is drawn.
 * ShowDeckChar and ShowEnemyChar each remove their old portraits, spawn one for each member or
 * wave, and lay out the grid again. The team totals are asked of TeamPower and StagePower and are
 * not summed from the portraits.
 */
namespace Lanekeep.Game;

// The two sides. The deck and upgrade screens refresh them from above.
public sealed partial class StageCharInfoManager
{
    public IEnumerable<StageDeckCharItem> DeckItems => myTeamGrid.Children.OfType<StageDeckCharItem>();

    public void RemoveStageCharInfo()
    {
        DestroyDeckChar();
        DestroyEnemyChar();
    }

    public void ShowDeckChar()
    {
        foreach (var (i, padlock) in locks.Index())
            padlock.Active = !DeckRules.IsSlotOpen(i);
        DestroyDeckChar();
        foreach (var member in Decks.OfPlayer())
        {
            var item = Pool_UI.instance.Spawn<StageDeckCharItem>(myTeamGrid);
            // The flag starts out true and decides how the power is worked out, so it has to be
            // cleared before the portrait is filled.
            item.IsPvPEnemy = false;
            item.SetStageDeckCharItem(member);
        }
        myTeamGrid.Reposition();
        UpdateTeamPower();
    }

    public void ShowEnemyChar()
    {
        // With a best stage of 12, stage 11 counts as passed and loses its new marks, while stage
        // 12 keeps them.
        var isPassed = StageInfo.StageNum < User.BestStage(StageInfo.DifficultyType);
        DestroyEnemyChar();
        foreach (var wave in StageInfo.EnemySpawnInfoList)
        {
            Pool_UI.instance.Spawn<StageEnemyItem>(enemyTeamGrid)
                .SetStageEnemyItem(StagePower.Record(wave.E_CharId, wave.E_Lv), isNew: wave.E_New == 1 && !isPassed);
        }
        enemyTeamGrid.Reposition();
        var power = StagePower.GetStageEnemyTeamPower(StageInfo);
        enemyTeamPowerLabel.Text = power.ToString();
        enemyTeamPowerLabel.Color = enemyTeamPowerDescLabel.Color = StagePower.Verdict(TeamPower.GetTeamPower(), power);
    }

    public void UpdateTeamPower() => teamPowerLabel.Text = TeamPower.GetTeamPower().ToString();

    /// <summary>
    /// Works on the portraits already in the grid and spawns none, so a card obtained from
    /// FindCharObjByCharId stays in use.
    /// </summary>
    public void UpdateCharPower()
    {
        foreach (var item in DeckItems)
            item.UpdatePower();
    }

    /// <summary>The full card behind that character's portrait, or else behind the first.</summary>
    public CharItem FindCharObjByCharId(string charId) =>
        (DeckItems.LastOrDefault(item => item.GD_Char.CharId == charId) ?? DeckItems.First()).formalCharItemObj;

    void DestroyDeckChar() => myTeamGrid.DespawnChildren();

    void DestroyEnemyChar() => enemyTeamGrid.DespawnChildren();

    void SetBossChar()
    {
        var boss = StagePower.BossOf(StageInfo);
        (stageBossObj.Active, stageEnemyCampSprite.Active) = (boss is not null, boss is null);
        if (boss is { } shown)
        {
            stageBossSprite.SpriteName = CharRules.FaceSprite(CharTable.instance.GetCharInfo(shown.CharId));
            stageBossLevelLabel.Text = StagePower.OfBoss(StageInfo, shown).ToString();
        }
        else
        {
            // The camp's record is read only for a stage without a boss.
            stageEnemyCampSprite.SpriteName = $"ico_{StageInfo.CampSpawnInfo.Camp_CharId}";
        }
    }
}
