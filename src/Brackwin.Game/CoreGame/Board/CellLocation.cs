using Newtonsoft.Json;

namespace Brackwin.Game.CoreGame;

/// <summary>A square of the board. Rows count from the top, columns from the left.</summary>
[JsonObject(MemberSerialization.OptIn)]
public record struct CellLocation([property: JsonProperty("ri")] int rowIndex, [property: JsonProperty("ci")] int columnIndex)
{
    public static implicit operator CellLocation((int Row, int Column) square) => new(square.Row, square.Column);

    public readonly CellLocation Shifted(int rows, int columns) => new(rowIndex + rows, columnIndex + columns);

    /// <summary>The key that the cell is saved under.</summary>
    public override readonly string ToString() => $"{rowIndex}${columnIndex}";
}
