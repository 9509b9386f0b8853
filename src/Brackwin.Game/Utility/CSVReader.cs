using System.Globalization;
using System.Text.RegularExpressions;

namespace Brackwin.Game.Utilities;

public static partial class CSVReader
{
    /// <summary>A comma outside double quotes.</summary>
    [GeneratedRegex("""
        ,(?=(?:[^"]*"[^"]*")*[^"]*$)
        """)]
    private static partial Regex FieldSeparator { get; }

    [GeneratedRegex(@"\r\n|\n\r|\n|\r")]
    private static partial Regex LineSeparator { get; }

    /// <summary>The rows under the header line, each a map from header to int, float or text. Rows with an empty first field are skipped.</summary>
    public static List<Dictionary<string, object>> Read(string text)
    {
        string[][] lines = [.. LineSeparator.Split(text).Select(line => FieldSeparator.Split(line))];
        return [.. lines.Skip(1).Where(fields => fields[0].Length > 0).Select(fields => ReadRow(lines[0], fields))];
    }

    private static Dictionary<string, object> ReadRow(string[] headers, string[] fields)
    {
        Dictionary<string, object> row = [];
        foreach ((string header, string field) in headers.Zip(fields))
            row[header] = ReadValue(field.Trim('"').Replace("\\", ""));
        return row;
    }

    private static object ReadValue(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out int whole) ? whole
        : float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float real) ? real
        : text;
}
