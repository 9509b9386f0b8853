using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Brackwin.Game.Services;

/// <summary>One row of a sheet: its cells by column name. A number may come as a number or as text.</summary>
public sealed class SheetRow
{
    private readonly Dictionary<string, string> _cells;

    private SheetRow(int number, Dictionary<string, string> cells) => (Number, _cells) = (number, cells);

    /// <summary>From 1, as the sheet counts them below its header.</summary>
    public int Number { get; }

    /// <summary>
    /// The rows of a payload: a list of flat objects, or one object alone. The payload is parsed as JSON, so a cell whose text holds a
    /// bracket or a brace is read as it stands.
    /// </summary>
    public static List<SheetRow> GetRows(string payload)
    {
        JToken json;
        try
        {
            json = JToken.Parse(payload);
        }
        catch (JsonReaderException exception)
        {
            throw new SheetException(0, "", $"the rows are not JSON: {exception.Message}");
        }
        JToken[] rows = json is JArray list ? [.. list] : [json];
        return [.. rows.Select((row, index) => Read(index + 1, row))];
    }

    /// <summary>Logs the count as the sheet's own tools do, and hands the rows over. A sheet without rows is taken for a mistake, not an empty table.</summary>
    public static List<SheetRow> GetTableRows(SheetResponse response)
    {
        List<SheetRow> rows = GetRows(response.Payload);
        Log.Info($"Rows Count: {rows.Count}");
        return rows.Count > 0 ? rows : throw new SheetException(0, "", "the sheet has no rows, and would empty its table");
    }

    private static SheetRow Read(int number, JToken row)
    {
        if (row is not JObject cells)
            throw new SheetException(number, "", "a row is an object of cells");
        var values = new Dictionary<string, string>();
        foreach (JProperty cell in cells.Properties())
        {
            values[cell.Name] = cell.Value switch
            {
                JValue { Value: null } => "",
                JValue value => Convert.ToString(value.Value, CultureInfo.InvariantCulture)!,
                _ => throw new SheetException(number, cell.Name, "a cell holds a single value, not a list or an object"),
            };
        }
        return new SheetRow(number, values);
    }

    /// <summary>Empty when the row has no such column.</summary>
    public string Optional(string column) => _cells.GetValueOrDefault(column, "").Trim();

    public string Text(string column) => _cells.TryGetValue(column, out string? text) ? text.Trim() : throw Fault(column, "the column is missing");

    public int Int(string column) =>
        int.TryParse(Text(column), NumberStyles.Integer, CultureInfo.InvariantCulture, out int value)
            ? value
            : throw Fault(column, $"\"{Text(column)}\" is no whole number");

    /// <summary>A tick box of the sheet: true or false.</summary>
    public bool Bool(string column) =>
        bool.TryParse(Text(column), out bool value) ? value : throw Fault(column, $"\"{Text(column)}\" is neither true nor false");

    /// <summary>A whole number that is at least <paramref name="least"/>.</summary>
    public int Int(string column, int least) =>
        Int(column) is var value && value >= least ? value : throw Fault(column, $"{value} is below {least}");

    /// <summary>An item written as its category and level joined by "$".</summary>
    public ItemId Item(string column) => Item(column, Text(column));

    public ItemId Item(string column, string text) =>
        text.Split('$') is [var category, var level] && int.TryParse(category, out int categoryId) && int.TryParse(level, out int number)
        && categoryId > 0 && number > 0
            ? new ItemId(categoryId, number)
            : throw Fault(column, $"\"{text}\" is no item: category$level is expected");

    /// <summary>"12$3" is an item, a plain number a currency.</summary>
    public BaseReward Reward(string column, int quantity) =>
        Text(column).Contains('$') ? new ItemRewardData(Item(column), quantity) : new CurrencyRewardData(Currency(column, Text(column)), quantity);

    public int Currency(string column, string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int id) && id > 0 ? id : throw Fault(column, $"\"{text}\" is no currency id");

    /// <summary>A value by its name; its number is not taken for it.</summary>
    public TEnum Enum<TEnum>(string column) where TEnum : struct, Enum =>
        System.Enum.GetNames<TEnum>().Contains(Text(column)) ? System.Enum.Parse<TEnum>(Text(column))
            : throw Fault(column, $"\"{Text(column)}\" is none of {string.Join(", ", System.Enum.GetNames<TEnum>())}");

    public SheetException Fault(string column, string why) => new(Number, column, why);
}
