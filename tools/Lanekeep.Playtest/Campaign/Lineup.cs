namespace Lanekeep.Playtest;

/// <summary>A sensible player's choice of deck: the strongest for its price in each role, tanks ahead of shooters.</summary>
static class Lineup
{
    const float ShootingRange = 18;

    /// <summary>Below 1, since one strong unit outlasts two that are half as strong.</summary>
    const double PriceWeight = 0.6;

    static readonly Predicate<CharInfo>[] Roles =
        [IsTank, IsShooter, IsAttacker, IsShooter, IsTank, IsHealer, IsShooter, IsAttacker];

    /// <summary>The ids to field today.</summary>
    public static List<string> Best(IEnumerable<GD_Char> owned)
    {
        var bench = owned.Select(record => (record, info: CharTable.instance.GetCharInfo(record.CharId)))
            .OrderByDescending(entry => Strength(entry.record, entry.info)).ToList();
        List<string> deck = [];
        foreach (var role in Roles.Take(Math.Min(DeckRules.OpenSlotCount, bench.Count)))
        {
            var index = Math.Max(0, bench.FindIndex(entry => role(entry.info)));
            deck.Add(bench[index].record.objectId);
            bench.RemoveAt(index);
        }
        return deck;
    }

    /// <summary>The ids worth investing in: the best once they have nearly caught up with the deck's level.</summary>
    public static List<string> MostPromising(IEnumerable<GD_Char> owned)
    {
        var level = (int)(Decks.OfPlayer().Average(member => member.Level) * 0.8);
        return Best(owned.Select(record => record with { Level = Math.Max(record.Level, level) }));
    }

    static double Strength(GD_Char record, CharInfo info)
    {
        var stat = TeamPower.DetailStat(record, info);
        return Math.Sqrt(stat.Atk / stat.AtkSpeed * stat.Hp) / Math.Pow(info.MP, PriceWeight);
    }

    static bool IsTank(CharInfo info) => info.CharType == CharType.Tanker;

    static bool IsHealer(CharInfo info) => info.CharType == CharType.Healer;

    static bool IsAttacker(CharInfo info) => !IsTank(info) && !IsHealer(info);

    static bool IsShooter(CharInfo info) => IsAttacker(info) && info.AtkRange >= ShootingRange;
}
