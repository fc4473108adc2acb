namespace Lanekeep.Game;

/// <summary>One buff. Its value is a percentage as a rule.</summary>
public record struct BuffInfo(BuffType BuffType, TargetType BuffTarget, double BuffValue)
{
    /// <summary>Reads the filled ones among the columns {family}BuffType{slot}, {family}BuffTarget{slot} and so on.</summary>
    internal static List<BuffInfo> ReadFilled(TableRow row, string family, int slots, string slotPrefix = "")
    {
        var buffs = new List<BuffInfo>();
        for (int n = 1; n <= slots; n++)
        {
            var type = row.Enum<BuffType>($"{family}BuffType{slotPrefix}{n}");
            if (type != BuffType.None)
            {
                var target = row.Enum<TargetType>($"{family}BuffTarget{slotPrefix}{n}");
                buffs.Add(new BuffInfo(type, target, row.Double($"{family}BuffValue{slotPrefix}{n}")));
            }
        }

        return buffs;
    }
}

/// <summary>The buffs of one transcend level.</summary>
public record struct TranscendBuffInfo(IReadOnlyList<BuffInfo> BuffInfoList);
