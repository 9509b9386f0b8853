/*
 * Keeps one settings record in memory and puts a property over each of its fields. Reads come from
 * memory, while each setter goes through Store, which changes the field and saves the whole
 * record. SelfInitialize must run first, because it swaps in the saved record.
 */
namespace Brackwin.Game.CommonDS;

/// <summary>The player's switches, and the answers that are asked for only once. Every change is saved at once.</summary>
public sealed class SettingsDataManager : Manager<SettingsDataManager>
{
    private static readonly RunLocal<Action?> LanguageListeners = new();

    /// <summary>
    /// Holds plain defaults until SelfInitialize has run. A setter used earlier would save those
    /// defaults as the whole record.
    /// </summary>
    private SettingAndProfileConfig _config = new();

    public static event Action? onLanguageSelected
    {
        add => LanguageListeners.Value += value;
        remove => LanguageListeners.Value -= value;
    }

    public bool IsMusicOn { get => _config.isMusicOn; set => Store(out _config.isMusicOn, value); }

    public bool IsSFXOn { get => _config.isSfxOn; set => Store(out _config.isSfxOn, value); }

    public bool IsNotificationOn { get => _config.isNotificationOn; set => Store(out _config.isNotificationOn, value); }

    public bool IsVibrationOn { get => _config.isVibrationOn; set => Store(out _config.isVibrationOn, value); }

    public bool RateUsClickedPrefs { get => _config.rateUsClickedPrefs; set => Store(out _config.rateUsClickedPrefs, value); }

    public bool PrivacyPolicyAccept { get => _config.privacyPolicyAccept; set => Store(out _config.privacyPolicyAccept, value); }

    public bool LanguageSelected
    {
        get => _config.languageSelected;
        set
        {
            // Saved before the listeners run, so they read the new value. They are called on every
            // set, even when the value stays the same.
            Store(out _config.languageSelected, value);
            LanguageListeners.Value?.Invoke();
        }
    }

    protected override void SelfInitialize()
    {
        // For a new player the vibration setter also saves the record, so the next start finds one
        // and the remote default is not applied again.
        if (GlobalDataSavingManager.Instance.GetSettingAndProfileConfig() is { } saved)
            _config = saved;
        else
            IsVibrationOn = RemoteServicesManager.Instance.remoteConfigManager.GetConfig<NudgeHandConfig>().configData.enableVibrationDefault;
        OnSelfInitializeComplete();
    }

    private void Store(out bool setting, bool value)
    {
        // The out parameter is the field inside _config itself, so it must be assigned before the
        // record is saved on the next line.
        setting = value;
        GlobalDataSavingManager.Instance.SaveSettingAndProfileConfig(_config);
    }
}
