/*
 * Reads the store's product list from content and turns each row into the purchase data that
 * IAPManager registers, together with the price, title and picture to show. Products are created
 * only here, through the private constructor, and are looked up by packId.
 */
namespace Brackwin.Game.Services;

/// <summary>A product of the catalogue. Other content names one by its id alone.</summary>
public sealed class IAPProductDataSO
{
    private static readonly RunLocal<IAPProductDataSO[]> Products =
        new(() => [.. Content.Load<List<CatalogueRow>>("store/products.json").Select(row => new IAPProductDataSO(row))]);

    private IAPProductDataSO(CatalogueRow row)
    {
        // The text shown when the store gives no price: 5 becomes "$ 5.00" with a point as the
        // decimal separator.
        IAPPurchaseData = new IAPPurchaseData { packId = row.packId, productType = row.productType, defaultPriceText = $"$ {row.price:0.00}" };
        (Price, Title, Picture) = (row.price, row.title, row.picture);
    }

    public static IReadOnlyList<IAPProductDataSO> Catalogue => Products.Value;

    public IAPPurchaseData IAPPurchaseData { get; }

    /// <summary>The list price in dollars. What the player pays is the store's to say.</summary>
    public decimal Price { get; }

    public string Title { get; }

    public Picture Picture { get; }

    public override string ToString() => IAPPurchaseData.packId;

    /// <summary>
    /// Throws on an unknown id, where IAPManager.GetProductData returns null, so a wrong id in
    /// content shows up when it is read.
    /// </summary>
    public static IAPProductDataSO Parse(string packId) =>
        Array.Find(Products.Value, product => product.IAPPurchaseData.packId == packId)
        ?? throw new FormatException($"The store has no product \"{packId}\".");

    private sealed class CatalogueRow
    {
        public required string packId { get; init; }

        public required ProductType productType { get; init; }

        public required decimal price { get; init; }

        [Term]
        public required string title { get; init; }

        public required Picture picture { get; init; }
    }
}
