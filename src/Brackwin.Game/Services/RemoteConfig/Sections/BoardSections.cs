namespace Brackwin.Game.Services;

public sealed class BubbleConfig : BaseConfig<BubbleConfigData>;

public sealed class BubbleConfigData
{
    public int unlockAtOrderManiaLevel = 5;
    public int adsPerSession = 2;
    public int adsPerDay = 12;
}

public sealed class GeneratorBoosterConfig : BaseConfig<GeneratorBoosterConfigData>;

public sealed class GeneratorBoosterConfigData
{
    public bool isSystemEnable;

    /// <summary>In the order they unlock, starting with the plain tap, whose multiplier is 1.</summary>
    public List<GeneratorBoosterMultiplierData> multiplierDataList = [];
}

public sealed class NudgeHandConfig : BaseConfig<NudgeHandConfigData>;

public sealed class NudgeHandConfigData
{
    public bool isSystemEnable;
    public int orderManiaLevelTillNudgeActive = 17;
    public float waitTimeBeforeActivatingNudge = 2;
    public int maxNudgesInASession = 8;
    public bool enableEnergyNudge;
    public bool enableTapPlusNudge;
    public bool enableAnotherSourceNudge;
    public bool enableStorageNudge;
    public bool enableVibrationDefault;
}

public sealed class SourceConfig : BaseConfig<SourceConfigData>;

public sealed class SourceConfigData
{
    public bool isSystemEnable;

    /// <summary>The full price of skipping a cooldown, by generator level from 1.</summary>
    public List<DynamicCurrencyRewardData> rechargeCosts = [];
}
