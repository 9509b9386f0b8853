namespace Brackwin.Game.Services;

/// <summary>How each store product is filed in the business reports.</summary>
public sealed class BusinessEventDataSO
{
    public const string Path = "store/business-events.json";

    public required List<BusinessEventDataMapping> businessEventDataMapping { get; init; }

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
