/*
 * Orders the collection for the deck screen by chaining LINQ sorts: ownership, the chosen key, the
 * tie-breaks of that key, then the name. The input list is left as it is and a new one is
 * returned.
 */
namespace Lanekeep.Game;

public sealed partial class GameMaster
{
    /// <summary>Owned characters first, then by the key, fixed tie-breaks and name. An unknown key gives an empty list.</summary>
    public List<GD_Char> GetSortedGD_Char(List<GD_Char> orglist, SortType sortType, bool isDescend)
    {
        var data = GameData.instance;
        // Descending order puts true before false. The chosen direction doesn't touch this step,
        // so owned characters lead in an ascending list too.
        var owned = orglist.OrderByDescending(record => data.IsExistGDCharFromCharId(record.CharId));
        var sorted = sortType switch
        {
            SortType.Grade => By(Grade).ThenByDescending(record => record.Level).ThenByDescending(record => record.Enhance),
            SortType.Enhance => By(record => record.Enhance).ThenByDescending(Grade).ThenBy(record => Row(record).MP),
            SortType.Atk => By(record => Total(BuffType.Atk, record)),
            SortType.Hp => By(record => Total(BuffType.Hp, record)),
            SortType.Level => By(record => record.Level).ThenByDescending(Grade).ThenByDescending(record => record.Enhance),
            SortType.Mana => By(record => Row(record).MP).ThenByDescending(Grade).ThenByDescending(record => record.Enhance),
            _ => null,
        };
        return sorted is null ? [] : [.. sorted.ThenBy(NameOf, StringComparer.CurrentCulture)];

        // The direction applies to the chosen key alone. With Level ascending, two characters of
        // level 5 still stand with the higher grade first.
        IOrderedEnumerable<GD_Char> By(Func<GD_Char, double> key) => isDescend ? owned.ThenByDescending(key) : owned.ThenBy(key);

        double Total(BuffType stat, GD_Char record) =>
            StatUtils.instance.GetTotalStat(StatUseType.CharDetails, data.userInfo.UserId, stat, record, Row(record));

        static CharInfo Row(GD_Char record) => CharTable.instance.GetCharInfo(record.CharId);

        static double Grade(GD_Char record) => Row(record).Grade;

        static string NameOf(GD_Char record) => UnitTexts.Name(record.CharId);
    }
}
