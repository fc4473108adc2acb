namespace Lanekeep.Game;

/// <summary>Walks the buff lists of a character's row.</summary>
public static class CharBuffs
{
    public static IEnumerable<BuffInfo> AbilityBuffs(this CharInfo charInfo) => charInfo.AbilityBuffInfoList ?? [];

    /// <summary>The buffs of the first <paramref name="steps"/> transcend steps, or of as many as the row has.</summary>
    public static IEnumerable<BuffInfo> TranscendBuffs(this CharInfo charInfo, int steps) =>
        (charInfo.TranscendBuffInfoList ?? []).Take(steps).SelectMany(step => step.BuffInfoList ?? []);

    /// <summary>What the buffs give of the type to a target that counts, added up in their order.</summary>
    public static double Total(this IEnumerable<BuffInfo> buffs, BuffType type, Func<TargetType, bool> counts) =>
        AddUp(0, buffs as IReadOnlyList<BuffInfo> ?? [.. buffs], type, counts);

    // Every unit sums its buffs as it enters the field, so the lists are walked in place, in the order of Total.

    /// <summary>Adds to <paramref name="sum"/>, in order, what the list gives of the type to a target that counts.</summary>
    public static double AddUp(double sum, IReadOnlyList<BuffInfo>? buffs, BuffType type, Func<TargetType, bool> counts)
    {
        for (var i = 0; i < (buffs?.Count ?? 0); i++)
        {
            var buff = buffs![i];
            if (buff.BuffType == type && counts(buff.BuffTarget))
                sum += buff.BuffValue;
        }
        return sum;
    }

    /// <summary>Like <see cref="AddUp(double, IReadOnlyList{BuffInfo}?, BuffType, Func{TargetType, bool})"/>, through the
    /// buffs of the first <paramref name="steps"/> transcend steps.</summary>
    public static double AddUpTranscend(
        double sum, CharInfo charInfo, int steps, BuffType type, Func<TargetType, bool> counts)
    {
        var list = charInfo.TranscendBuffInfoList;
        for (var step = 0; step < Math.Min(steps, list?.Count ?? 0); step++)
            sum = AddUp(sum, list![step].BuffInfoList, type, counts);
        return sum;
    }
}
