namespace Brackwin.Game.Services;

public enum SheetQuery
{
    /// <summary>Every row of a table, as a JSON list of flat objects.</summary>
    Table = 0,

    /// <summary>A single range of cells. No table is filled from one.</summary>
    Range = 1,
}

/// <summary>What the sheet connector answered for one table.</summary>
public sealed record SheetResponse(SheetQuery Query, string TableName, string Payload);

/// <summary>A table of the content that a designer can fill from a sheet. Only the development tools call it.</summary>
public interface ISheetConnection
{
    /// <summary>Rebuilds the table from the rows, or throws a <see cref="SheetException"/> that names the bad row and column.</summary>
    void GoogleSheetResponse(SheetResponse response);
}

/// <summary>A row that cannot become part of a table. Row 0 is the sheet as a whole; an empty column, the row as a whole.</summary>
public sealed class SheetException(int row, string column, string why)
    : Exception(row == 0 ? why : column.Length == 0 ? $"row {row}: {why}" : $"row {row}, column \"{column}\": {why}");
