/*
 * Offers each JSON file of the content's items folder as a sheet that can be exported and imported
 * again. Export parses a chain and lists its levels as rows. Import reads the same text twice:
 * parsed as a chain, to check the rows against, and as JsonText, to know where each value stands.
 * A row that breaks a rule throws. Edits are only queued while the rows are checked, and applied
 * together at the end, so a faulty sheet yields no new text.
 */
using System.Globalization;
using Newtonsoft.Json.Linq;
using Cells = System.Collections.Generic.Dictionary<string, object>;

namespace Brackwin.Tools.Import;

/// <summary>
/// A sheet for each chain, a row for each level, that sets the fields of the levels the designers price and name. Everything else in
/// the chain's file, its drops, timers and rewards, and the layout of the file itself, stays as it was written.
/// </summary>
internal static class ItemSheets
{
    public const string Prefix = "Items ";

    /// <summary>
    /// Both default descriptions serve as terms too, so a change of wording here needs a text in
    /// every language, or every import stops.
    /// </summary>
    public const string MaxDescription = "This item is at its MAX level.";
    public const string MergeDescription = "MERGE to reach its next level.";

    /// <summary>The description of a row without one of its own.</summary>
    public static string GetDesc(bool isMaxItem) => isMaxItem ? MaxDescription : MergeDescription;

    /// <summary>
    /// The file's path is caught in both lambdas because a TextSheet passes them only text; Import
    /// needs it for parsing and for its SheetResponse.
    /// </summary>
    public static IEnumerable<TextSheet> All() =>
        Content.Files("items", "*.json").Select(file => new TextSheet(Prefix + Path.GetFileNameWithoutExtension(file), ".json", file, typeof(CategoryDataSO),
            (text, payload) => Import(file, text, payload), text => Export(file, text)));

    private static string Export(string file, string text) => TextSheet.Json(
        Content.Parse<CategoryDataSO>(text, file).itemDataSoDict.Values.Select(item =>
        {
            var cells = new Cells
            {
                ["ItemId"] = item.itemId.ToString(),
                ["ItemType"] = item.Itemtype.ToString(),
                ["ItemName"] = item.itemName,
                ["IsMaxItem"] = item.isMaxItem,
            };
            // A default description gets no cell. Import fills an empty one from IsMaxItem, so the
            // default follows the level if that changes.
            if (item.description != GetDesc(item.isMaxItem))
                cells["Description"] = item.description;
            cells["CanDelete"] = item.isDeletable;
            cells["CanSell"] = item.canItemSell;
            // A level that can't be sold shows no sale price, and Import then leaves whatever
            // sellingCost the file holds as it stands.
            if (item.canItemSell)
                (cells["SellCurrencyId"], cells["SellingCost"]) = (item.sellingCost.currencyId, item.sellingCost.quantity);
            (cells["PurchaseCurrencyId"], cells["PurchaseCost"]) = (item.purchaseCost.currencyId, item.purchaseCost.quantity);
            cells["CoinValue"] = item.coinValue;
            return cells;
        }));

    private static string Import(string file, string text, string payload)
    {
        // Made from the very text that is edited below, so the checks and the edits speak of the
        // same levels.
        CategoryDataSO chain = Content.Parse<CategoryDataSO>(text, file);
        List<SheetRow> rows = SheetRow.GetTableRows(new SheetResponse(SheetQuery.Table, file, payload));
        if (rows.Count != chain.itemDataSoDict.Count)
            throw new SheetException(0, "", $"the sheet has a row a level, and the chain has {Levels(chain.itemDataSoDict.Count)}, not {rows.Count}");
        // The defaults are checked once here because GetDesc's result does not pass through Term
        // as a row's own description does.
        foreach (string term in new[] { MaxDescription, MergeDescription }.Where(term => !Terms.IsInEveryLanguage(term)))
            throw new SheetException(0, "", $"the term \"{term}\" has no text in every language");

        JsonText json = JsonText.Read(text);
        JsonText.Span levels = json.Root["itemDataSoDict"]!;
        foreach (SheetRow row in rows)
        {
            ItemId id = row.Item("ItemId");
            // The level in the id has to equal the row's number, so rows that are swapped,
            // repeated or from another chain are refused.
            if (id != new ItemId(chain.categoryId, row.Number))
                throw row.Fault("ItemId", $"{id} is not level {row.Number} of the chain {chain.categoryId}");
            bool isMax = row.Bool("IsMaxItem");
            // Of 8 rows, only row 8 may and must say it is the last: true on row 5 fails, and so
            // does false on row 8.
            if (isMax != (row.Number == rows.Count))
                throw row.Fault("IsMaxItem", isMax ? "only the last level ends the chain" : "the last level ends the chain");
            // The level must be found both ways: its span, under a text key such as "3", is what
            // gets edited, and its parsed definition is what Type checks.
            JsonText.Span level = levels[row.Number.ToString(CultureInfo.InvariantCulture)] is { } found && chain.itemDataSoDict.ContainsKey(row.Number)
                ? found
                : throw row.Fault("ItemId", $"the chain's file has no level {row.Number}");
            ItemType type = Type(row, chain.itemDataSoDict[row.Number]);
            string name = Term(row, "ItemName", row.Text("ItemName"));
            string description = row.Optional("Description") is { Length: > 0 } own ? Term(row, "Description", own) : GetDesc(isMax);
            bool canSell = row.Bool("CanSell");

            // In the order in which a level's fields are written, so that a new one goes in beside its neighbours.
            (string Member, JToken? Value, JToken Unset)[] fields =
            [
                ("Itemtype", type.ToString(), ""),
                ("itemId", id.ToString(), ""),
                ("isMaxItem", isMax, false),
                ("itemName", name, ""),
                ("description", description, ""),
                ("coinValue", row.Optional("CoinValue").Length > 0 ? row.Int("CoinValue", 0) : null, 0),
                ("purchaseCost", Price(row, "PurchaseCurrencyId", "PurchaseCost"), Cost(0, 0)),
                ("isDeletable", row.Bool("CanDelete"), false),
                ("canItemSell", canSell, false),
                ("sellingCost", canSell ? Price(row, "SellCurrencyId", "SellingCost") : null, Cost(0, 0)),
            ];
            // The place after which a missing field is inserted. It starts at the level's first
            // member, so the level needs at least one, and a new field never lands ahead of it.
            JsonText.Span last = level.Members[0].Value;
            foreach ((string member, JToken? value, JToken unset) in fields)
            {
                JsonText.Span? present = level[member];
                // A null value means the sheet has no say, so the file keeps its own. A missing
                // member counts as its unset value: with no coinValue in the file, a 0 changes
                // nothing and a 5 is inserted. With coinValue 5 in the file, a 0 removes the
                // member and a 7 replaces it.
                if (value is not null && !JToken.DeepEquals(present is null ? unset : json.Value(present), value))
                {
                    if (present is null)
                        json.InsertAfter(last, member, value);
                    else if (JToken.DeepEquals(value, unset))
                        json.Remove(level, member);
                    else
                        json.Replace(present, value);
                }
                // Moves on only past members the file has. Several missing in a row share one
                // anchor, and JsonText keeps them in the order they were queued.
                last = present ?? last;
            }
        }
        return json.Edited();
    }

    /// <summary>A price in a currency; "0" and 0 is no price at all.</summary>
    private static JObject Price(SheetRow row, string currency, string quantity) =>
        (row.Int(quantity, 0), row.Text(currency)) is var (amount, id) && amount == 0 && id == "0" ? Cost(0, 0) : Cost(row.Currency(currency, id), amount);

    /// <summary>
    /// Cost(0, 0) is both the price of "nothing" and the unset value in Import, so a price cleared
    /// in the sheet takes its member out of the file.
    /// </summary>
    private static JObject Cost(int currencyId, int quantity) => new() { ["currencyId"] = currencyId, ["quantity"] = quantity };

    /// <summary>
    /// The type that the row gives its level, once an item of that type can read the level's definition: the rest of the definition, its
    /// kind included, is written by hand.
    /// </summary>
    private static ItemType Type(SheetRow row, BaseItemDataSO definition)
    {
        ItemType type = row.Enum<ItemType>("ItemType");
        if (type is ItemType.None or ItemType.BoltCard or ItemType.Wrapped or ItemType.Bubble or ItemType.Box_1 or ItemType.Box_2 or ItemType.Box_3)
            throw row.Fault("ItemType", $"{type} is no type of a chain's level, but a way for a cell to hold one");
        // Climbs from the item's class through its base classes to the first one built from
        // BaseItem<,>, whose first type argument is the definition class it reads. If A derives
        // from B, and B from BaseItem<D, V>, the third step finds D. With no such base, reads
        // stays null and any definition passes.
        Type? reads = null;
        for (Type? item = ItemKinds.Create(type).GetType(); item is not null && reads is null; item = item.BaseType)
            reads = item.IsGenericType && item.GetGenericTypeDefinition() == typeof(BaseItem<,>) ? item.GetGenericArguments()[0] : null;
        return reads is null || reads.IsInstanceOfType(definition)
            ? type
            : throw row.Fault("ItemType", $"a {type} reads a {reads.Name}, and the level is a {definition.GetType().Name}");
    }

    private static string Levels(int count) => count == 1 ? "1 level" : $"{count} levels";

    /// <summary>
    /// Gives the term back unchanged, so it can wrap a cell's value where that is used, and blames
    /// the given column if a language lacks it.
    /// </summary>
    private static string Term(SheetRow row, string column, string term) =>
        Terms.IsInEveryLanguage(term) ? term : throw row.Fault(column, $"the term \"{term}\" has no text in every language");
}
