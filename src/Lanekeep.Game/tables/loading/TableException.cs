namespace Lanekeep.Game;

/// <summary>A table could not be loaded. The message names the table and, where one is at fault, the row.</summary>
/// <param name="row">The data row, counted from 1; 0 when the asset as a whole is missing or damaged.</param>
public sealed class TableException(Table table, int row, Exception cause)
    : Exception($"{table.GetType().Name} ({table.AssetName}){(row > 0 ? $", row {row}" : "")}: {cause.Message}", cause)
{
    public int Row => row;
    public string Reason { get; } = cause.Message;
}
