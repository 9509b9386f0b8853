/*
 * Gathers the texts under which features store their records, so that the reading and the writing
 * side of a slot cannot drift apart. A value that is changed makes the old record count as absent,
 * and the player starts that feature afresh. Each value must also differ from the others, or two
 * features would overwrite each other's record. The member names never reach a save and may be
 * renamed freely.
 */
namespace Brackwin.Game.CommonDS;

/// <summary>The keys of saved values. Players' saves depend on their exact spelling.</summary>
public static class PrefsConstants
{
    /// <summary>
    /// When nothing is stored under this key, SettingsDataManager treats the player as new and
    /// takes the vibration default from the remote configuration.
    /// </summary>
    public const string Setting_ProfileConfig = "SettingAndProfileConfig";
    public const string Energy_Data_Key = "EnergyPlayerData";
    public const string Energy_Spent_Data_Key = "EnergySpentData";
    public const string Current_Currency_Data = "CurrentCurrencyData";
    public const string Gameplay_Key = "GamePlayPrefsKey";
    public const string Daily_Deal_Playerdata = "DailyDealPlayerData";
    public const string IAPSTORAGE_PREFSKEY = "IapStorePrefs";
    public const string Match_The_Nodes = "MatchTheNodePrefsKey";
    public const string AdPass_Prefs_key = "AdPassPrefsKey";
    public const string DailyTask_Prefkey = "DailyTaskSystemPrefsKey";
    public const string DailyTaskDifficulty_PrefsKey = "DailyTaskDifficultyPrefsKey";
    public const string Meta_Player_Data = "MetaPlayerData";
    public const string Order_Mania_key = "OrderManiaPrefsKey";
    public const string Daily_Reward_Player_Data = "DailyRewardPlayerData";
    public const string Level_Pass_Save_Data = "LevelPassSaveData";
    public const string Tutorial_Pref_Key = "TutorialPrefsKey";
    public const string Source_CoolDown_Notification_Data_Key = "SourceCoolDownNotificationData";
    public const string ORDER_NOTIFICATION_DATA_KEY = "OrderNotificationData";
    public const string Treasure_Hunt_Player_Data = "TreasureHuntPlayerData";
    public const string MrsPennicks_Player_Data = "MrsPennicksPlayerData";
    /// <summary>
    /// The text is spelt differently from the member's name, and must stay exactly so for existing
    /// saves to be found.
    /// </summary>
    public const string DetectiveVault_Player_Data = "DetetctiveVaultPlayerData";
    public const string LongOrder_Player_Data = "LongOrderPlayerDataPrefsKey";
    public const string MysteryCap_Player_Data = "MysteryCapPlayerData";
    public const string BalloonRiseEvent_Player_Data = "BalloonRiseEventPlayerData";
    public const string Dynamic_Level_Player_Data = "DynamicLevelPlayerDataPrefsKey";
    public const string Generator_Booster_Player_Data = "GeneratorBoosterPlayerDataPrefsKey";
    public const string Flash_Deals_Playerdata = "FlashDealsPlayerData";
    public const string UnClaimed_Rewards_Data = "UnClaimedRewardsData";
    public const string Item_Bubbles_System_Playerdata = "ItemBubblesSystemPlayerData";
    /// <summary>
    /// The text does not follow the member's name, so search for both when tracing this record.
    /// </summary>
    public const string REMOVE_AD_IAP_PLAYER_DATA = "BannerAdIAPPlayerData";

    // The parts of a board's record, as its change events name them.
    public const string BOARD_DATA = "BoardData";
    public const string REWARD_STACK_DATA = "RewardStackData";
    public const string ORDER_DATA = "OrderData";
    public const string STORAGE_DATA = "StorageData";
    public const string DISCOVERY_DATA = "DiscoveryData";
    /// <summary>
    /// None of the values above contains this character, so a text joined from them with it can be
    /// split again without doubt.
    /// </summary>
    public const string CLOUD_GAMEPLAYDATA_KEY_SEPERATOR = "_";
}
