/*
 * Loads tables on demand for the checks and for packing. Load reads a table's source, lets Compose
 * expand it, feeds the resulting CSV to the table's own parser, and keeps the table together with
 * its rows. Get hands out the parsed table and RowsOf the rows behind it, so that a rule broken by
 * a record can be traced to a source line. The English sheets are read here too, since the stages
 * need the ids of the tips.
 */
using System.Text.Json;
using Lanekeep.Game;

namespace Lanekeep.Packer;

/// <summary>The tables as the game will see them: composed from content/tables and read by the game's own parser.</summary>
public sealed class TableSet(ContentTree content)
{
    public const string Folder = "tables";

    /// <summary>
    /// The main source of each table. Lookup is by exact type, so a table missing here throws when
    /// its file is asked for; side files such as evolutions are named in Compose.
    /// </summary>
    static readonly Dictionary<Type, string> Files = new()
    {
        [typeof(CommonTable)] = "constants",
        [typeof(CharTable)] = "characters",
        [typeof(SkillTable)] = "skills",
        [typeof(StageTable)] = "campaign",
        [typeof(AchieveTable)] = "achievements",
        [typeof(BuffRewardTable)] = "buff_rewards",
        [typeof(LabBuffTable)] = "laboratory",
        [typeof(CashShopTable)] = "gem_shop",
        [typeof(GoldShopTable)] = "gold_shop",
        [typeof(PackageShopTable)] = "packages",
        [typeof(ChestShopTable)] = "chests",
        [typeof(DailyShopTable)] = "daily_shop",
        [typeof(DailyRewardTable)] = "login_rewards",
        [typeof(DailyMissionTable_P)] = "missions",
        [typeof(ChapterRewardTable)] = "chapter_rewards",
        [typeof(GiftTable)] = "gifts",
        [typeof(CampUpgradeTable)] = "camp_steps",
        [typeof(PvPChannelTable)] = "pvp_channels",
    };

    /// <summary>
    /// Lives as long as the set, so all rules that share a set see the same table objects and later
    /// edits to the files go unnoticed.
    /// </summary>
    readonly Dictionary<Type, (Table Table, List<SourceRow> Rows)> _loaded = [];

    public static IEnumerable<Table> EmptyTables() => Table.Templates.Select(create => create()).Prepend(new CharTable());

    /// <summary>
    /// The new instance is filled only on the first call; afterwards it just supplies the type to
    /// look up.
    /// </summary>
    public T Get<T>() where T : Table, new() => (T)Load(new T()).Table;

    /// <summary>The table's rows in the game's order, each with the source line that it came from.</summary>
    public IReadOnlyList<SourceRow> RowsOf(Table table) => Load(table).Rows;

    public string FileOf(Table table) => PathOf(Files[table.GetType()]);

    public string EnglishFile(string sheet) => content.PathOf($"text/{Language.English}/{sheet}.json");

    /// <summary>
    /// A missing sheet counts as empty, so a rule reports each text that it wants instead of
    /// failing on the file.
    /// </summary>
    public Dictionary<string, string> English(string sheet) => File.Exists(EnglishFile(sheet))
        ? JsonSerializer.Deserialize<Dictionary<string, string>>(JsonSource.Read(EnglishFile(sheet))) ?? []
        : [];

    (Table Table, List<SourceRow> Rows) Load(Table empty)
    {
        if (_loaded.TryGetValue(empty.GetType(), out var known))
            return known;
        var rows = Compose(empty, SourceRow.ReadAll(FileOf(empty)));
        try
        {
            empty.ApplyContents(SourceRow.ToCsv(rows));
        }
        catch (TableException fault)
        {
            // The parser counts rows from 1 and the list from 0. Throwing through the row replaces
            // a position in the composed CSV by the line of the source.
            throw rows[fault.Row - 1].Fault(fault.Reason);
        }
        // Stored only once the parser has accepted the rows, so a table that failed is never
        // handed out.
        return _loaded[empty.GetType()] = (empty, rows);
    }

    /// <summary>
    /// Three tables are spelled out from shorter sources; the others reach the parser with the rows
    /// as read.
    /// </summary>
    List<SourceRow> Compose(Table table, List<SourceRow> source) => table switch
    {
        CharTable => CharacterRows.Compose(source, Read("evolutions")),
        SkillTable => SkillRows.Compose(source),
        StageTable =>
            new StageRows(Read("chapters"), Read("waves"), Read("first_clears"), English(MyStrings.LanSheet_StageTip).Keys)
                .Compose(source),
        _ => source,
    };

    List<SourceRow> Read(string name) => SourceRow.ReadAll(PathOf(name));

    string PathOf(string name) => content.PathOf($"{Folder}/{name}.csv");
}
