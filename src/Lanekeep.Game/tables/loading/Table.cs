namespace Lanekeep.Game;

/// <summary>What the eighteen balance tables share: one enciphered CSV asset, read row by row when the table is created.</summary>
public abstract partial class Table(string fileName)
{
    /// <summary>The name of both the bundle and the text inside it.</summary>
    public string AssetName { get; } = fileName.Replace(".txt", "");

    public bool isReady { get; private set; }

    /// <summary>Fills the table from plain CSV text. The rows before a faulty one stay.</summary>
    /// <exception cref="TableException">A cell or column cannot be read, or an id repeats.</exception>
    public void ApplyContents(string decrypted)
    {
        var lines = CSVReader.SplitCsvGrid(decrypted);
        var columns = TableRow.InitColumn(ColumnNames(lines[0]));
        for (int index = 1; index < lines.Length; index++)
        {
            try
            {
                Add(new TableRow(columns, lines[index], index));
            }
            catch (FormatException fault)
            {
                throw new TableException(this, index, fault);
            }
        }

        isReady = true;
    }

    protected virtual string[] ColumnNames(string[] header) => header;

    protected abstract void Add(TableRow row);
}
