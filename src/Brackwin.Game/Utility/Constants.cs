/*
 * Holds settings and switches shared across the game. As constants they are copied into the code
 * that uses them, so another assembly sees a changed value only after it is rebuilt.
 */
namespace Brackwin.Game.Utilities;

public static class Constants
{
    public const string ROW_COL_SEPARATOR = "$";

    /// <summary>The form of the dates in content and remote values.</summary>
    public const string DATE_FORMAT = "dd-MM-yyyy HH:mm:ss";

    public const int CURRENT_APPLICATION_VERSION = 23;
    public const ConfigType RC_TYPE = ConfigType.Live;
    public const string GAME_EMAIL_SUBJECT = "Brackwin feedback";

    public const bool IS_CUSTOME_TIME_ACTIVE = true;
    public const bool TUTIRIAL_ON = true;
    public const bool AD_ON = true;
    public const bool DESIGN_ANALYTICS_ON = true;
    public const bool BANNER_ADS = true;
    public const bool UTILS_ON = false;
}
