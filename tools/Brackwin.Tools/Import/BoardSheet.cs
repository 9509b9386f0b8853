/*
 * Turns the layout of a new game's board into CSV and back, through the one TextSheet that holds
 * both directions as delegates. Export writes a line for each cell; import checks each line
 * against the item definitions and swaps into the JSON text only the cells whose content differs.
 * Both directions walk the board through Cells, which is what makes line i mean the same cell in
 * each. A bad line throws a SheetException, so no edited text is returned.
 */
using System.Globalization;
using Newtonsoft.Json.Linq;

namespace Brackwin.Tools.Import;

/// <summary>
/// The board of a new game from a CSV sheet: below its header, line i gives the item of the board's cell i, counted along the rows
/// from the top left, as "category id,level,item type,box item type". A cell keeps its place and whatever has no line.
/// </summary>
internal static class BoardSheet
{
    public const string Name = "Board Layout";
    public const string Header = "CategoryId,Level,ItemType,BoxItemType";

    /// <summary>
    /// What the fourth column may hold. Write has its own case for each box, so a new box type has
    /// to be added there too.
    /// </summary>
    private static readonly ItemType[] Boxes = [ItemType.None, ItemType.Box_1, ItemType.Box_2, ItemType.Box_3];

    public static TextSheet Sheet { get; } = new(Name, ".csv", "board/layout.json", typeof(BoardDataSO), LoadCsvFile, Export);

    private static string Export(string text)
    {
        ItemDataContainerSO items = ItemDataContainerSO.Load(gamePlayId: 0, "items");
        return string.Join('\n', [Header, .. Cells(Content.Parse<BoardDataSO>(text, Sheet.File)).Select(cell => Line(cell.Content, items))]) + "\n";
    }

    /// <summary>Sets each cell that has a line; lines past the last cell are left unread.</summary>
    private static string LoadCsvFile(string text, string csv)
    {
        BoardDataSO board = Content.Parse<BoardDataSO>(text, Sheet.File);
        ItemDataContainerSO items = ItemDataContainerSO.Load(gamePlayId: 0, "items");
        List<string> lines = [.. csv.Split('\n').Skip(1).Select(line => line.TrimEnd('\r'))];
        // The newline that ends the sheet leaves one empty entry, which is no line. An empty line
        // anywhere else that is matched to a cell reaches Read and is refused as having 1 cell.
        if (lines.Count > 0 && lines[^1].Length == 0)
            lines.RemoveAt(lines.Count - 1);

        JsonText json = JsonText.Read(text);
        JsonText.Span rows = json.Root["rows"]!;
        foreach ((int index, (CellLocation at, CellContent old)) in Cells(board).Index().Take(lines.Count))
        {
            CellContent content = Read(index + 1, lines[index], items);
            if (content != old)
                json.Replace(rows.Items[at.rowIndex].Items[at.columnIndex], Write(content));
        }
        return json.Edited();
    }

    private static CellContent Read(int number, string line, ItemDataContainerSO items)
    {
        string[] cells = line.Split(',');
        if (cells.Length != 4)
            throw new SheetException(number, "", $"{cells.Length} cells where 4 are expected: {Header}");
        string[] columns = Header.Split(',');
        int Int(int cell) => int.TryParse(cells[cell].Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out int value) && value >= 0
            ? value
            : throw new SheetException(number, columns[cell], $"\"{cells[cell]}\" is no whole number");
        // The name is looked up first because Enum.Parse would also take a number, such as "3", or
        // a list of names. Case counts.
        ItemType Type(int cell) => Enum.GetNames<ItemType>().Contains(cells[cell].Trim())
            ? Enum.Parse<ItemType>(cells[cell].Trim())
            : throw new SheetException(number, columns[cell], $"\"{cells[cell].Trim()}\" is no item type");

        var id = new ItemId(Int(0), Int(1));
        (ItemType type, ItemType box) = (Type(2), Type(3));
        if (!Boxes.Contains(box))
            throw new SheetException(number, columns[3], $"{box} is none of {string.Join(", ", Boxes)}");
        // An empty cell has no definition to look up, so it is settled here. "0,0,None,Box_1" is
        // refused at the box column, and a type other than None at the type column.
        if (id == default)
        {
            return (type, box) == (ItemType.None, ItemType.None)
                ? default
                : throw new SheetException(number, columns[type == ItemType.None ? 3 : 2], "an empty cell, 0,0, holds no type and no box");
        }
        if (!items.TryGetBaseItemDataSO(id, out BaseItemDataSO? definition))
            throw new SheetException(number, columns[0], $"there is no item {id}");
        if (type != definition.Itemtype && type != ItemType.Wrapped)
            throw new SheetException(number, columns[2], $"{id} is a {definition.Itemtype}, so a cell holds it as that or as Wrapped, not as {type}");
        // Of the type, only whether it is Wrapped is kept; otherwise it equals the definition's,
        // from which Line gets it again.
        return new CellContent(id, type == ItemType.Wrapped, box);
    }

    private static IEnumerable<(CellLocation At, CellContent Content)> Cells(BoardDataSO board) =>
        board.Locations().Select(at => (at, board.rows[at.rowIndex][at.columnIndex]));

    private static string Line(CellContent cell, ItemDataContainerSO items) =>
        cell.ItemId == default
            ? "0,0,None,None"
            : string.Join(',', cell.ItemId.categoryId, cell.ItemId.level,
                cell.IsWrapped ? ItemType.Wrapped : items.categoryDataDict[cell.ItemId.categoryId].GetBaseItemDataSO(cell.ItemId.level)!.Itemtype, cell.Box);

    /// <summary>The cell as the board's file writes it.</summary>
    private static JValue Write(CellContent cell)
    {
        // An empty cell becomes an empty string. Read refuses a box around an empty cell, so no
        // prefix from a sheet stands without an item.
        string item = cell.ItemId == default ? "" : cell.IsWrapped ? $"wrapped {cell.ItemId}" : cell.ItemId.ToString();
        return new JValue(cell.Box switch
        {
            ItemType.Box_1 => $"box1 {item}",
            ItemType.Box_2 => $"box2 {item}",
            ItemType.Box_3 => $"box3 {item}",
            _ => item,
        });
    }
}
