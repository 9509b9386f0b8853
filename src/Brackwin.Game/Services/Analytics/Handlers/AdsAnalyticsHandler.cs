/*
 * Reports ad-paid actions as Ads_Data events, each marked with a location, and ad earnings as
 * separate events. Send files a report twice, as a named event and as a design path of the values
 * in order, so a recharge becomes Ads_Data:SourceRecharge:category:level. The order of the
 * parameters is therefore part of the report.
 */
using static Brackwin.Game.Services.CommonAnalyticsConstants;

namespace Brackwin.Game.Services;

/// <summary>What the player paid for with an ad, and what the ads earned.</summary>
public sealed class AdsAnalyticsHandler : BaseAnalyticsHandler
{
    /// <summary>An impression's eCPM value for each dollar of its revenue.</summary>
    public const double EcpmPerDollar = 100000;

    private const string Event = "Ads_Data";
    private const string Impression = "ad_impression";

    public void OnAdWatched(string location) => Send(Event, (LOCATION, location));

    public void OnSourceRechargeWithAd(string category, int level) => Send(Event, (LOCATION, "SourceRecharge"), (CATEGORY, category), (LEVEL, level));

    public void OnCookingSkipWithAd(string resultItemCategory, int level) =>
        Send(Event, (LOCATION, "Cooking"), (CATEGORY, resultItemCategory), (LEVEL, level));

    public void OnAdPassCollected(int index) => Send(Event, (LOCATION, "Ad Pass"), (INDEX, index));

    public void OnDailyDealPurchasedWithAd(string itemName) => Send(Event, (LOCATION, "Daily Deal"), (ITEM_NAME, itemName));

    public void OnBubblePurchased(string category, int level) => Send(Event, (LOCATION, "Bubble"), (CATEGORY, category), (LEVEL, level));

    public void OnMysteryCapReviveUsingAd() => OnAdWatched("Mystery Caps");

    /// <summary>Revenue is real even on a test device, so this goes past the filter and the queue.</summary>
    public void LogEvent_AdRevenueNetwork(string adSource, string adUnitName, string adFormat, double value)
    {
        GameRun.Platform.EventAnalytics.LogEvent(
            Impression,
            ("ad_platform", AnalyticsManager.Instance.AdNetworkName),
            ("ad_source", adSource),
            ("ad_unit_name", adUnitName),
            ("ad_format", adFormat),
            ("value", value),
            ("currency", "USD"));
        // A negative value has still been sent above. This adds the path ad_impression_minus,
        // which is subject to the test-device filter.
        if (value < 0)
            SendPath($"{Impression}_minus");
    }

    /// <summary>
    /// Reports only above the threshold, not at it. An ecpmValue of 2500 gives 2500 / 100000 =
    /// 0.025 dollars, while "revenue" keeps the 2500.
    /// </summary>
    public void LogEvent_AdRevenueEventPrimary(string key, double threshold, double ecpmValue)
    {
        double dollars = ecpmValue / EcpmPerDollar;
        // The decimal keeps tiny sums plain once they become text: 5 units give 0.00005, where a
        // double would print 5E-05. The cast to long drops any fraction.
        if (ecpmValue > threshold)
            SendNamed(key, ("currency", "USD"), ("value", (decimal)dollars), ("revenue", (long)ecpmValue), ("revenue_cumulative", (decimal)dollars));
    }
}
