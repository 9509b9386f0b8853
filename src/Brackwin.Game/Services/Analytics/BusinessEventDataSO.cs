/*
 * Maps a store product id to the item and cart names its purchase is reported under. The list
 * comes from JSON content or is replaced from a sheet, and IAPAnalyticsHandler searches it for
 * each purchase.
 */
namespace Brackwin.Game.Services;

/// <summary>How each store product is filed in the business reports.</summary>
public sealed class BusinessEventDataSO : ISheetConnection
{
    public const string Path = "store/business-events.json";

    public required List<BusinessEventDataMapping> businessEventDataMapping { get; set; }

    /// <summary>A row a product.</summary>
    public void GoogleSheetResponse(SheetResponse response)
    {
        if (response.Query != SheetQuery.Table)
            return;
        // A table replaces the whole list, so a product missing from the sheet loses its mapping.
        businessEventDataMapping = SheetRow.GetTableRows(response).ConvertAll(row => new BusinessEventDataMapping
        {
            name = row.Text("Name"),
            IapId = row.Text("ProductID"),
            itemId = row.Text("ItemID"),
            cartType = row.Text("CartType"),
            itemType = row.Text("ItemType"),
        });
    }

    /// <summary>
    /// Takes the first row with exactly this id. On null, IAPAnalyticsHandler sends no business
    /// event.
    /// </summary>
    public BusinessEventDataMapping? GetBusinessEventDataMapping(string productId) => businessEventDataMapping.Find(row => row.IapId == productId);
}

public sealed class BusinessEventDataMapping
{
    public required string IapId { get; init; }

    public required string name { get; init; }

    public required string itemType { get; init; }

    public required string itemId { get; init; }

    public required string cartType { get; init; }
}
