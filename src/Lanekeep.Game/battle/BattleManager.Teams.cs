namespace Lanekeep.Game;

// The two sides. The player's side is called "unit" and the other "enemy"; each list is in order of joining, camps included.
public sealed partial class BattleManager
{
    readonly List<CharBase> _unitList = [];
    readonly List<CharBase> _enemyList = [];
    readonly SideIndex _unitIndex = new(isUnit: true);
    readonly SideIndex _enemyIndex = new(isUnit: false);
    readonly Stack<CharList> _idleLists = [];

    /// <summary>Units that fight for the wrong side at the moment.</summary>
    public List<CharBase> confusedCharList { get; } = [];

    /// <summary>
    /// The live list of the player's side. Walk <see cref="CopyOfSide"/> instead when units may die on the way.
    /// </summary>
    public List<CharBase> GetUnitFriend() => _unitList;

    /// <summary>The live list of the opposing side.</summary>
    public List<CharBase> GetUnitEnemy() => _enemyList;

    public CharList CopyOfSide(bool isUnit)
    {
        var copy = CharList.Borrow(_idleLists);
        copy.AddRange(Side(isUnit));
        return copy;
    }

    public void AddCharToTeam(bool isUnit, CharBase charBase)
    {
        charBase.stageUniqueNum = MiniMapManager.instance.currStageUniqueNum++;
        if (!Side(isUnit).Contains(charBase))
        {
            Side(isUnit).Add(charBase);
            IndexOf(isUnit).Add(charBase);
        }
    }

    /// <summary>A camp that leaves its side decides the battle, though the result waits for its death animation.</summary>
    public void RemoveCharFromTeam(bool isUnit, CharBase charBase)
    {
        if (BattleType is not (BattleType.Stage or BattleType.PvP) || !Side(isUnit).Remove(charBase))
            return;
        IndexOf(isUnit).Remove(charBase);
        if (charBase.IsCamp)
            IsBattleDone = true;
    }

    public void RemoveAllCharFromTeam()
    {
        ForEachUnit(unit => unit.DestroyMe());
        _unitList.Clear();
        _enemyList.Clear();
        _unitIndex.Clear();
        _enemyIndex.Clear();
        confusedCharList.Clear();
    }

    List<CharBase> Side(bool isUnit) => isUnit ? _unitList : _enemyList;

    SideIndex IndexOf(bool isUnit) => isUnit ? _unitIndex : _enemyIndex;

    void ForEachUnit(Action<CharBase> action)
    {
        _unitList.ForEach(action);
        _enemyList.ForEach(action);
    }
}
