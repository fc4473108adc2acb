/*
 * Keeps, per user and team type, the buffs that evolved deck members give their team mates.
 * UpdateAllyBuffInfoList rebuilds the whole list and GetAllyBuffInfo only reads it, so a look-up
 * reflects the state at the last rebuild.
 */
namespace Lanekeep.Game;

/// <summary>The buffs that the evolved members of one team grant to each other.</summary>
public sealed record AllyBuffInfo(
    string userId, BuffTeamType buffTeamType, IReadOnlyList<BuffInfo> evolveBuffInfoList,
    IReadOnlyList<BuffInfo> transcendBuffInfoList)
{
    public static AllyBuffInfo Empty { get; } = new("", BuffTeamType.StageTeam, [], []);
}

public sealed partial class GameMaster
{
    readonly List<AllyBuffInfo> _allyBuffInfoList = [];

    /// <summary>Call after the deck, a character or the PvP opponent has changed.</summary>
    public void UpdateAllyBuffInfoList()
    {
        // Find returns the first match, so entries left from an earlier build would hide the new
        // ones.
        _allyBuffInfoList.Clear();
        var userId = GameData.instance.userInfo.UserId;
        var deck = Decks.OfPlayer().ToList();
        AddAllyBuffInfoList(userId, BuffTeamType.StageTeam, deck);
        AddAllyBuffInfoList(userId, BuffTeamType.PvPTeam, deck);
        // The opponent's entry exists only while a battle holds an opponent.
        if (BattleManager.current?.otherFirebaseUserInfo is { } opponent)
            AddAllyBuffInfoList(opponent.platformUserId, BuffTeamType.PvPTeam, Decks.Of(opponent));
    }

    /// <summary>
    /// A missing entry yields the shared Empty, so callers need no null check.
    /// </summary>
    public AllyBuffInfo GetAllyBuffInfo(string userId, BuffTeamType buffTeamType) =>
        _allyBuffInfoList.Find(info => info.userId == userId && info.buffTeamType == buffTeamType) ?? AllyBuffInfo.Empty;

    void AddAllyBuffInfoList(string userId, BuffTeamType buffTeamType, IEnumerable<GD_Char> team)
    {
        List<BuffInfo> evolve = [], transcend = [];
        foreach (var member in team)
        {
            var charInfo = CharTable.instance.GetCharInfo(member.CharId);
            if (charInfo.IsEvolve)
            {
                // AddRange runs the lazy queries now, which fixes the buffs as they stand at this
                // rebuild.
                evolve.AddRange(StatUtils.GetAbilityAllyBuffInfoList(charInfo));
                transcend.AddRange(StatUtils.GetTranscendAllyBuffInfoList(member, charInfo));
            }
        }

        _allyBuffInfoList.Add(new(userId, buffTeamType, evolve, transcend));
    }
}
