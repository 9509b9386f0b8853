namespace Brackwin.Game.Systems;

public sealed class AdPassDataSO
{
    public const string Path = "ad-pass/pass.json";

    public int unlockAtOrderManiaLevel = 5;
    public int resetHour = 6;
    public int resetMinute;

    /// <summary>The ladder, first step first.</summary>
    public required List<BaseReward> rewards;

    /// <summary>The product that buys every step still to come.</summary>
    public required string iapPackId;

    public required AdPassScreenData screen;

    public static AdPassDataSO Load() => Read(Content.ReadText(Path));

    /// <summary>Fails on a product that the store does not list, and on a ladder without exactly one card a step.</summary>
    public static AdPassDataSO Read(string json)
    {
        var data = Content.Parse<AdPassDataSO>(json, Path);
        if (data.rewards.Count == 0)
            throw new ContentException($"{Path}: the ladder has no steps.");
        if (data.screen.rewardCards.Count != data.rewards.Count)
            throw new ContentException($"{Path}: {data.screen.rewardCards.Count} cards for {data.rewards.Count} steps.");
        if (!IAPProductDataSO.Catalogue.Any(product => product.IAPPurchaseData.packId == data.iapPackId))
            throw new ContentException($"{Path}: the store has no product \"{data.iapPackId}\".");
        return data;
    }
}

/// <summary>How the pass's screen is laid out and dressed.</summary>
public sealed class AdPassScreenData
{
    /// <summary>One a step, in the ladder's order.</summary>
    public required List<AdPassCardData> rewardCards;

    public required Picture grayButtonSP;
    public required Picture adButtonSP;
    public required Picture iapButtonSP;
}

public sealed class AdPassCardData
{
    /// <summary>The scroll that brings the card into view.</summary>
    public required float yReactPosition;
}

public sealed class AdPassPlayerData
{
    /// <summary>The steps claimed since the last reset, which is also the index of the next.</summary>
    public int claimedRewardIndex;

    public DateTime resetTime;
}
