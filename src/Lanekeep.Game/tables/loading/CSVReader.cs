namespace Lanekeep.Game;

/// <summary>Splits table text. Nothing is trimmed, only a line feed ends a line, and a final comma starts no cell.</summary>
public static class CSVReader
{
    /// <summary>The cells of every line, short lines filled up with empty cells to the width of the longest.</summary>
    public static string[][] SplitCsvGrid(string csvText)
    {
        var lines = Array.ConvertAll(csvText.Split('\n'), SplitCsvLine);
        int width = lines.Max(cells => cells.Length);
        return Array.ConvertAll<string[], string[]>(lines, cells => [.. cells, .. Enumerable.Repeat("", width - cells.Length)]);
    }

    public static string[] SplitCsvLine(string line)
    {
        var cells = new List<string>();
        var rest = line.AsSpan();
        while (!rest.IsEmpty)
        {
            int closingQuote = ClosingQuote(rest);
            int separator = rest.IndexOfAny(',', '\r');
            int end = closingQuote > 0 ? closingQuote + 1 : separator >= 0 ? separator : rest.Length;
            var cell = closingQuote > 0 ? rest[1..closingQuote] : rest[..end];
            cells.Add(cell.ToString().Replace("\"\"", "\""));
            bool skipOne = end == 0 || rest[end..].StartsWith(',');
            rest = rest[(skipOne ? end + 1 : end)..];
        }

        return [.. cells];
    }

    /// <summary>Where the quoted cell at the start of the text closes, or 0. A quoted cell is never empty.</summary>
    static int ClosingQuote(ReadOnlySpan<char> text)
    {
        if (text[0] != '"')
            return 0;

        // Without a lone quote to close the cell, the first half of its last doubled quote does.
        int closing = 0;
        for (int i = 1; i < text.Length; i++)
        {
            if (text[i] == '"')
            {
                closing = i > 1 ? i : 0;
                if (!text[++i..].StartsWith('"'))
                    break;
            }
        }

        return closing;
    }
}
