namespace Brackwin.Game.Systems;

/// <summary>The daily challenge's calendar: which set falls on which day, the token roads, and when leftover items may go.</summary>
public sealed class DailyTaskDataSO : ISheetConnection
{
    /// <summary>Before a set's event name, the name of the sheet that fills its tasks.</summary>
    public const string TablePrefix = "Daily Tasks ";

    private const int DaysInAWeek = 7;

    /// <summary>The start of the first challenge day.</summary>
    public required string referenceDate;
    public required int spanInSeconds;

    /// <summary>A weekday's sets take turns, week by week.</summary>
    public required Dictionary<DayOfWeek, List<DailyTaskSetDataSO>> dailyTaskSets;
    public required List<WeeklyRewardsDataSet> weeklyRewardsSets;

    /// <summary>What each leftover of a day's own items becomes, and what a day's unclaimed reward of one of them is paid as.</summary>
    public required ItemId convertInItemId;
    public List<ItemConvertData> itemConvertDataList = [];

    public static DailyTaskDataSO Load() => Content.Load<DailyTaskDataSO>("challenge/calendar.json");

    public IEnumerable<DailyTaskSetDataSO> AllSets => dailyTaskSets.Values.SelectMany(sets => sets);

    /// <summary>Hands the rows to the set that the sheet is named after.</summary>
    public void GoogleSheetResponse(SheetResponse response)
    {
        foreach (DailyTaskSetDataSO set in AllSets.Where(set => TablePrefix + set.eventName == response.TableName))
            set.GoogleSheetResponse(response);
    }

    /// <summary>The weekday of the challenge day that ends at this time.</summary>
    public static DayOfWeek WeekdayOf(DateTime resetTime) => resetTime.AddDays(-1).DayOfWeek;

    /// <summary>False, with an error in the log, if some day could not be played.</summary>
    public bool IsPlayable()
    {
        if (weeklyRewardsSets.Count > 0 && Enum.GetValues<DayOfWeek>().All(day => dailyTaskSets.GetValueOrDefault(day) is [_, ..]))
            return EventSchedule.Read("The daily challenge", referenceDate, spanInSeconds, 0) is not null;
        Log.Error("The daily challenge stays off: it needs a token road, and a set for every weekday.");
        return false;
    }

    public DateTime GetDayResetTime() => EndOfCurrent(spanInSeconds);

    public DateTime GetWeekResetTime() => EndOfCurrent(DaysInAWeek * spanInSeconds);

    public DailyTaskSetDataSO GetDailyTaskSet(DateTime resetTime)
    {
        List<DailyTaskSetDataSO> sets = dailyTaskSets[WeekdayOf(resetTime)];
        int week = ((resetTime.Date - Utility.ReadDate(referenceDate).Date).Days - 1) / DaysInAWeek;
        return sets[Math.Abs(week) % sets.Count];
    }

    /// <summary>The road of the highest level that the player has reached, or else the first.</summary>
    public int GetWeeklyRewardsDataSetIndex()
    {
        int level = GlobalDataSavingManager.Instance.GetOrderManiaLevel();
        WeeklyRewardsDataSet? road = weeklyRewardsSets.Where(road => road.orderManiaLevel <= level).MaxBy(road => road.orderManiaLevel);
        return road is null ? 0 : weeklyRewardsSets.IndexOf(road);
    }

    public bool CanConvert(int categoryId, BaseItem item) =>
        itemConvertDataList.Find(rule => rule.categoryId == categoryId)?.CanConvert(item) ?? true;

    private DateTime EndOfCurrent(int seconds) => Utility.GetEventDates(Utility.ReadDate(referenceDate), seconds, 0).end;
}
