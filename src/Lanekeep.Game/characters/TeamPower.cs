namespace Lanekeep.Game;

/// <summary>The one figure by which characters and teams are compared.</summary>
public static class TeamPower
{
    public static int GetTeamPower() => Mean(Decks.OfPlayer(), isPvPEnemy: false);

    /// <summary>The power of the current PvP opponent's characters, with that player's buffs.</summary>
    public static int GetOhterTeamPower(IEnumerable<GD_Char> list) => Mean(list, isPvPEnemy: true);

    public static int OfChar(GD_Char gd_char, CharInfo info, bool isPvPEnemy = false)
    {
        var stat = DetailStat(gd_char, info, isPvPEnemy);
        return info.AtkSpeed == 0 ? 0 : Of(stat, stat.AtkSpeed);
    }

    public static int Of(CharStat stat, float atkSpeed) => atkSpeed == 0 ? 0 : (int)((stat.Atk * 2 + stat.Hp) / atkSpeed);

    /// <summary>The stats that the screens show: the battle's, with the owner's camp bonus.</summary>
    public static CharStat DetailStat(GD_Char gd_char, CharInfo info, bool isPvPEnemy = false)
    {
        var opponent = isPvPEnemy ? BattleManager.instance.otherFirebaseUserInfo : null;
        var userId = opponent?.platformUserId ?? GameData.instance.userInfo.UserId;
        var stat = StatUtils.instance.GetBattleCharStat(StatUseType.CharDetails, userId, info, gd_char);
        var camp = CampUpgradeTable.instance;
        return opponent is null ? camp.AddCampCharBuff(stat) : camp.AddCampCharBuffByOtherUser(stat);
    }

    static int Mean(IEnumerable<GD_Char> team, bool isPvPEnemy)
    {
        var powers = team.Select(member => (long)OfChar(member, CharTable.instance.GetCharInfo(member.CharId), isPvPEnemy))
            .ToList();
        return powers.Count == 0 ? 0 : (int)(powers.Sum() / powers.Count);
    }
}
