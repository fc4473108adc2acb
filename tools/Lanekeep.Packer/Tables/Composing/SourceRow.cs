/*
 * Reads CSV sources into rows that know their file and line, and writes composed rows back as CSV
 * text. ReadAll checks the file as a whole and Parse each line; composers then read cells through
 * the indexer, Number and Entries, and write them with Set. Copy and Blank pass the line on to
 * derived rows, so Error and Fault can still point at the source after columns were added or rows
 * folded.
 */
using System.Globalization;
using System.Text;
using Lanekeep.Game;

namespace Lanekeep.Packer;

/// <summary>One row of cells by column name, which remembers the source line to blame for it.</summary>
public sealed class SourceRow(string file, int line, IEnumerable<KeyValuePair<string, string>> cells)
{
    /// <summary>
    /// Keeps the order of insertion, from which ToCsv builds its header. The constructor fills a
    /// new dictionary, so a copied row can change without touching the first.
    /// </summary>
    public OrderedDictionary<string, string> Cells { get; } = new(cells);

    public string this[string column] =>
        Cells.TryGetValue(column, out var cell) ? cell : throw Fault($"the column \"{column}\" is missing");

    public static List<SourceRow> ReadAll(string path)
    {
        if (!File.Exists(path))
            throw new ContentException(path, "the file is missing");
        // Decodes the bytes directly because File.ReadAllText would strip a byte-order mark, and
        // the test below could not see it.
        var text = Encoding.UTF8.GetString(File.ReadAllBytes(path));
        if (text.StartsWith('\uFEFF'))
            throw new ContentException(path, "save the file without a byte-order mark");

        // Trailing line breaks are cut so that they do not become rows. Lines are split before
        // cells, so even a quoted cell cannot span two lines.
        var lines = text.ReplaceLineEndings("\n").TrimEnd('\n').Split('\n');
        var header = CSVReader.SplitCsvLine(lines[0]);
        if (header.Distinct().Count() < header.Length)
            throw new ContentException(path, "the header names a column twice");
        return [.. lines.Index().Skip(1).Select(entry => Parse(path, entry.Index + 1, header, entry.Item))];
    }

    public static string ToCsv(IReadOnlyList<SourceRow> rows)
    {
        // Rows may have different columns: the header joins them all, and a row leaves the cells
        // that it lacks empty.
        string[] header = [.. rows.SelectMany(row => row.Cells.Keys).Distinct()];
        var lines = rows.Select(row => header.Select(column => row.Cells.GetValueOrDefault(column, ""))).Prepend(header);
        return string.Join('\n', lines.Select(line => string.Join(',', line.Select(Quote))));

        static string Quote(string cell) => cell.AsSpan().ContainsAny(',', '"') ? $"\"{cell.Replace("\"", "\"\"")}\"" : cell;
    }

    public double Number(string column) => ToNumber(this[column]);

    /// <summary>
    /// The invariant culture reads "1.5" alike on every machine.
    /// </summary>
    public double ToNumber(string text) => double.TryParse(text, CultureInfo.InvariantCulture, out var number)
        ? number
        : throw Fault($"\"{text}\" is not a number");

    /// <summary>A cell of the form "a b c; d e f" as entries of words. "None" has no entries.</summary>
    public string[][] Entries(string column, int fewestWords, int mostWords, int mostEntries)
    {
        // An empty cell is not the same as "None": it splits into one entry of no words, which
        // fails where at least one word is asked for.
        string[][] entries = this[column] == TableRow.None
            ? []
            : [.. this[column].Split(';').Select(entry => entry.Split(' ', StringSplitOptions.RemoveEmptyEntries))];
        if (entries.Length > mostEntries)
            throw Fault($"\"{column}\" holds {mostEntries} entries at most");
        if (entries.Any(words => words.Length < fewestWords || words.Length > mostWords))
            throw Fault($"each entry of \"{column}\" has {fewestWords} to {mostWords} words");
        return entries;
    }

    public SourceRow Copy() => new(file, line, Cells);

    /// <summary>A row without cells that is blamed on the same line.</summary>
    public SourceRow Blank() => new(file, line, []);

    /// <summary>Writes cells. A flag becomes 0 or 1, and a fraction keeps three decimals.</summary>
    public SourceRow Set(params ReadOnlySpan<(string Column, object Value)> values)
    {
        foreach (var (column, value) in values)
        {
            // Enums are written by name. Invariant formatting keeps decimal commas, which would
            // split a cell, out of the CSV.
            Cells[column] = value switch
            {
                bool flag => flag ? "1" : "0",
                double number => FormattableString.Invariant($"{number:0.###}"),
                _ => FormattableString.Invariant($"{value}"),
            };
        }
        return this;
    }

    public ContentError Error(string reason) => new(file, line, reason);

    /// <summary>
    /// Only creates the exception; the caller throws it, which lets it stand in a throw expression.
    /// </summary>
    public ContentException Fault(string reason) => new(Error(reason));

    static SourceRow Parse(string path, int line, string[] header, string text)
    {
        var cells = CSVReader.SplitCsvLine(text);
        if (text.Contains('|'))
            throw new ContentException(path, line, "a cell must not contain \"|\"");
        if (cells.Length > header.Length)
            throw new ContentException(path, line, "the row has more cells than the header; quote a cell that holds commas");
        // A short row is padded with empty cells: 3 cells under 5 columns leave the last two
        // empty. Zip stops at the header's end, so surplus padding is dropped.
        var filled = cells.Concat(Enumerable.Repeat("", header.Length));
        return new SourceRow(path, line, header.Zip(filled, KeyValuePair.Create));
    }
}
