namespace Brackwin.Game.Systems;

/// <summary>A week's token road.</summary>
public sealed class WeeklyRewardsDataSet
{
    public const float FirstMilestoneFill = 0.092f;

    /// <summary>The lowest level at which a week gets this road.</summary>
    public required int orderManiaLevel;

    /// <summary>By rising milestone.</summary>
    public required List<WeeklyRewardData> weeklyRewards;

    public WeeklyRewardData? GetLastMilestone(int tokens) => weeklyRewards.FindLast(entry => entry.milestone <= tokens);

    public WeeklyRewardData? GetNextMilestone(int tokens) => weeklyRewards.Find(entry => entry.milestone > tokens);

    /// <summary>The first milestone sits near the start of the bar, and the others are evenly spread over the rest, whatever they cost.</summary>
    public float GetFill(int tokens)
    {
        if (GetNextMilestone(tokens) is not { } next)
            return 1;
        if (GetLastMilestone(tokens) is not { } last)
            return FirstMilestoneFill * tokens / next.milestone;
        float steps = weeklyRewards.IndexOf(last) + (float)(tokens - last.milestone) / (next.milestone - last.milestone);
        return float.Lerp(FirstMilestoneFill, 1, steps / (weeklyRewards.Count - 1));
    }
}

public sealed class WeeklyRewardData
{
    public required int milestone;
    public required BaseReward reward;
}
