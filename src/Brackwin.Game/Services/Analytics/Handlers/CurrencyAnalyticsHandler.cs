/*
 * Reports gem spending under GemsSpent_Data, told apart by location. Item purchases go through
 * SendItem, so their paths share one shape; the others send the detail they have, or the location
 * alone.
 */
using static Brackwin.Game.Services.CommonAnalyticsConstants;

namespace Brackwin.Game.Services;

/// <summary>What the player spent gems on.</summary>
public sealed class CurrencyAnalyticsHandler : BaseAnalyticsHandler
{
    private const string Event = "GemsSpent_Data";

    public void OnSourceRechargeSkip(string category, int level) => SendItem("SourceRecharge", category, level);

    public void OnCookingSkip(string resultItemCategory, int level) => SendItem("Cooking", resultItemCategory, level);

    public void OnEnergyPurchase(int purchaseCount) => Send(Event, (LOCATION, "EnergyPurchase"), (PURCHASE_COUNT, purchaseCount));

    public void OnChestOpenSkip(string itemName) => Send(Event, (LOCATION, "ChestOpen"), (ITEM_NAME, itemName));

    public void OnDailyDealPurchasedWithCurrency(string itemName) => Send(Event, (LOCATION, "DailyDeal"), (ITEM_NAME, itemName));

    public void OnFlashDealPurchasedWithGem(string category, int level) => SendItem("FlashDeal", category, level);

    /// <summary>
    /// A location of its own keeps refreshes apart from "FlashDeal" purchases.
    /// </summary>
    public void OnFlashDealRefreshed() => Send(Event, (LOCATION, "FlashDeal Refresh"));

    public void OnBubblePurchased(string category, int level) => SendItem("Bubble", category, level);

    /// <summary>
    /// The order here fixes the path: "Cooking", a category and level 4 give
    /// GemsSpent_Data:Cooking:category:4.
    /// </summary>
    private static void SendItem(string location, string category, int level) =>
        Send(Event, (LOCATION, location), (CATEGORY, category), (LEVEL, level));
}
