/*
 * Holds the event's content as loaded from JSON, and finds milestones by level or by tokens.
 */
namespace Brackwin.Game.Systems;

public sealed class MileStoneData
{
    /// <summary>Its place on the road, from 1.</summary>
    public required int level { get; init; }

    /// <summary>The tokens that reach it.</summary>
    public required int milestone { get; init; }

    public required List<BaseReward> rewards { get; init; }
}

public sealed class BalloonRiseEventDataSO
{
    public required Picture tokenSprite { get; init; }

    public required int spawnItemInterval { get; init; }

    public required ItemRewardData spawnItemReward { get; init; }

    public required ItemId[] eventItems { get; init; }

    /// <summary>In ascending order.</summary>
    public required List<MileStoneData> mileStonesDataList { get; init; }

    [Newtonsoft.Json.JsonIgnore]
    public MileStoneData LastMileStoneData => mileStonesDataList[^1];

    /// <summary>
    /// Levels count from 1, so level 0 and a level past the last both give null.
    /// </summary>
    public MileStoneData? GetMileStoneDataByLevel(int level) => mileStonesDataList.ElementAtOrDefault(level - 1);

    /// <summary>
    /// Stops at the first milestone out of reach, hence the ascending order. With milestones at 10,
    /// 30 and 60, 35 points give level 2 and 5 points give 0.
    /// </summary>
    public int GetLastMileStoneLevelByProgressPoint(int points) =>
        mileStonesDataList.TakeWhile(data => data.milestone <= points).LastOrDefault()?.level ?? 0;
}
