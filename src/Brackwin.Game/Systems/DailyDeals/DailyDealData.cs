/*
 * Describes the daily deals twice: as the shop offers them, and as the player's saved record of
 * what is left today. The two lists are paired by position, with the ids there to check the match.
 */
namespace Brackwin.Game.Systems;

public sealed class DailyDealDataSO
{
    public int unlockAtOrderManiaLevel = 6;
    public int reserHour;
    public int reserMinute;

    /// <summary>The first is the free one.</summary>
    public required List<DailyDealSlotData> deals;
}

public sealed class DailyDealSlotData
{
    public required string id;

    /// <summary>Units a day.</summary>
    public required int stock;

    public required BaseReward rewardData;
    public required BasePurchase purchaseData;
}

public sealed class DailyDealPlayerData
{
    public DateTime endTime;

    /// <summary>In the order of the deals.</summary>
    public DealCardPlayerData[] dealCardPlayerDatas = [];
}

public sealed class DealCardPlayerData
{
    /// <summary>
    /// Copied from the deal's id. If the saved ids differ from the deals' in value or order, the
    /// manager starts again with full stocks.
    /// </summary>
    public string slotId = "";
    public int remainStock;

    [Newtonsoft.Json.JsonIgnore]
    public bool CanPurchase => remainStock > 0;
}
