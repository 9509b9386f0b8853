using Newtonsoft.Json;

namespace Brackwin.Game.MetaGame;

public sealed class RewardDataScoreWise
{
    public required int score;
    public required List<BaseReward> rewardDataList;
}

public sealed class StarDataScoreWise
{
    public required int score;
    public required int star;

    [Term]
    public required string appreciationWord;
}

/// <summary>How fast a game gets, and how much a lost life eases it. Speeds are pixels a second; percentages are out of 100.</summary>
public sealed class MiniGameSpeedControlData
{
    public required float minSpeed;
    public required float maxSpeed;
    public required float totalTimeForMaxSpeed;

    /// <summary>Keys of time and value, both 0 to 1.</summary>
    public required Vector2[] moveSpeedCurve;

    public required float percentageOfSpeedLostWhenLifeLost;
    public required float lifeLostSpeedEffectDuration;
    public required float minSpawnTimeInterval;
    public required float maxSpawnTimeInterval;
    public required float totalTimeForMinSpawnInterval;

    /// <summary>From the longest gap (0) to the shortest (1).</summary>
    public required Vector2[] spawnIntervalCurve;

    public required float percentageOfSpawnIntervalGainWhenLifeLost;
    public required float lifeLostSpawnIntervalEffectDuration;

    [JsonIgnore]
    public Curve MoveSpeedCurve => field ??= ToCurve(moveSpeedCurve);

    [JsonIgnore]
    public Curve SpawnIntervalCurve => field ??= ToCurve(spawnIntervalCurve);

    private static Curve ToCurve(Vector2[] keys) => new([.. keys.Select(key => (key.X, key.Y))]);
}

/// <summary>The crates, the bins, the price of a second chance, the prizes and the pace of the dockside game.</summary>
public sealed class MatchTheNodeDataSO
{
    public required Dictionary<MiniGameNodeType, List<Picture>> NodeSpriteKeyPair;
    public required Dictionary<MiniGameNodeType, Picture> HolderSpriteKeyPair;
    public required CurrencyRewardData requireCurrencyForOneLife;

    /// <summary>In rising order of score.</summary>
    public required List<RewardDataScoreWise> rewardDataScoreWiseList;

    /// <summary>In rising order of score.</summary>
    public required List<StarDataScoreWise> starDataScoreWiseList;

    /// <summary>Not read: every game starts with three.</summary>
    public int TotalLive = 3;

    public required List<MiniGameSpeedControlData> miniGameSpeedControlDataList;

    public static MatchTheNodeDataSO Load() => Content.Load<MatchTheNodeDataSO>("arcade/arcade.json");

    public List<BaseReward> GetRewardData(int score) => Reached(rewardDataScoreWiseList, entry => entry.score, score)?.rewardDataList ?? [];

    public int GetStar(int score) => Reached(starDataScoreWiseList, entry => entry.score, score)?.star ?? 0;

    public string GetAppreciationWord(int score) => Reached(starDataScoreWiseList, entry => entry.score, score)?.appreciationWord ?? "";

    public MiniGameSpeedControlData GetRandomMiniGameSpeedControlData() => Rng.Pick(miniGameSpeedControlDataList);

    // The walk stops at the first threshold above the score, even in a list that is out of order.
    private static T? Reached<T>(List<T> entries, Func<T, int> threshold, int score) where T : class =>
        entries.TakeWhile(entry => threshold(entry) <= score).LastOrDefault();
}
