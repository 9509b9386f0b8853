/*
 * Answers for the cloud save without any backend. LoginToCloud picks a branch by LoginType, and
 * the sign-in methods end in Refuse, which logs and calls back with false before the call returns.
 * SelfInitialize likewise reports the manager ready without a sign-in. Logging out takes time:
 * OnLogout drops the data-change handler and starts a routine that waits for the queues in
 * serverSaveQueueConfigs to empty, signs out of Google and wipes the preferences. The version,
 * title id and first-check properties live in GameRun.Preferences, so that wipe clears them too.
 */
namespace Brackwin.Game.Services;

/// <summary>Changed records waiting to go up together.</summary>
public sealed class ServerSaveQueueConfig
{
    public Dictionary<string, string> data { get; } = [];

    /// <summary>
    /// True with zero to seven records and false from eight on. UpdateValue does not ask, so a
    /// caller with a new key must check first; overwriting a key that is already there does not
    /// raise the count.
    /// </summary>
    public bool CanAddInQueue() => data.Count < 8;

    public bool IsContainKey(string key) => data.ContainsKey(key);

    public void UpdateValue(string key, string value)
    {
        // Only a pair with both parts filled is stored, and a later value for the same key
        // replaces the earlier one, so a queue holds just the newest state of a record. An empty
        // value cannot clear a record: it is logged and the old value stays.
        if (string.IsNullOrEmpty(key) || string.IsNullOrEmpty(value))
            Log.Info($"ServerSaveQueueConfig null : {key}:{string.IsNullOrEmpty(key)}----{value}:{string.IsNullOrEmpty(value)}");
        else
            data[key] = value;
    }
}

/// <summary>How often and how much a cloud save would send.</summary>
public sealed class CloudSaveRemoteConfig
{
    public int reapetSaveTimeInSeconds { get; init; } = 3;

    public int ignoreDataVariation { get; init; } = 1;

    public bool saveAllAtStart { get; init; } = true;

    public bool isUsePlayerStatistic { get; init; }

    public bool isCheckDataVariationInDeviceId { get; init; }
}

/// <summary>
/// The cloud save. This build keeps the save on the device alone: every sign-in to the backend answers false, so nothing is ever
/// queued, sent or fetched.
/// </summary>
public sealed class CloudBackendManager : Manager<CloudBackendManager>
{
    private const string ServerDataVersionKey = "LocalServerDataVersion";
    private const string PlayerTitleIdKey = "CloudPlayerTitleId", FirstAccountCheckKey = "IsFirstTimeCloudAccountChecked";

    private static readonly RunLocal<string> PlayerId = new(() => "");

    private Routine? updateCloudDataRoutine;

    public int dataSaveIntervalInSeconds { get; } = 100;

    public List<ServerSaveQueueConfig> serverSaveQueueConfigs { get; } = [];

    public CloudSaveRemoteConfig cloudSaveRemoteConfig { get; } = new();

    public int signInRetryCount { get; private set; }

    public static string cloudPlayerId
    {
        get => PlayerId.Value;
        private set => PlayerId.Value = value;
    }

    /// <summary>
    /// Follows from the id alone, so emptying cloudPlayerId is all it takes to count as signed out.
    /// </summary>
    public bool IsLoggedIn => cloudPlayerId.Length > 0;

    public string CloudPlayerId => cloudPlayerId;

    public DateTime LastLoginTime { get; private set; }

    public float LocalServerDataVersion
    {
        get => GameRun.Preferences.GetFloat(ServerDataVersionKey, 0);
        set => GameRun.Preferences.SetFloat(ServerDataVersionKey, value);
    }

    public string PlayerTitleId
    {
        get => GameRun.Preferences.GetString(PlayerTitleIdKey, "");
        set => GameRun.Preferences.SetString(PlayerTitleIdKey, value);
    }

    public bool IsFirstTimeCloudAccountChecked
    {
        get => GameRun.Preferences.GetInt(FirstAccountCheckKey, 0) == 1;
        set => GameRun.Preferences.SetInt(FirstAccountCheckKey, 1);
    }

    protected override void SelfInitialize() => OnLoginComplete(false);

    /// <summary>Every branch answers, so a caller never waits for a backend that is not there.</summary>
    public void LoginToCloud(LoginType type, Action<bool> callback)
    {
        switch (type)
        {
            case LoginType.Google:
                Log.Info("Google");
                LoginWithGoogle(callback);
                break;
            case LoginType.DeviceId:
                LogInWithDeviceId(callback);
                Log.Info("DeviceId");
                break;
            // Takes Apple and any other value without a case of its own.
            default:
                Log.Info("Apple");
                callback(false);
                break;
        }
    }

    public void LoginWithGoogle(Action<bool> callback) => Refuse("Google", callback);

    public void LogInWithDeviceId(Action<bool> callback) => Refuse("device id", callback);

    public void CheckIfDeviceIDLoginAlreadyExist(Action<bool> callback) => Refuse("device id check", callback);

    public void CheckIfDeviceIdAccountExist(Action<bool> callback) => LoginToCloud(LoginType.DeviceId, callback);

    /// <summary>With no account signed in it answers false, so a waiting screen is never left up.</summary>
    public void LoginWithLoggedInAccount(Action<bool> callback)
    {
        // The first entry wins. LoginManager appends providers as they succeed, so with Google and
        // then DeviceId listed, the call goes out for Google.
        if (LoginManager.InstanceOrNull is { IsAnyAccountLogin: true } logins)
            LoginToCloud(logins.LoggedInAccounts[0], callback);
        else
            callback(false);
    }

    public void LogOutFromCloud()
    {
        RoutineStop();
        serverSaveQueueConfigs.Clear();
        cloudPlayerId = "";
        GameRun.Preferences.DeleteKey(PlayerTitleIdKey);
    }

    public void OnLogout()
    {
        Log.Info("logout");
        UnregisterGlobalDataSaveEvent();
        StartRoutine(LogoutOnceSent());
    }

    /// <summary>
    /// Each call adds the handler once more and UnregisterGlobalDataSaveEvent takes one off, so
    /// keep the calls in pairs. Taking off a handler that is not there does nothing, which lets
    /// OnLogout and OnDestroyed both do it.
    /// </summary>
    public void RegisterGlobalDataSaveEvent() => GlobalDataSavingManager.onGlobalDataChange += OnGlobalDataChanged;

    public void UnregisterGlobalDataSaveEvent() => GlobalDataSavingManager.onGlobalDataChange -= OnGlobalDataChanged;

    public void ForceSaveAllData()
    {
    }

    public void SaveChangedQueueConfigsData()
    {
    }

    public void CheckForPlayerDataUpdateRoutine()
    {
    }

    public void UpdateSingleKey(string key, string value, Action<bool>? callback) => _ = IsLoggedIn;

    protected override void OnDestroyed()
    {
        UnregisterGlobalDataSaveEvent();
        base.OnDestroyed();
    }

    private void OnLoginComplete(bool isLoggedIn)
    {
        // The time moves only on a success, but completion is reported either way, so a failed
        // sign-in cannot hold up whatever waits for this manager.
        if (isLoggedIn)
            LastLoginTime = CustomTime.GetCurrentTime();
        OnSelfInitializeComplete();
    }

    private static void Refuse(string what, Action<bool> callback)
    {
        Log.Info($"Cloud login with {what} failed: this build has no cloud backend.");
        callback(false);
    }

    private IEnumerator<Wait> LogoutOnceSent()
    {
        yield return Wait.Seconds(1);
        // Passes at once when there are no queues or all are empty. Otherwise it looks again each
        // frame with no time limit, so one record left in a queue holds up the logout.
        while (serverSaveQueueConfigs.Any(queue => queue.data.Count > 0))
            yield return Wait.Frames(1);
        // The sign-out comes before the wipe because GoogleLogin.SignOut reads its stored token to
        // decide whether there are keys to delete. DeleteAll then clears what remains, the device
        // sign-in's keys included.
        LoginManager.InstanceOrNull?.LogOut(LoginType.Google);
        LogOutFromCloud();
        GameRun.Preferences.DeleteAll();
    }

    private void RoutineStop()
    {
        updateCloudDataRoutine?.Stop();
        // Clearing the field lets this be called again without stopping the same routine twice.
        updateCloudDataRoutine = null;
    }

    private static void OnGlobalDataChanged(string key, string value)
    {
    }
}

/// <summary>Would tell when one account is used on two devices at once. With no backend it only waits and ends.</summary>
public sealed class MultipleLoginCheckHelper : Component
{
    public bool waitForCheck { get; private set; }

    public string playerDeviceIdKey { get; } = "deviceid";

    public string DeviceId => DeviceManager.GetDeviceID();

    public void OnCloudLoginDone() => StartRoutine(Check());

    public void OnDeviceIdUpdate(bool isStored)
    {
        if (isStored)
            Log.Info(DeviceId);
        else
            CloudBackendManager.InstanceOrNull?.UpdateSingleKey(playerDeviceIdKey, DeviceId, null);
    }

    private IEnumerator<Wait> Check()
    {
        // The flag is up for the two seconds of the wait, so code that polls it can tell when the
        // wait is over.
        waitForCheck = true;
        yield return Wait.Seconds(2);
        waitForCheck = false;
    }
}
