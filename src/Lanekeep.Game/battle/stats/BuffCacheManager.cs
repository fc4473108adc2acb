namespace Lanekeep.Game;

/// <summary>Remembers final stats for the length of a battle, so that repeated summons of a character are a look-up.</summary>
public sealed class BuffCacheManager : Node, IUnique
{
    readonly Dictionary<Key, double> _statUtilDict = [];

    public bool StatUtils_GetTotalStat(
        StatUseType statUseType, string userId, BuffType buffType, GD_Char gd_char, out double outResult) =>
        _statUtilDict.TryGetValue(KeyOf(statUseType, userId, buffType, gd_char), out outResult);

    /// <summary>The first value stored under a key stays until the next clear.</summary>
    public void StatUtils_Add_GetTotalStat(
        StatUseType statUseType, string userId, BuffType buffType, GD_Char gd_char, double result)
    {
        if (StatUtils.IsOwned(gd_char))
            _statUtilDict.TryAdd(KeyOf(statUseType, userId, buffType, gd_char), result);
    }

    public void StatUtils_Clear_GetTotalStat() => _statUtilDict.Clear();

    static Key KeyOf(StatUseType use, string userId, BuffType stat, GD_Char gd_char) =>
        new(use, userId, stat, gd_char.objectId, gd_char.CharId, gd_char.Enhance, gd_char.Level);

    readonly record struct Key(
        StatUseType Use, string UserId, BuffType Stat, string ObjectId, string CharId, int Enhance, int Level);
}
