namespace Brackwin.Game.Systems;

public enum IAPOfferTriggerType
{
    ENERGY_SHOP_VIEW_CLOSED = 0,
    ORDER_MANIA_LEVEL_COMPLETE = 1,
}

/// <summary>One pack of rewards, sold for real money.</summary>
public sealed class IapOfferDataSO
{
    public required IAPProductDataSO packIapProductId;
    public required List<BaseReward> packRewards;

    public void LogPurchase(string itemId) =>
        packRewards.ForEach(reward => reward.LogResourceEvent(ResourceFlowType.Source, CommonAnalyticsConstants.PURCHASE, itemId));
}

public sealed class DetectivePackOfferDataSO
{
    public int unlockOfferAtOrderManiaLevel = 6;

    /// <summary>The length of a window, in minutes.</summary>
    public int showPackForTime = 1440;

    public int showPackAfterPurchaseInMinutes = 2880;

    /// <summary>1 has the popup open by itself in a day's odd launches, 0 in the even ones.</summary>
    public int showInSessionRemainant = 1;

    public required IapOfferDataSO packIapData;
}

public sealed class EnergyPackOfferDataSO
{
    public int unlockOfferAtOrderManiaLevel = 5;
    public int numberOfAutoNudgesPerSession = 2;
    public int offerDurationInMinute = 60;
    public int offerPurchaseCooldownTimeInMinute = 60;

    /// <summary>The first reward of each is its energy.</summary>
    public required List<IapOfferDataSO> energyPackOfferIapDatas;
}

public sealed class WelcomeOfferPackDataSO
{
    public int unlockOfferAtOrderManiaLevel = 6;
    public required IapOfferDataSO packIapData;
}
