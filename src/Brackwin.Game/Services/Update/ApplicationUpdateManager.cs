/*
 * Compares the running version with the configured ones and decides whether loading goes on at
 * once or waits for the popup.
 */
namespace Brackwin.Game.Services;

/// <summary>Offers a newer version during loading, and keeps a version that is too old from going on.</summary>
public sealed class ApplicationUpdateManager : Manager<ApplicationUpdateManager>
{
    public void Init(ApplicationUpdateConfigData configData)
    {
        RemoteServicesManager services = RemoteServicesManager.Instance;
        if (!configData.isEnable || configData.latestVersion <= Constants.CURRENT_APPLICATION_VERSION)
        {
            services.remoteConfigManager.FetchAndUpdateData();
            services.OnApplicationUpdateCheckDone();
            return;
        }

        var popup = GlobalUIManager.Instance.GetView<ApplicationUpdatePopup>();
        // With version 10 running and 12 the latest, a minimum of 11 forces the update and skips
        // the config fetch; a minimum of 10 fetches and leaves the choice open.
        if (configData.minimumRequiredVersion > Constants.CURRENT_APPLICATION_VERSION)
            popup.SetPopupAsForceUpdate();
        else
            services.remoteConfigManager.FetchAndUpdateData();
        popup.ShowView(services.OnApplicationUpdateCheckDone);
    }
}
