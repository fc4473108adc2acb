namespace Lanekeep.Game;

/// <summary>Walks the buff lists of a character's row.</summary>
public static class CharBuffs
{
    public static IEnumerable<BuffInfo> AbilityBuffs(this CharInfo charInfo) => charInfo.AbilityBuffInfoList ?? [];

    /// <summary>The buffs of the first <paramref name="steps"/> transcend steps, or of as many as the row has.</summary>
    public static IEnumerable<BuffInfo> TranscendBuffs(this CharInfo charInfo, int steps) =>
        (charInfo.TranscendBuffInfoList ?? []).Take(steps).SelectMany(step => step.BuffInfoList ?? []);

    public static double Total(this IEnumerable<BuffInfo> buffs, BuffType type, Func<TargetType, bool> counts) =>
        buffs.Where(buff => buff.BuffType == type && counts(buff.BuffTarget)).Sum(buff => buff.BuffValue);
}
