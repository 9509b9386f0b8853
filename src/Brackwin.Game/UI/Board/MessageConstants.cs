namespace Brackwin.Game.UI;

/// <summary>The terms that tell why a tap or a drop did nothing.</summary>
public static class MessageConstants
{
    public const string BOARD_FULL = "Board Full";
    public const string RECHARGING = "Recharging";
    public const string CAN_NOT_STORE = "Can't Store";
    public const string STORAGE_FULL = "Storage Full";
    public const string FILLED = "Filled";
    public const string EMPTY = "Empty";
    public const string IN_PROGRESS = "In Progress";
    public const string UNLOCKING = "Unlocking";
    public const string ANOTHER_CHEST_UNLOCKING = "Another Chest Unlocking";
}
