/*
 * Keeps one connection to a preferences file and decides whether that file can be believed. Load
 * checks the header, SQLite's own structure, the schema and a checksum per row before it turns on
 * the write-ahead log; it returns null for damage and lets disk faults through as exceptions.
 * Writers call Begin, then KeepAside, Put and Delete, then Commit, or RollBack after a failure.
 * These statements run through Execute, which keeps its commands for reuse.
 */
using System.Text;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Brackwin.Engine.Storage;

/// <summary>One SQLite file of preferences.</summary>
internal sealed class SaveDatabase : IDisposable
{
    /// <summary>
    /// Both creates the tables and proves them: IsWellFormed joins the stored statements by name
    /// with semicolons and wants this very text. Tables must therefore stay in alphabetical order,
    /// and any edit, even a space, makes existing saves count as damaged.
    /// </summary>
    private const string Schema =
        "CREATE TABLE kept_aside (key TEXT NOT NULL, value TEXT NOT NULL, kept_at TEXT NOT NULL);" +
        "CREATE TABLE preferences (key TEXT PRIMARY KEY, kind INTEGER NOT NULL, value TEXT NOT NULL, checksum INTEGER NOT NULL)";

    private const int NoCheckpointOnClose = 1006;

    private readonly SqliteConnection connection;
    private readonly Dictionary<string, SqliteCommand> commands = [];

    private SaveDatabase(string path)
    {
        // Without pooling, Dispose really closes the file, which SaveFolder needs before it can
        // move or rename it.
        connection = new(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = 1 }.ToString());
        connection.Open();

        // Closing must leave the files as they are: a damaged save is kept for rescue, log and all.
        raw.sqlite3_db_config(connection.Handle, NoCheckpointOnClose, 1, out _);
    }

    public static void Create(string path)
    {
        using var database = new SaveDatabase(path);
        // One transaction, so the file never holds one table without the other.
        database.Execute($"BEGIN; {Schema}; COMMIT");
    }

    /// <summary>Opens the file and reads all of it; null when it is damaged. Throws when the disk is at fault instead.</summary>
    public static SaveDatabase? Load(string path, out List<StoredRow> rows)
    {
        // After a null result this may hold the rows read before the damage was met, so callers
        // must not use it.
        rows = [];
        if (!HasSoundHeader(path))
        {
            return null;
        }

        SaveDatabase? database = null;
        var sound = false;
        try
        {
            database = new SaveDatabase(path);
            // Exclusive locking comes before the first read, so that SQLite needs no shared-memory
            // file for the log. With NORMAL, a power cut may cost the latest commits but does not
            // corrupt the database.
            database.Execute("PRAGMA locking_mode = EXCLUSIVE; PRAGMA synchronous = NORMAL");
            sound = database.IsWellFormed() && database.TryRead(rows) && database.Ask("PRAGMA journal_mode = WAL") is "wal";
        }
        catch (SqliteException error) when (!IsDiskFault(error))
        {
            sound = false;
        }
        finally
        {
            // A disk fault on its way out passes here too, with sound still false, so the file is
            // released in that case as well.
            if (!sound)
            {
                database?.Dispose();
            }
        }

        return sound ? database : null;
    }

    public void Begin() => Execute("BEGIN IMMEDIATE");

    public void Commit() => Execute("COMMIT");

    /// <summary>
    /// The raw calls return codes instead of throwing, so PreferenceStore can go on to record the
    /// first error.
    /// </summary>
    public void RollBack()
    {
        // After some failures SQLite has rolled back already, and asking again is an error.
        if (raw.sqlite3_get_autocommit(connection.Handle) == 0)
        {
            raw.sqlite3_exec(connection.Handle, "ROLLBACK");
        }
    }

    public void Put(StoredRow row) => Execute(
        "INSERT INTO preferences VALUES (?1, ?2, ?3, ?4) ON CONFLICT DO UPDATE SET kind = ?2, value = ?3, checksum = ?4",
        row.Key, (int)row.Kind, row.Text, (long)row.Checksum());

    public void Delete(string key) => Execute("DELETE FROM preferences WHERE key = ?1", key);

    /// <summary>
    /// The same key and value are kept only once, however often they are handed in.
    /// </summary>
    public void KeepAside(string key, string text) => Execute(
        "INSERT INTO kept_aside SELECT ?1, ?2, datetime() WHERE NOT EXISTS (SELECT 1 FROM kept_aside WHERE key = ?1 AND value = ?2)",
        key, text);

    /// <summary>
    /// Writes a single compact file that includes what is still in the log. SQLite refuses a target
    /// that already has content, and refuses to do this inside a transaction.
    /// </summary>
    public void CopyTo(string path) => Execute("VACUUM INTO ?1", path);

    /// <summary>Moves the log into the main file. When that fails the log stays, and is just as good.</summary>
    public void Checkpoint() => raw.sqlite3_exec(connection.Handle, "PRAGMA wal_checkpoint(TRUNCATE)");

    public void Execute(string sql, params ReadOnlySpan<object> values)
    {
        if (!commands.TryGetValue(sql, out var command))
        {
            commands[sql] = command = new SqliteCommand(sql, connection);
        }

        // The command may come from an earlier call and still carry its values. Numbering starts
        // at one, so values[0] binds to ?1.
        command.Parameters.Clear();
        for (var i = 0; i < values.Length; i++)
        {
            command.Parameters.AddWithValue($"?{i + 1}", values[i]);
        }

        command.ExecuteNonQuery();
    }

    public void Dispose() => connection.Dispose();

    private static bool IsDiskFault(SqliteException error) => error.SqliteErrorCode is raw.SQLITE_PERM or raw.SQLITE_BUSY
        or raw.SQLITE_LOCKED or raw.SQLITE_NOMEM or raw.SQLITE_READONLY or raw.SQLITE_IOERR or raw.SQLITE_FULL or raw.SQLITE_CANTOPEN;

    // SQLite takes an empty file for a new database and deletes its log, and takes an unknown format version for a read-only file.
    private static bool HasSoundHeader(string path)
    {
        // Asking for write access makes a read-only file throw here instead of passing for a
        // damaged one. A file shorter than 20 bytes does count as damaged.
        using var file = File.Open(path, FileMode.Open, FileAccess.ReadWrite);
        Span<byte> header = stackalloc byte[20];
        return file.ReadAtLeast(header, header.Length, throwOnEndOfStream: false) == header.Length && header[18] is 1 or 2;
    }

    private bool IsWellFormed() =>
        Ask("PRAGMA integrity_check(1)") is "ok"
        && Ask("SELECT group_concat(sql, ';' ORDER BY name) FROM sqlite_schema") is Schema;

    private bool TryRead(List<StoredRow> rows)
    {
        // SQLite allows NULL in a text primary key, hence ifnull. The casts fetch the stored
        // bytes, which TextAt decodes.
        const string Query = "SELECT CAST(ifnull(key, '') AS BLOB), kind, CAST(value AS BLOB), checksum FROM preferences";
        using var command = new SqliteCommand(Query, connection);
        using var reader = command.ExecuteReader();
        while (reader.Read())
        {
            var row = new StoredRow(TextAt(0), (StoredKind)reader.GetInt64(1), TextAt(2));
            if (row.Checksum() != reader.GetInt64(3))
            {
                return false;
            }

            rows.Add(row);
        }

        return true;

        string TextAt(int column) => Encoding.UTF8.GetString(reader.GetFieldValue<byte[]>(column));
    }

    private object? Ask(string sql)
    {
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }
}
