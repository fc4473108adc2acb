/*
 * Keeps running totals per character in memory and moves them to and from the player's saved data.
 * LoadAllBattleStas has to come first: it replaces the lists, so anything counted earlier is lost,
 * and it unlocks saving. UpdateBattleStas then adds results, which reach storage only through
 * SaveAllBattleStas.
 */
namespace Lanekeep.Game;

// The lifetime totals of the player's characters, one list for each kind of battle.
public sealed partial class BattleManager
{
    List<BattleStasInfo> _stageBattleStasList = [];
    List<BattleStasInfo> _pvpBattleStasList = [];
    List<BattleStasInfo> _eliteBattleStasList = [];
    bool _areStatisticsLoaded;

    public void UpdateBattleStas(BattleType battleType, BattleStasInfo newInfo)
    {
        var totals = battleType switch
        {
            BattleType.Stage => _stageBattleStasList,
            BattleType.PvP => _pvpBattleStasList,
            BattleType.Elite => _eliteBattleStasList,
            _ => null,
        };
        // A known objectId is added to its entry and a new one is appended, so updates never
        // create a second entry for an id. Other battle types are only logged.
        if (totals is null)
            MyDebug.LogError($"UpdateBattleStas battleType is not valid: {battleType}");
        else if (totals.FindIndex(info => info.objectId == newInfo.objectId) is >= 0 and var index)
            totals[index] += newInfo;
        else
            totals.Add(newInfo);
    }

    public void SaveAllBattleStas()
    {
        // Before the load the lists are empty, and would wipe the stored totals.
        if (!_areStatisticsLoaded)
            return;
        PPManager.SetStageBattleStas(_stageBattleStasList);
        PPManager.SetPvPBattleStas(_pvpBattleStasList);
        PPManager.SetEliteBattleStas(_eliteBattleStasList);
    }

    public void LoadAllBattleStas()
    {
        _stageBattleStasList = PPManager.GetStageBattleStas();
        _pvpBattleStasList = PPManager.GetPvPBattleStas();
        _eliteBattleStasList = PPManager.GetEliteBattleStas();
        _areStatisticsLoaded = true;
    }
}
