using Brackwin.Engine.Storage;

namespace Brackwin.Game.CommonDS;

/// <summary>
/// One saved value. Ints, floats and strings are stored as they are, and anything else as JSON. Nothing is cached: while saving is
/// stopped, a read gives what last reached the store.
/// </summary>
public sealed class PersistantVariable<T>(string key, T defaultValue = default!)
{
    // The keys whose stored record has been read, or checked, since the start.
    private static readonly RunLocal<HashSet<string>> Checked = new(() => []);

    public T Value
    {
        get => typeof(T) == typeof(int) ? (T)(object)Store.GetInt(key, (int)(object)defaultValue!)
            : typeof(T) == typeof(float) ? (T)(object)Store.GetFloat(key, (float)(object)defaultValue!)
            : typeof(T) == typeof(string) ? (HasKey(key) ? (T)(object)Store.GetString(key) : defaultValue)
            : SerializeUtility.ReadStored(key, defaultValue)!;
        set
        {
            if (value is int whole)
                Write(whole);
            else if (value is float real)
                Write(real);
            else if (typeof(T) == typeof(string))
                Write(value as string ?? "");
            else
                Write(SerializeUtility.SerializeObject(value), isRecord: true);
        }
    }

    private static PreferenceStore Store => GameRun.Preferences;

    // Absent only at the very start and during a restart, when nothing holds saving back.
    private static GlobalDataSavingManager? Saving => GlobalDataSavingManager.InstanceOrNull;

    private static bool IsSavingAllowed => Saving is not { StopDataSaving: true };

    public static bool HasKey(string key) => Store.HasKey(key);

    private void Write(int value)
    {
        if (IsSavingAllowed)
            Store.SetInt(key, value);
        Saving?.AddIntLocalPrefs(key, value);
    }

    private void Write(float value)
    {
        if (IsSavingAllowed)
            Store.SetFloat(key, value);
        Saving?.AddFloatLocalPrefs(key, value);
    }

    private void Write(string value, bool isRecord = false)
    {
        // A record that is written before anything has read it may be damage, which must be kept aside rather than overwritten.
        if (isRecord && Checked.Value.Add(key))
            SerializeUtility.ReadStored<T>(key);
        if (IsSavingAllowed)
            Store.SetString(key, value);
        Saving?.AddStringLocalPrefs(key, value);
    }
}
