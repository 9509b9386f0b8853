/*
 * Moves content tables between the content folder and a folder of sheets, in either direction, as
 * one console command. Import first builds the new text of each file in memory and gathers faults
 * from all the sheets, so that one run reports as many as it can; it writes only when there are
 * none. Sheets of JSON rows go through loaded assets that are formatted and checked afterwards,
 * while text sheets edit the file's own text. Both directions call Enter before they ask for any
 * table.
 */
using System.CommandLine;
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Brackwin.Tools.Import;

/// <summary>
/// Fills tables of the content from sheets saved as JSON rows, one file a table named after it. Every table is built before any is
/// written, so one bad row leaves the content as it was.
/// </summary>
internal static class ImportCommand
{
    public static Command Create()
    {
        var rows = new Argument<string>("rows")
        {
            Description = "The folder of the sheets' rows: \"Recipes.json\", \"Order Mania.json\", ..., \"Items cupcake.json\" for the chain in items/cupcake.json, "
                + "and \"Board Layout.csv\". A chain's sheet has a row a level: ItemId, ItemType, ItemName, IsMaxItem, CanDelete, CanSell, SellCurrencyId "
                + "and SellingCost when it sells, PurchaseCurrencyId, PurchaseCost, and CoinValue if the value is to change. A row's own Description wins over "
                + $"\"{ItemSheets.MaxDescription}\" or \"{ItemSheets.MergeDescription}\". The board's CSV has a header, then a line a cell along the rows: "
                + BoardSheet.Header + ".",
        };
        var export = new Option<bool>("--export") { Description = "Writes the rows of the tables as they stand instead." };
        var content = new Option<string>("--content") { Description = "The content to fill; the game's own by default." };
        var command = new Command("import", "Fills the content's tables from sheets: the recipes, the levels, the caps, the treats, the hunt, the discovery book, the login reward, the business events, each day of the challenge, the names and prices of each chain's levels and the board of a new game.")
        {
            rows, export, content,
        };
        command.SetAction(args =>
        {
            string folder = args.GetValue(content) ?? Content.Locate();
            // The result is the process's exit code: 0 when the work was done, 1 when an import
            // wrote nothing because of faults or for want of sheets.
            return args.GetValue(export) ? Export(folder, args.GetRequiredValue(rows), Console.Out) : Import(folder, args.GetRequiredValue(rows), Console.Out);
        });
        return command;
    }

    public static int Import(string contentFolder, string rowsFolder, TextWriter output)
    {
        Enter(contentFolder);
        // Loaded assets by content file, not by sheet: sheets that fill the same file must share
        // one asset, or the last would undo the others' rows.
        var assets = new Dictionary<string, ISheetConnection>();
        int tables = 0, rows = 0;
        var faults = new List<string>();
        SheetTable[] known;
        TextSheet[] laid;
        try
        {
            (known, laid) = (SheetTables.All(), SheetTables.Texts());
        }
        catch (ContentException exception)
        {
            output.WriteLine($"{exception.Message}\nThe content is faulty; nothing was written.");
            return 1;
        }
        HashSet<string> names = [.. known.Select(table => table.Name + ".json"), .. laid.Select(sheet => sheet.Name + sheet.Extension)];
        foreach (string file in Directory.Exists(rowsFolder) ? Directory.GetFiles(rowsFolder).Order(StringComparer.Ordinal).ToArray() : [])
        {
            // A misspelt file name would otherwise be passed over in silence, since Take simply
            // returns when a sheet's file is absent. As a fault it stops the whole import.
            if (!names.Contains(Path.GetFileName(file)))
                faults.Add($"{Path.GetFileName(file)}: no table is filled from a sheet of that name.");
        }
        // Reads one sheet's rows into its file, counting them, or notes why it can't.
        void Take(string name, string extension, string target, string faultOfTarget, Func<string, int> import)
        {
            string file = Path.Combine(rowsFolder, name + extension);
            if (!File.Exists(file))
                return;
            try
            {
                // The counters move only after the import has returned, so a refused sheet adds
                // neither a table nor rows to the totals.
                int count = import(File.ReadAllText(file));
                output.WriteLine($"{name}: {count} rows for {target}");
                (tables, rows) = (tables + 1, rows + count);
            }
            catch (SheetException exception)
            {
                faults.Add($"{name}{extension}: {exception.Message}");
            }
            catch (ContentException exception)
            {
                faults.Add(faultOfTarget + exception.Message);
            }
        }

        foreach (SheetTable table in known)
        {
            Take(table.Name, ".json", table.File, "The table to fill is faulty: ", payload =>
            {
                // The first sheet for a file loads its asset and later ones find it here. An asset
                // that a bad row left half filled stays in the dictionary, but the fault noted by
                // Take keeps it from being written.
                ISheetConnection asset = assets.TryGetValue(table.File, out ISheetConnection? loaded) ? loaded : assets[table.File] = table.Load();
                asset.GoogleSheetResponse(new SheetResponse(SheetQuery.Table, table.Name, payload));
                return SheetRow.GetRows(payload).Count;
            });
        }
        var texts = new Dictionary<string, string>();
        foreach ((string file, ISheetConnection asset) in assets)
        {
            try
            {
                // Checked only now, when each sheet has been applied, because the text of a file
                // depends on all the sheets that fill it.
                texts[file] = Check(file, asset);
            }
            catch (ContentException exception)
            {
                faults.Add($"The rows make {exception.Message}");
            }
        }
        foreach (TextSheet sheet in laid)
        {
            Take(sheet.Name, sheet.Extension, sheet.File, "The rows make ", payload =>
            {
                // The import starts from the text on disk, since the sheet changes parts of it and
                // has to leave the rest standing.
                string text = sheet.Import(File.ReadAllText(Path.Combine(contentFolder, sheet.File)), payload);
                // Called only for its exception: a text that the game's parser refuses becomes a
                // fault before it can be put among the texts to write.
                Reads(text, sheet.File, sheet.Asset);
                texts[sheet.File] = text;
                return sheet.Rows(payload);
            });
        }
        foreach (string fault in faults)
            output.WriteLine(fault);
        // This is the gate before the first write. With 12 good sheets and one bad row, the run
        // ends here with "1 faults" and the files untouched.
        if (faults.Count > 0 || tables == 0)
        {
            output.WriteLine(tables == 0 && faults.Count == 0 ? $"No sheet's rows are in {rowsFolder}; nothing was written." : $"{faults.Count} faults; nothing was written.");
            return 1;
        }
        int changed = 0;
        foreach ((string file, string text) in texts)
        {
            string path = Path.Combine(contentFolder, file);
            // A file whose text came out the same is not written again, so its timestamp stays and
            // the count tells real changes.
            if (File.ReadAllText(path) == text)
                continue;
            File.WriteAllText(path, text);
            changed++;
        }
        output.WriteLine($"Imported {rows} rows of {tables} sheets; {changed} of {texts.Count} files changed.");
        return 0;
    }

    public static int Export(string contentFolder, string rowsFolder, TextWriter output)
    {
        Enter(contentFolder);
        Directory.CreateDirectory(rowsFolder);
        int rows = 0;
        SheetTable[] tables = SheetTables.All();
        foreach (SheetTable table in tables)
        {
            // The JSON table sheets are read from freshly loaded assets, each row becoming an
            // object with its columns as properties. Sheets already in the folder under the same
            // names are overwritten.
            var list = new JArray(table.Rows(table.Load()).Select(cells => JObject.FromObject(cells)));
            File.WriteAllText(Path.Combine(rowsFolder, table.Name + ".json"), list.ToString(Formatting.Indented) + "\n");
            rows += list.Count;
        }
        TextSheet[] laid = SheetTables.Texts();
        foreach (TextSheet sheet in laid)
        {
            string text = sheet.Export(File.ReadAllText(Path.Combine(contentFolder, sheet.File)));
            File.WriteAllText(Path.Combine(rowsFolder, sheet.Name + sheet.Extension), text);
            // Rows are counted from the exported text by the same method that Import uses on its
            // payload, so both reports count alike.
            rows += sheet.Rows(text);
        }
        output.WriteLine($"Exported {rows} rows of {tables.Length + laid.Length} sheets to {rowsFolder}.");
        return 0;
    }

    /// <summary>The text of the file, once it reads back as the game reads it and writes again the same.</summary>
    private static string Check(string file, ISheetConnection asset)
    {
        // Formats, parses and formats again. If the parser drops or alters something the writer
        // wrote, the second text differs from the first and the file becomes a fault instead of
        // losing data.
        string text = Content.Format(asset);
        return Content.Format(Reads(text, file, asset.GetType())) == text ? text : throw new ContentException($"{file}: it does not read back as written.");
    }

    /// <summary>
    /// The asset's type is known only at run time, so the generic Parse is called by reflection.
    /// Without DoNotWrapExceptions a ContentException would arrive inside a
    /// TargetInvocationException, and the catches in Import would miss it.
    /// </summary>
    private static object Reads(string text, string file, Type asset) =>
        typeof(Content).GetMethod(nameof(Content.Parse))!.MakeGenericMethod(asset).Invoke(null, BindingFlags.DoNotWrapExceptions, null, [text, file], null)!;

    /// <summary>
    /// The Stage is made for what its constructor does, and the object itself is dropped.
    /// SheetTables and Load are given no folder, so this has to come before them.
    /// </summary>
    private static void Enter(string contentFolder) => _ = new Stage(contentFolder, new ManualClock(GameDriver.DefaultStart), new RecordedLog(), 0);
}
