namespace Brackwin.Game.Systems;

public sealed class TreasureHuntPlayerData : IEventRecord
{
    /// <summary>The next card to take, and so the number taken.</summary>
    public int currentIndex;
    public bool openedOnce;

    public DateTime startTime { get; set; }

    public DateTime endTime { get; set; }
}

public sealed class TreasureHuntDataSo : ISheetConnection
{
    private const string AdLocation = "Treasure Hunt";

    /// <summary>The cards, in the order in which they are taken.</summary>
    public required List<TreasureHuntReward> rewardsData { get; set; }

    public static TreasureHuntDataSo Load() => Content.Load<TreasureHuntDataSo>("events/treasure-hunt.json");

    /// <summary>
    /// A row a card, with up to two rewards and a price. A card bought in the store takes its product's price text from the catalogue,
    /// so that the player never sees a made-up one while the store has not answered.
    /// </summary>
    public void GoogleSheetResponse(SheetResponse response)
    {
        if (response.Query != SheetQuery.Table)
            return;
        var cards = new List<TreasureHuntReward>();
        foreach (SheetRow row in SheetRow.GetTableRows(response))
        {
            List<BaseReward> rewards = [.. new[] { 1, 2 }.Select(slot => Reward(row, slot)).OfType<BaseReward>()];
            if (rewards.Count == 0)
                throw row.Fault("Reward1", "a card gives at least one reward");
            cards.Add(new TreasureHuntReward { rewards = rewards, purchaseData = Price(row) });
        }
        rewardsData = cards;
    }

    /// <summary>"C$3" is a currency, "I$12$3" an item; anything else gives nothing.</summary>
    private static BaseReward? Reward(SheetRow row, int slot)
    {
        string column = $"Reward{slot}", text = row.Optional(column);
        return text.Split('$', 2) switch
        {
            ["C", var id] => new CurrencyRewardData(row.Currency(column, id), row.Int($"Quantity{slot}", least: 1)),
            ["I", var item] => new ItemRewardData(row.Item(column, item), row.Int($"Quantity{slot}", least: 1)),
            _ => null,
        };
    }

    private static BasePurchase Price(SheetRow row) => row.Text("Type") switch
    {
        nameof(PurchaseType.Free) => new FreePurchase(),
        nameof(PurchaseType.Ad) => new AdPurchase(AdLocation),
        nameof(PurchaseType.Iap) => IAPProductDataSO.Catalogue.FirstOrDefault(product => product.IAPPurchaseData.packId == row.Text("PackId"))?.IAPPurchaseData
            ?? throw row.Fault("PackId", $"the store has no product \"{row.Text("PackId")}\""),
        var kind => throw row.Fault("Type", $"\"{kind}\" is none of Free, Ad, Iap, and a card needs a price"),
    };
}

public sealed class TreasureHuntReward
{
    /// <summary>A card has room for two.</summary>
    public required List<BaseReward> rewards { get; init; }

    /// <summary>Free, an ad or a store product.</summary>
    public required BasePurchase purchaseData { get; init; }
}
