namespace Brackwin.Game.Systems;

public sealed class MilestoneRewardData
{
    public required int milestone { get; init; }

    public required BaseReward reward { get; init; }
}

/// <summary>The treats event's road, and where on it a count of treats stands.</summary>
public sealed class MrsPennicksEventDataSO
{
    public required ItemId eventItemId { get; init; }

    /// <summary>What cupcakes in the reward stack become when the event is over.</summary>
    public required ItemId convertInItemId { get; init; }

    /// <summary>Mrs Pennick's greeting, and then what she may say after a claim.</summary>
    [Term]
    public required List<string> dialogues { get; init; }

    /// <summary>At least two, in ascending order.</summary>
    public required List<MilestoneRewardData> rewardsData { get; init; }

    public static MrsPennicksEventDataSO Load() => Content.Load<MrsPennicksEventDataSO>("events/treats.json");

    // SEAM(ISheetConnection): fill rewardsData from rows of "Milestone", "Id" (an item if it holds "$", else a currency) and "Quantity"

    public int GetLastMilestone() => rewardsData[^1].milestone;

    public int CountReached(int cupcakes) => rewardsData.Count(entry => entry.milestone <= cupcakes);

    /// <summary>The way made along the current stretch of the road, and that stretch's length.</summary>
    public (int progress, int size) GetProgress(int cupcakes)
    {
        int reached = CountReached(cupcakes), from = reached > 0 ? rewardsData[reached - 1].milestone : 0;
        return (cupcakes - from, reached < rewardsData.Count ? rewardsData[reached].milestone - from : from);
    }

    /// <summary>Every stretch has the same share of the road, however many treats it takes.</summary>
    public float GetFill(int cupcakes)
    {
        (int progress, int size) = GetProgress(cupcakes);
        return MathF.Min(1, (CountReached(cupcakes) + (float)progress / size) / rewardsData.Count);
    }

    public BaseReward GetTargetReward(int cupcakes) => rewardsData[Math.Min(CountReached(cupcakes), rewardsData.Count - 1)].reward;
}
