using System.Globalization;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Brackwin.Engine.Storage;

/// <summary>
/// Ints, floats and strings under text keys; a key holds one of the three. Reads come from memory, and writes reach the disk
/// together at <see cref="Commit"/>, so a kill leaves the state of the end of some frame.
/// </summary>
public sealed class PreferenceStore : IDisposable
{
    private const int FirstRetryFrames = 15;
    private const int LongestRetryFrames = 240;

    private readonly SaveFolder folder;
    private readonly Dictionary<string, int> ints = [];
    private readonly Dictionary<string, float> floats = [];
    private readonly Dictionary<string, string> strings = [];
    private readonly HashSet<string> changed = [];
    private readonly List<(string Key, string Text)> toKeepAside = [];
    private int retryFrames;
    private int framesToRetry;
    private bool closed;

    private PreferenceStore(SaveFolder folder)
    {
        this.folder = folder;
        Database = folder.Load(out var rows, out var recovery);
        Recovery = recovery;
        rows.ForEach(Remember);
    }

    public StoreRecovery Recovery { get; }

    /// <summary>Whether some value has been kept aside since the store was opened, which the player is to be told of.</summary>
    public bool HasKeptAside { get; private set; }

    /// <summary>Why the last write failed, in one line for the player; null again once a write succeeds.</summary>
    public string? WriteError { get; private set; }

    public IReadOnlyDictionary<string, int> Ints => ints;

    public IReadOnlyDictionary<string, float> Floats => floats;

    public IReadOnlyDictionary<string, string> Strings => strings;

    internal SaveDatabase Database { get; }

    /// <exception cref="StoreUnavailableException">The folder cannot be written, or another copy of the game holds it.</exception>
    public static PreferenceStore Open(string folder)
    {
        SaveFolder? held = null;
        try
        {
            held = new SaveFolder(folder);
            return new PreferenceStore(held);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or SqliteException or ArgumentException)
        {
            held?.Dispose();
            throw new StoreUnavailableException(
                SaveFolder.IsHeldElsewhere(error)
                    ? $"Another copy of the game is already running with the saves in \"{folder}\"."
                    : $"The game cannot save in \"{folder}\": check that the folder can be written and that the disk is not full.",
                error);
        }
    }

    public bool HasKey(string key) => strings.ContainsKey(key) || ints.ContainsKey(key) || floats.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => ints.GetValueOrDefault(key, fallback);

    public float GetFloat(string key, float fallback = 0) => floats.GetValueOrDefault(key, fallback);

    public string GetString(string key, string fallback = "") => strings.GetValueOrDefault(key, fallback);

    public void SetInt(string key, int value) => Set(ints, key, value);

    public void SetFloat(string key, float value) => Set(floats, key, value);

    public void SetString(string key, string value) => Set(strings, key, value ?? "");

    public void DeleteKey(string key)
    {
        if (strings.Remove(key) || ints.Remove(key) || floats.Remove(key))
        {
            changed.Add(key);
        }
    }

    public void DeleteAll()
    {
        changed.UnionWith([.. ints.Keys, .. floats.Keys, .. strings.Keys]);
        ints.Clear();
        floats.Clear();
        strings.Clear();
    }

    /// <summary>Keeps a value that is about to be replaced because it does not parse. <see cref="DeleteAll"/> leaves it alone.</summary>
    public void KeepAside(string key, string text)
    {
        toKeepAside.Add((key, text));
        HasKeptAside = true;
    }

    /// <summary>Call at the end of every frame. False while writes are waiting for a disk that refused them.</summary>
    public bool Commit()
    {
        if (changed.Count == 0 && toKeepAside.Count == 0)
        {
            return true;
        }

        if (closed || --framesToRetry > 0)
        {
            return false;
        }

        try
        {
            WritePending();
            WriteError = null;
            framesToRetry = retryFrames = 0;
            return true;
        }
        catch (SqliteException error)
        {
            Database.RollBack();
            WriteError = error.SqliteErrorCode == raw.SQLITE_FULL
                ? "Your progress cannot be saved because the disk is full."
                : "Your progress cannot be saved because the disk cannot be written.";
            framesToRetry = retryFrames = Math.Clamp(retryFrames * 2, FirstRetryFrames, LongestRetryFrames);
            return false;
        }
    }

    /// <summary>Closes as a kill would: what was not committed is dropped, and the files stay as they are.</summary>
    public void Abandon()
    {
        closed = true;
        Database.Dispose();
        folder.Dispose();
    }

    public void Dispose()
    {
        if (closed)
        {
            return;
        }

        framesToRetry = 0;
        Commit();
        Database.Checkpoint();
        Abandon();
    }

    private void Set<T>(Dictionary<string, T> values, string key, T value)
    {
        if (values.TryGetValue(key, out var old) && EqualityComparer<T>.Default.Equals(old, value))
        {
            return;
        }

        // A value of another kind was written by someone else, or is damage: either way nobody has read it as this kind.
        if (!values.ContainsKey(key) && RowOf(key) is { } other)
        {
            KeepAside(key, other.Text);
        }

        DeleteKey(key);
        values[key] = value;
        changed.Add(key);
    }

    private void WritePending()
    {
        Database.Begin();
        foreach (var (key, text) in toKeepAside)
        {
            Database.KeepAside(key, text);
        }

        foreach (var key in changed)
        {
            if (RowOf(key) is { } row)
            {
                Database.Put(row);
            }
            else
            {
                Database.Delete(key);
            }
        }

        Database.Commit();
        toKeepAside.Clear();
        changed.Clear();
    }

    private StoredRow? RowOf(string key) =>
        strings.TryGetValue(key, out var text) ? new(key, StoredKind.String, text)
        : ints.TryGetValue(key, out var whole) ? new(key, StoredKind.Int, whole.ToString(CultureInfo.InvariantCulture))
        : floats.TryGetValue(key, out var real) ? new(key, StoredKind.Float, real.ToString(CultureInfo.InvariantCulture))
        : null;

    private void Remember(StoredRow row)
    {
        switch (row.Kind)
        {
            case StoredKind.Int:
                ints[row.Key] = int.Parse(row.Text, CultureInfo.InvariantCulture);
                break;
            case StoredKind.Float:
                floats[row.Key] = float.Parse(row.Text, CultureInfo.InvariantCulture);
                break;
            default:
                strings[row.Key] = row.Text;
                break;
        }
    }
}
