namespace Brackwin.Game.Systems;

public sealed class MysteryCapsPlayerData
{
    /// <summary>The earliest possible time while a free game waits.</summary>
    public DateTime nextFreeMysteryCapAvailableTime;
}

/// <summary>The game in progress. It is never saved, so quitting forfeits it.</summary>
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
    public List<BaseReward> baseRewardDataList = [];
}
