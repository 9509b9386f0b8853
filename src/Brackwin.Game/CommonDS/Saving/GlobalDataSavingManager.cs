namespace Brackwin.Game.CommonDS;

/// <summary>
/// Where the features' records are read and written, whole. A feature adds its slot in a part of this class in its own folder:
/// <code>
/// public EnergyPlayerData? GetEnergyPlayerData() => Load&lt;EnergyPlayerData&gt;(PrefsConstants.Energy_Data_Key);
/// public void SaveEnergyPlayerData(EnergyPlayerData data) => Save(PrefsConstants.Energy_Data_Key, data);
/// </code>
/// </summary>
public sealed partial class GlobalDataSavingManager : Manager<GlobalDataSavingManager>
{
    private static readonly RunLocal<OnGlobalDataChange?> ChangeListeners = new();

    // The mirror: the latest value of every key written since the start, whether or not it reached the store.
    private readonly Dictionary<string, string> _stringPrefs = [];
    private readonly Dictionary<string, int> _intPrefs = [];
    private readonly Dictionary<string, float> _floatPrefs = [];

    public delegate void OnGlobalDataChange(string key, string value);

    /// <summary>Raised for the records worth copying elsewhere, also while saving is stopped.</summary>
    public static event OnGlobalDataChange? onGlobalDataChange
    {
        add => ChangeListeners.Value += value;
        remove => ChangeListeners.Value -= value;
    }

    /// <summary>While set, writes are held back, so that a tutorial cut short replays from its start. Clearing it lets them through.</summary>
    public bool StopDataSaving
    {
        get;
        set
        {
            if (!value)
                ForceSaveDataToPrefs();
            field = value;
        }
    }

    public static void RaiseOnGlobalDataChange(string key, string value) => ChangeListeners.Value?.Invoke(key, value);

    public void AddIntLocalPrefs(string key, int value) => _intPrefs[key] = value;

    public void AddStringLocalPrefs(string key, string value) => _stringPrefs[key] = value;

    public void AddFloatLocalPrefs(string key, float value) => _floatPrefs[key] = value;

    public void ForceSaveDataToPrefs()
    {
        foreach ((string key, string value) in _stringPrefs.Where(entry => entry.Value.Length > 0))
            GameRun.Preferences.SetString(key, value);
        foreach ((string key, int value) in _intPrefs)
            GameRun.Preferences.SetInt(key, value);
        foreach ((string key, float value) in _floatPrefs)
            GameRun.Preferences.SetFloat(key, value);
    }

    /// <summary>Writes every saved value to a checkpoint file in the data folder, and gives its path.</summary>
    public string SaveDataInFile()
    {
        var checkpoint = new Checkpoint(
            Overlay(GameRun.Preferences.Ints, _intPrefs),
            Overlay(GameRun.Preferences.Strings, _stringPrefs),
            Overlay(GameRun.Preferences.Floats, _floatPrefs));
        string path = Path.Combine(GameRun.Platform.DataFolder, Checkpoint.FileNameAt(CustomTime.GetCurrentTime()));
        checkpoint.Write(path);
        Log.Error(path);
        return path;
    }

    private static string Overlay<T>(IReadOnlyDictionary<string, T> stored, Dictionary<string, T> mirror) =>
        SerializeUtility.SerializeObject(mirror.UnionBy(stored, entry => entry.Key).ToDictionary());

    /// <summary>A new object on every call, or null when nothing is saved.</summary>
    private static T? Load<T>(string key) where T : class => SerializeUtility.GetPrefsValue<T>(key);

    private static void Save<T>(string key, T record) => SerializeUtility.SetPrefsValue(key, record);

    /// <summary>Saves, then raises <see cref="onGlobalDataChange"/>.</summary>
    private static void SaveAndAnnounce<T>(string key, T record)
    {
        Save(key, record);
        RaiseOnGlobalDataChange(key, SerializeUtility.SerializeObject(record));
    }
}
