namespace Lanekeep.Game;

/// <summary>Plays another player's stored team: it summons them in turn as MP allows, and fires its camp on a timer.</summary>
public sealed class PvPOpponent(FirebaseUserInfo info)
{
    readonly List<GD_Char> _team = [.. Decks.Of(info)];

    /// <summary>When each member that is cooling down was summoned, by object id, in the engine's scaled time.</summary>
    readonly Dictionary<string, double> _recallTimes = [];

    int _recallNum;
    double _pvpCampAtkTIme;

    public Routine Play(PuzzleManager hud)
    {
        var common = CommonTable.instance;
        var mpRate = common.InitMpCharge + (float)info.labBattleBuffs.ValueOf(MyStrings.battle_mpspeed_up);
        var campCoolTime = common.InitCampAtkCoolTime - info.labCampBuffs.ValueOf(MyStrings.camp_cooltime);
        _pvpCampAtkTIme = Time.Now;
        while (true)
        {
            if (!hud.IsPause && _team.Count > 0)
            {
                GameData.instance.pvpEnemyStateInfo.MP += mpRate * (Time.Delta * hud.Speed);
                TrySummon(hud.Speed);
                if (Time.Now - _pvpCampAtkTIme >= campCoolTime / hud.Speed)
                {
                    BattleManager.instance.GetEnemyCamp()?.SetAtk();
                    _pvpCampAtkTIme = Time.Now;
                }
            }
            yield return Wait.Frame;
        }
    }

    void TrySummon(float speed)
    {
        var member = _team[_recallNum];
        var row = CharTable.instance.GetCharInfo(member.CharId);

        // The interval of the member whose turn it is ends everybody's cooldown.
        foreach (var (objectId, recallTime) in _recallTimes)
        {
            if (Time.Now - recallTime >= row.CharInterval / speed)
                _recallTimes.Remove(objectId);
        }
        ref var state = ref GameData.instance.pvpEnemyStateInfo;
        if (state.MP < row.MP || !_recallTimes.TryAdd(member.objectId, Time.Now))
            return;
        BattleManager.instance.SpawnEnemyUnit(member);
        state.MP -= row.MP;
        _recallNum = (_recallNum + 1) % _team.Count;
    }
}
