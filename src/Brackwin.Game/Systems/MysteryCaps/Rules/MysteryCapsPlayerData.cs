using Newtonsoft.Json;

namespace Brackwin.Game.Systems;

public sealed class MysteryCapsPlayerData
{
    /// <summary>The earliest possible time while a free game waits.</summary>
    public DateTime nextFreeMysteryCapAvailableTime;

    /// <summary>The game in progress, saved at each of its steps so that a quit or a crash cannot take it; null between games.</summary>
    public MysteryCapsCurrantData? runningGame;
}

/// <summary>The game in progress, as it stands between two taps.</summary>
public sealed class MysteryCapsCurrantData
{
    public int currantRoundNumber = 1;

    /// <summary>The fish pressure: the fish cannot come at 0 or less, and must at the maximum.</summary>
    public int fishCount;

    /// <summary>The number of the next gem revive.</summary>
    public int gemReviveCount = 1;

    public int adReviveCount;
    public int safeRoundCount;

    /// <summary>The prizes so far, in the order of their row.</summary>
    [JsonIgnore]
    public List<BaseReward> baseRewardDataList = [];

    /// <summary>Whether the game was bought.</summary>
    public bool isPurchaseIAPOffer;

    /// <summary>The cap of this round under which the fish was found, until the player pays to throw it back or gives up.</summary>
    public int? foundFishCapId;

    /// <summary>
    /// The prize of this round's lifted cap, from the moment the cap is lifted until it has landed in the row and the next round has begun.
    /// Until then the row does not hold it.
    /// </summary>
    [JsonIgnore]
    public BaseReward? liftedPrize;

    /// <summary>The prizes in their saved form, as every other saved reward is kept.</summary>
    [JsonProperty(nameof(baseRewardDataList), ObjectCreationHandling = ObjectCreationHandling.Replace)]
    private List<RewardPlayerData> SavedPrizes
    {
        get => [.. baseRewardDataList.Select(prize => new RewardPlayerData(prize))];
        set => baseRewardDataList = [.. value.Select(prize => prize.GetBaseReward()).OfType<BaseReward>()];
    }

    [JsonProperty(nameof(liftedPrize), ObjectCreationHandling = ObjectCreationHandling.Replace)]
    private RewardPlayerData? SavedLiftedPrize
    {
        get => liftedPrize is null ? null : new RewardPlayerData(liftedPrize);
        set => liftedPrize = value?.GetBaseReward();
    }
}
