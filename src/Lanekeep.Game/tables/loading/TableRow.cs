using System.Globalization;

namespace Lanekeep.Game;

/// <summary>One data row, read by column name. A cell that cannot be read throws a <see cref="FormatException"/>.</summary>
public sealed class TableRow(Dictionary<string, int> columns, string[] cells, int index)
{
    public const string None = "None";

    /// <summary>The row's line in the text; the header is 0.</summary>
    public int Index => index;

    /// <summary>Maps names to positions. Of two equal names the later one counts.</summary>
    public static Dictionary<string, int> InitColumn(string[] names)
    {
        var positions = new Dictionary<string, int>();
        foreach (var (position, name) in names.Index())
            positions[name] = position;

        return positions;
    }

    public string Text(string column) => columns.TryGetValue(column, out int position) && position < cells.Length
        ? cells[position]
        : throw new FormatException($"the column \"{column}\" is missing");

    public bool IsNone(string column) => Text(column) == None;

    public int Int(string column) => Number<int>(column, Text(column));

    public float Float(string column) => Number<float>(column, Text(column));

    public double Double(string column) => Number<double>(column, Text(column));

    public bool Flag(string column) => Int(column) != 0;

    /// <summary>A value's name or number. Names joined by commas would read as their bits combined, so they fail.</summary>
    public T Enum<T>(string column)
        where T : struct, Enum =>
        !Text(column).Contains(',') && System.Enum.TryParse(Text(column), out T value)
            ? value
            : throw Unreadable(column, $"a {typeof(T).Name}");

    /// <summary>A list in one cell: blanks removed, cut at commas.</summary>
    public string[] Parts(string column) => Text(column).Replace(" ", "").Split(',');

    public int[] Ints(string column) => Numbers<int>(column);

    /// <summary>Reads a cell as a number type or an array of one.</summary>
    public object Value(string column, Type type) => type.Name switch
    {
        "Int32" => Int(column),
        "Single" => Float(column),
        "Double" => Double(column),
        "Int32[]" => Numbers<int>(column),
        "Single[]" => Numbers<float>(column),
        "Double[]" => Numbers<double>(column),
        _ => throw new NotSupportedException($"A cell cannot hold a {type.Name}."),
    };

    /// <summary>Reads the numbered column groups 1 to <paramref name="count"/>, leaving out the unfilled ones.</summary>
    public List<T> Slots<T>(int count, Func<TableRow, int, T> read, Func<TableRow, int, bool>? isFilled = null) =>
        [.. Enumerable.Range(1, count).Where(slot => isFilled?.Invoke(this, slot) ?? true).Select(slot => read(this, slot))];

    /// <summary>Files a record under this row's id, which must be new, and appends it to the list.</summary>
    public void Store<T>(string idColumn, T record, Dictionary<string, T> byId, List<T>? inOrder = null)
    {
        if (!byId.TryAdd(Text(idColumn), record))
            throw new FormatException($"the {idColumn} \"{Text(idColumn)}\" is repeated");

        inOrder?.Add(record);
    }

    T[] Numbers<T>(string column)
        where T : struct, INumber<T> => Array.ConvertAll(Parts(column), part => Number<T>(column, part));

    T Number<T>(string column, string text)
        where T : struct, INumber<T>
    {
        bool whole = typeof(T) == typeof(int);
        return T.TryParse(text, whole ? NumberStyles.Integer : NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw Unreadable(column, whole ? "a whole number" : "a number");
    }

    FormatException Unreadable(string column, string expected) =>
        new($"\"{Text(column)}\" in the column \"{column}\" is not {expected}");
}
