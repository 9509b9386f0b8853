/*
 * Holds settings for ads, application updates and the override of remote config. The ad section is
 * plain data, while the other two act in OnInitialized, where configData is passed on.
 */
namespace Brackwin.Game.Services;

public sealed class AdConfig : BaseConfig<AdConfigData>;

public sealed class AdConfigData
{
    public bool showBannerAd;
    public int bannerStartSession = 2;
    public int bannerShowAtOrderManiaLevel = 5;
}

public sealed class ApplicationUpdateConfig : BaseConfig<ApplicationUpdateConfigData>
{
    /// <summary>
    /// Loading depends on this call: Init reports the update check as done, or leaves that to the
    /// popup's answer.
    /// </summary>
    protected override void OnInitialized() => ApplicationUpdateManager.Instance.Init(configData);
}

public sealed class ApplicationUpdateConfigData
{
    public bool isEnable;
    public int latestVersion;
    public int minimumRequiredVersion;
}

/// <summary>Lets the second analytics service replace the text of the sections read after this one.</summary>
public sealed class OverrideRemoteConfig : BaseConfig<OverrideRemoteConfigData>
{
    protected override void OnInitialized() => RemoteConfigManager.isOverrideRemoteConfigEnable = configData.isSystemEnable;
}

public sealed class OverrideRemoteConfigData
{
    public bool isSystemEnable;
}
