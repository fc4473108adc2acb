namespace Lanekeep.Game;

/// <summary>A table could not be loaded. The message names the table and, where one is at fault, the row.</summary>
public sealed class TableException(string message, Exception? cause = null) : Exception(message, cause);
