/*
 * Loads a PvP battle and settles its result. StartBattle passes the opponent to LoadPvP, whose
 * routine builds the field from both decks and gives the enemy side its camp; SpawnEnemyUnit
 * brings the opponent's units later. OnPvPWin and OnPvPLose meet in EndPvP, where nothing is
 * recorded unless TryConclude accepts the result.
 */
namespace Lanekeep.Game;

// A battle against another player's stored team. It has no waves: the HUD plays the opponent.
public sealed partial class BattleManager
{
    public void OnPvPWin() => EndPvP(isWin: true);

    public void OnPvPLose() => EndPvP(isWin: false);

    void LoadPvP(FirebaseUserInfo opponent)
    {
        GameData.instance.pvpEnemyStateInfo = new PvPEnemyStateInfo();
        BeginLoad(BattleType.PvP, _StartLoadPvPNormal(opponent));
    }

    Routine _StartLoadPvPNormal(FirebaseUserInfo opponent)
    {
        var length = Leagues.Current.StageLength;
        yield return Wait.For(_BuildField(length, () => PrepareTeam([.. Decks.OfPlayer(), .. Decks.Of(opponent)])));
        Tasks.Run(_SpawnPlayerCamp(isUnit: false, opponent.platformUserId), SpawnTag);
        yield return Wait.Frame;
        yield return Wait.For(_UncoverField(FadeTime));
        OpenToPlayer();
        Announce();
    }

    void EndPvP(bool isWin)
    {
        if (!TryConclude(isWin))
            return;
        MyAnalytics.Instance.PvPClear(GameData.instance.CurrPvPChannelId, isWin);
        if (isWin)
            SavePlatformLeaderboardToPvP();

        EndStageBattle(isWin);
    }

    static void SavePlatformLeaderboardToPvP()
    {
        // The league's points go on top of the stored ones. A sum of 0 or less leaves both the
        // save and the leaderboard untouched.
        var points = PPManager.GetUserPvPPoint() + Leagues.Current.PvPPoint;
        if (points > 0)
        {
            PPManager.SetUserPvPPoint(points);
            MyAuthManager.Instance.UpdateLeaderboard(Platform.Current.Settings.PvpLeaderboardId, points);
        }
    }
}
