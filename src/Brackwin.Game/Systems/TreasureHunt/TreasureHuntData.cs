namespace Brackwin.Game.Systems;

public sealed class TreasureHuntPlayerData : IEventRecord
{
    /// <summary>The next card to take, and so the number taken.</summary>
    public int currentIndex;
    public bool openedOnce;

    public DateTime startTime { get; set; }

    public DateTime endTime { get; set; }
}

public sealed class TreasureHuntDataSo
{
    /// <summary>The cards, in the order in which they are taken.</summary>
    public required List<TreasureHuntReward> rewardsData { get; init; }

    public static TreasureHuntDataSo Load() => Content.Load<TreasureHuntDataSo>("events/treasure-hunt.json");

    // SEAM(ISheetConnection): fill rewardsData from rows of "Reward1", "Quantity1", "Reward2", "Quantity2", "Type" and "PackId"
}

public sealed class TreasureHuntReward
{
    /// <summary>A card has room for two.</summary>
    public required List<BaseReward> rewards { get; init; }

    /// <summary>Free, an ad or a store product.</summary>
    public required BasePurchase purchaseData { get; init; }
}
