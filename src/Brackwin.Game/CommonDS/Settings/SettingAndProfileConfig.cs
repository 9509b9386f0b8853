/*
 * Holds the settings record in its saved form, where the short JSON names, not the field names,
 * must stay as they are for existing saves to be read.
 */
using Newtonsoft.Json;

namespace Brackwin.Game.CommonDS;

public sealed class SettingAndProfileConfig
{
    /// <summary>
    /// The initial value also stands when a saved record lacks this member, as Newtonsoft leaves
    /// absent members untouched.
    /// </summary>
    [JsonProperty("imo")]
    public bool isMusicOn = true;

    [JsonProperty("iso")]
    public bool isSfxOn = true;

    [JsonProperty("ino")]
    public bool isNotificationOn = true;

    [JsonProperty("ivo")]
    public bool isVibrationOn = true;

    [JsonProperty("rucp")]
    public bool rateUsClickedPrefs;

    [JsonProperty("ppa")]
    public bool privacyPolicyAccept;

    [JsonProperty("ls")]
    public bool languageSelected;
}
