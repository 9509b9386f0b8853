namespace Brackwin.Game.CommonDS;

/// <summary>The things a player does that features count. The numbers are saved.</summary>
public enum TaskID
{
    None = 0,
    CoinSpend = 1,
    CoinEarn = 2,
    GemSpend = 3,
    GemEarn = 4,
    EnergyEarn = 5,
    EnergySpend = 6,
    ServeOrder = 7,
    MergeItems = 8,
    WatchAd = 9,
    BurstBubble = 10,
    ItemSpawnByEnergy = 11,
    BuyItemFromShop = 12,
    UseBooster = 13,
    BoardUpdate = 14,
}
