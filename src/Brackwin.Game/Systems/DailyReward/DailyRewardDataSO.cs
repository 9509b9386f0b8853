namespace Brackwin.Game.Systems;

/// <summary>The cycles of the login reward. A player goes through one cycle's days in order, then on to the next cycle.</summary>
public sealed class DailyRewardDataSO : ISheetConnection
{
    private const string Path = "daily-reward/rewards.json";

    public int unlockAtOrderManiaLevel { get; init; } = 5;

    public required List<DailyRewardDataSet> rewardDataSets { get; set; }

    /// <summary>The most days that any cycle has, and so the cards that the popup needs.</summary>
    public int LongestCycle => rewardDataSets.Max(set => set.rewardDatas.Count);

    /// <summary>A row a reward, in day order: day 1 begins a cycle, and a day met again takes one more reward.</summary>
    public void GoogleSheetResponse(SheetResponse response)
    {
        if (response.Query != SheetQuery.Table)
            return;
        var cycles = new List<DailyRewardDataSet>();
        foreach (SheetRow row in SheetRow.GetTableRows(response))
        {
            int day = row.Int("Day", least: 1);
            BaseReward reward = row.Reward("Id", row.Int("Quantity", least: 1));
            if (day == 1)
                cycles.Add(new DailyRewardDataSet { rewardDatas = [] });
            else if (cycles.Count == 0)
                throw row.Fault("Day", "the first row begins a cycle, on day 1");
            List<DailyRewardData> days = cycles[^1].rewardDatas;
            if (day <= days.Count)
                days[day - 1].rewards.Add(reward);
            else if (day == days.Count + 1)
                days.Add(new DailyRewardData { rewards = [reward] });
            else
                throw row.Fault("Day", $"day {day} follows day {days.Count}, so a day of the cycle would be empty");
        }
        rewardDataSets = cycles;
    }

    public static DailyRewardDataSO Load() => Parse(Content.ReadText(Path), Path);

    /// <summary>A cycle without days or a day without rewards would leave the player a popup that cannot close.</summary>
    public static DailyRewardDataSO Parse(string json, string source)
    {
        DailyRewardDataSO data = Content.Parse<DailyRewardDataSO>(json, source);
        if (data.rewardDataSets.Count == 0)
            throw new ContentException($"{source}: there is no cycle.");
        foreach ((int cycle, DailyRewardDataSet set) in data.rewardDataSets.Index())
        {
            if (set.rewardDatas.Count == 0)
                throw new ContentException($"{source}: cycle {cycle + 1} has no days.");
            if (set.rewardDatas.FindIndex(day => day.rewards.Count == 0) is var empty and >= 0)
                throw new ContentException($"{source}: day {empty + 1} of cycle {cycle + 1} has no rewards.");
        }
        return data;
    }
}

/// <summary>One cycle: its days, the first one first.</summary>
public sealed class DailyRewardDataSet
{
    public required List<DailyRewardData> rewardDatas { get; init; }
}

/// <summary>What one day pays.</summary>
public sealed class DailyRewardData
{
    public required List<BaseReward> rewards { get; init; }

    public void ClaimRewards() => rewards.ForEach(reward => reward.GiveReward());
}
