namespace Brackwin.Game.Systems;

public sealed class MilestoneRewardData
{
    public required int milestone { get; init; }

    public required BaseReward reward { get; init; }
}

/// <summary>The treats event's road, and where on it a count of treats stands.</summary>
public sealed class MrsPennicksEventDataSO : ISheetConnection
{
    public required ItemId eventItemId { get; init; }

    /// <summary>What cupcakes in the reward stack become when the event is over.</summary>
    public required ItemId convertInItemId { get; init; }

    /// <summary>Mrs Pennick's greeting, and then what she may say after a claim.</summary>
    [Term]
    public required List<string> dialogues { get; init; }

    /// <summary>At least two, in ascending order.</summary>
    public required List<MilestoneRewardData> rewardsData { get; set; }

    public static MrsPennicksEventDataSO Load() => Content.Load<MrsPennicksEventDataSO>("events/treats.json");

    /// <summary>A row a milestone, in ascending order.</summary>
    public void GoogleSheetResponse(SheetResponse response)
    {
        if (response.Query != SheetQuery.Table)
            return;
        var road = new List<MilestoneRewardData>();
        List<SheetRow> rows = SheetRow.GetTableRows(response);
        foreach (SheetRow row in rows)
        {
            int milestone = row.Int("Milestone", least: 1);
            if (road.Count > 0 && milestone <= road[^1].milestone)
                throw row.Fault("Milestone", $"{milestone} is not above the milestone before it");
            road.Add(new MilestoneRewardData { milestone = milestone, reward = row.Reward("Id", row.Int("Quantity", least: 1)) });
        }
        if (road.Count < 2)
            throw new SheetException(rows.Count, "Milestone", "the road has at least two milestones");
        rewardsData = road;
    }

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
