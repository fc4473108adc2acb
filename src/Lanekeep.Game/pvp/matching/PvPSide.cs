/*
 * Shows one player's record in the preview. Show may run repeatedly, as after a deck change: it
 * fetches the record afresh, returns the old cards to the pool and deals new ones. CampStat works
 * out the camp's attack and health, taking the laboratory's share from the tables for the player
 * and from the record for the opponent.
 */
namespace Lanekeep.Game;

/// <summary>One half of the opponent preview: a player's name, team and camp.</summary>
public sealed partial class PvPSide : Node
{
    readonly bool _isMe;

    public IEnumerable<StageDeckCharItem> Cards => teamGrid.Children.OfType<StageDeckCharItem>();

    /// <summary>The player's own record, or the current opponent's.</summary>
    public static FirebaseUserInfo RecordOf(bool isMe) => isMe
        ? MyServerDB.MakeMyFullUserInfo()
        : BattleManager.instance.otherFirebaseUserInfo ?? throw new InvalidOperationException("No opponent was matched.");

    public void Show()
    {
        var record = RecordOf(_isMe);
        _plate.SetPvpBattleSimpleInfo(record.country, record.userName);
        // The player's power was just computed for the record; the opponent's is worked out again
        // from its characters, not read from pvpTeamPower.
        teamPowerLabel.Text = $"{(_isMe ? record.pvpTeamPower : TeamPower.GetOhterTeamPower(record.charList))}";
        teamGrid.DespawnChildren();
        foreach (var member in Decks.Of(record))
        {
            var card = Pool_UI.instance.Spawn<StageDeckCharItem>(teamGrid);
            // A pooled card may have served the other side, so the flag is set both ways.
            card.IsPvPEnemy = !_isMe;
            card.SetStageDeckCharItem(member);
        }
        teamGrid.Reposition();

        // The stats are cut to whole numbers below, not rounded: 12.9 shows as 12.
        var (level, stat) = (CampUpgradeTable.instance.GetCampLevel(record.campUpgradeCount), CampStat(record));
        (campLevelLabel.Text, campSprite.SpriteName) = (LabTexts.CampStep(level), MySprites.Camp(level));
        (campAtkLabel.Text, campHpLabel.Text) = ($"{(int)stat.Atk}", $"{(int)stat.Hp}");
    }

    CharStat CampStat(FirebaseUserInfo record)
    {
        var userId = _isMe ? GameData.instance.userInfo.UserId : record.platformUserId;
        var stat = StatUtils.instance.GetBattleCharStat(
            StatUseType.PvPBattle, userId, CharTable.instance.GetCharInfo(MyStrings.camp), GD_Char.Fresh(MyStrings.camp, 0));
        stat.Atk += LabPart(MyStrings.camp_atk, BuffType.CampAtk);
        stat.Hp += LabPart(MyStrings.camp_hp, BuffType.CampHp);
        var steps = CampUpgradeTable.instance;
        // Comes last, so the camp's own buff is given stats that already include the laboratory's
        // part.
        return _isMe ? steps.AddCampSelfBuff(stat) : steps.AddCampSelfBuffByOtherUser(stat);

        double LabPart(string buffId, BuffType type) =>
            _isMe ? (float)LabBuffTable.instance.CampBuffValue(buffId, type) : record.labCampBuffs.ValueOf(buffId);
    }

    void OnDetailButtonClick()
    {
        SoundManager.instance.PlayClick();
        PopupManager.instance.ShowPopupPvPDetail(_isMe, _ => { });
    }
}
