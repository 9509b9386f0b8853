namespace Brackwin.Game.Systems;

public enum DailyRewardCardUIThemeType
{
    NOT_OPEN = 0,
    CURRENT_DAY_REWARD = 1,
    REWARD_CLAIMED = 2,
}

/// <summary>One look of a day's card.</summary>
public sealed class DailyRewardCardUIThemeData
{
    public required DailyRewardCardUIThemeType dailyRewardCardUIThemeType { get; init; }

    public required Picture cardBGSprite { get; init; }

    /// <summary>The strip under the day's name. A look without one leaves the name on the card itself.</summary>
    public Picture? headerTopSprite { get; init; }

    /// <summary>The outline of the card's texts. A clear colour hides the day's name.</summary>
    public required Color textThemeColor { get; init; }

    public Vector2 rewardImageScale { get; init; } = Vector2.One;

    public bool isShowRewardCountText { get; init; } = true;
}

/// <summary>The looks that the cards take, read once for all of them.</summary>
public sealed class DailyRewardCardLooks
{
    public required List<DailyRewardCardUIThemeData> dailyRewardCardUIThemeDatas { get; init; }

    public static DailyRewardCardLooks Load() => Content.Load<DailyRewardCardLooks>("daily-reward/cards.json");
}
