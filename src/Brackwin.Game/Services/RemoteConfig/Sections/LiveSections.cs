/*
 * Holds the default settings of the daily challenge, long orders and several events, as pairs of a
 * data class and an otherwise empty config class that takes its behaviour from BaseConfig. The
 * number each data class passes to its base is the default unlock level. The switch inherited from
 * GatedConfigData starts false, so a section left at its defaults counts as switched off.
 */
namespace Brackwin.Game.Services;

public sealed class DailyChallengeConfig : BaseConfig<DailyChallengeConfigData>;

public sealed class DailyChallengeConfigData() : GatedConfigData(6)
{
    public int openOfferOnTaskViewCloseCount = 2;
}

public sealed class DailyChallengeDifficultyConfig : BaseConfig<DailyChallengeDifficultyConfigData>;

public sealed class DailyChallengeDifficultyConfigData() : GatedConfigData(6)
{
    /// <summary>For the first days after the challenge unlocks.</summary>
    public List<int> fixedEnergyTargets = [];

    /// <summary>For the days after those, by weekday from Sunday.</summary>
    public List<int> weeklyEnergyTargets = [];
    public int totalOrdersInADay = 40;
}

public sealed class DetectiveVaultEventConfig : BaseConfig<DetectiveVaultConfigData>;

public sealed class DetectiveVaultConfigData() : GatedConfigData(10);

public sealed class LongOrderConfig : BaseConfig<LongOrderConfigData>;

public sealed class LongOrderConfigData() : GatedConfigData(25);

public sealed class MrsPennicksEventConfig : BaseConfig<MrsPennicksEventConfigData>;

public sealed class MrsPennicksEventConfigData() : RepeatingEventConfigData(10)
{
    public float itemSpawnInterval = 8;
    public int maxOrderManiaLevelToShowTutorial = 13;
}

public sealed class MysteryCapEventConfig : BaseConfig<MysteryCapConfigData>;

public sealed class MysteryCapConfigData() : GatedConfigData(25)
{
    /// <summary>
    /// Equal to the unlock level above, while the events that unlock at 10 set this limit to 13.
    /// </summary>
    public int maxOrderManiaLevelToShowTutorial = 25;
}

public sealed class TreasureHuntConfig : BaseConfig<TreasureHuntConfigData>;

public sealed class TreasureHuntConfigData() : RepeatingEventConfigData(12);

public sealed class BalloonRiseEventConfig : BaseConfig<BalloonRiseConfigData>;

public sealed class BalloonRiseConfigData() : RepeatingEventConfigData(10)
{
    /// <summary>
    /// Starts at 0 and is separate from the inherited eventSpanInSeconds; nothing here converts one
    /// into the other.
    /// </summary>
    public int durationHours;
    public float itemSpawnInterval = 8;
    public int maxOrderManiaLevelToShowTutorial = 13;
}
