using System.Globalization;
using System.Text.RegularExpressions;

namespace ZMR.Localization;

/// <summary>Reads comma-separated values whose first line names the columns.</summary>
public static class CSVReader
{
    private const string LINE_SPLIT_RE = @"\r\n|\n\r|\n|\r";

    /// <summary>A comma outside quotes.</summary>
    private const string SPLIT_RE = """,(?=(?:[^"]*"[^"]*")*(?![^"]*"))""";

    /// <summary>One map from column name to number or text for each line whose first cell is not empty.</summary>
    public static List<Dictionary<string, object>> Read(string data)
    {
        var lines = Regex.Split(data, LINE_SPLIT_RE).Select(line => Regex.Split(line, SPLIT_RE)).ToList();
        return [.. lines.Skip(1).Where(cells => cells[0].Length > 0).Select(cells => ReadRow(lines[0], cells))];
    }

    private static Dictionary<string, object> ReadRow(string[] columns, string[] cells)
    {
        var row = new Dictionary<string, object>();
        foreach (var (column, cell) in columns.Zip(cells))
        {
            row[column] = ReadValue(cell.Trim('"').Replace("\\", ""));
        }

        return row;
    }

    private static object ReadValue(string text)
    {
        if (int.TryParse(text, CultureInfo.InvariantCulture, out var whole))
        {
            return whole;
        }

        return float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) ? number : text;
    }
}
