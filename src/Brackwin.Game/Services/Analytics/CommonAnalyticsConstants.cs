/*
 * Holds the names the handlers attach to event values, and the item types of resource events. A
 * parameter name reaches only the named event, since the design path is built from the values
 * alone. As constants they are compiled into the code that uses them, so another assembly that
 * refers to them must be rebuilt after a change.
 */
namespace Brackwin.Game.Services;

/// <summary>The reports are filed under these exact spellings.</summary>
public static class CommonAnalyticsConstants
{
    // The parameters of named events.
    public const string AREA_NAME = "Area Name";
    public const string TASK_ID = "Task ID";
    public const string LEVEL = "Level";
    public const string LOCATION = "Location";
    public const string TUTORIAL_NAME = "Tutorial Name";
    public const string CATEGORY = "Category";
    public const string ITEM_NAME = "Item Name";
    public const string PURCHASE_COUNT = "Purchase Count";
    public const string INDEX = "Index";
    public const string LANGUAGE = "Language";
    public const string USER_TYPE = "User Type";
    public const string STATE = "State";
    public const string ACTION = "Action";
    /// <summary>
    /// The value carries the purchase count in front, as in "3_packId".
    /// </summary>
    public const string PACK_ID = "Pack Id";
    public const string USER_ID = "User Id";
    /// <summary>
    /// Filled with the gem and energy balances at the purchase, not with a price.
    /// </summary>
    public const string AMOUNT = "Amount";
    public const string EVENT_NAME = "Event Name";
    public const string ENERGY_BUCKET = "Energy Bucket";
    public const string VAULT_TYPE = "Vault Type";
    public const string ROUND_DATA = "Round Data";
    public const string ENTERY_TYPE = "Entery Type";
    public const string REVIVE_TYPE = "Revive Type";
    public const string ROUND_FAILNUMBER = "Round FailNumber";
    public const string ELIGIBLE = "Eligible";
    public const string STORAGE_SLOT = "Storage Slot";

    // The item types of resource events.
    public const string TRADE = "trade";
    public const string REWARD = "reward";
    public const string COLLECT = "collect";
    public const string TIME_SKIP = "timeSkip";
    public const string PURCHASE = "purchase";
}
