/*
 * Finds a save that can be read, whatever state the folder is in, and holds a lock on the folder
 * until Dispose. Load tries the save, then the good copy, then an empty database, and moves files
 * that failed into a numbered folder instead of deleting them. New files go through Install, which
 * writes a draft and renames it into place. A sound save refreshes the good copy at each load, so
 * the copy is as old as the last such start.
 */
using Microsoft.Data.Sqlite;

namespace Brackwin.Engine.Storage;

/// <summary>The save, its good copy and the lock on both. Files appear by renaming, so a kill never leaves half of one.</summary>
internal sealed class SaveFolder : IDisposable
{
    public const string SaveName = "save.db";
    public const string LogName = SaveName + "-wal";
    public const string CopyName = "save.good.db";
    public const string DamagedName = "damaged";

    private const string JournalName = SaveName + "-journal";

    private readonly string folder;
    private readonly FileStream hold;

    public SaveFolder(string folder)
    {
        this.folder = Directory.CreateDirectory(folder).FullName;
        // The open handle is the lock, not the file's existence, so a file left by a kill blocks
        // nobody.
        hold = new FileStream(PathOf("save.lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
    }

    private string Save => PathOf(SaveName);

    private string Copy => PathOf(CopyName);

    /// <summary>EWOULDBLOCK on Linux and on macOS, or a sharing violation on Windows.</summary>
    public static bool IsHeldElsewhere(Exception error) => error is IOException { HResult: 11 or 35 or unchecked((int)0x80070020) };

    public SaveDatabase Load(out List<StoredRow> rows, out StoreRecovery recovery)
    {
        if (File.Exists(Save) && SaveDatabase.Load(Save, out rows) is { } sound)
        {
            recovery = StoreRecovery.None;
            TakeGoodCopy(sound);
            return sound;
        }

        // Runs for a missing save too: a log left alone must not lie beside the next save, as
        // SQLite might take it for that one's.
        var damaged = MoveAside(SaveName, LogName, JournalName);
        if (File.Exists(Copy))
        {
            Install(Save, draft => File.Copy(Copy, draft));
            if (SaveDatabase.Load(Save, out rows) is { } restored)
            {
                recovery = StoreRecovery.RestoredFromCopy;
                return restored;
            }

            // The copy has failed as well, and it goes too, so the next start does not try it
            // again.
            damaged = MoveAside(CopyName, SaveName, LogName, JournalName);
        }

        recovery = damaged ? StoreRecovery.StartedEmpty : StoreRecovery.None;
        Install(Save, SaveDatabase.Create);
        return SaveDatabase.Load(Save, out rows) ?? throw new IOException("A new save could not be read back.");
    }

    public void Dispose() => hold.Dispose();

    private void TakeGoodCopy(SaveDatabase database)
    {
        try
        {
            Install(Copy, database.CopyTo);
        }
        catch (Exception error) when (error is SqliteException or IOException or UnauthorizedAccessException)
        {
            // The last copy still stands, and a full disk is no reason to keep the player from a sound save.
        }
    }

    private void Install(string path, Action<string> write)
    {
        var draft = PathOf("save.draft");
        File.Delete(draft);
        // SQLite could play a journal left by an interrupted draft into the new one.
        File.Delete(draft + "-journal");
        write(draft);
        using (var file = File.OpenWrite(draft))
        {
            // The contents must be on the disk before the rename, or a power cut could leave the
            // final name on an incomplete file.
            file.Flush(flushToDisk: true);
        }

        File.Move(draft, path, overwrite: true);
    }

    private bool MoveAside(params string[] names)
    {
        var present = names.Where(name => File.Exists(PathOf(name))).ToList();
        if (present.Count == 0)
        {
            return false;
        }

        // Takes the first free number: with 1 and 2 present the files go to 3, and earlier rescues
        // stay untouched.
        var target = Enumerable.Range(1, int.MaxValue).Select(n => Path.Combine(folder, DamagedName, $"{n}")).First(p => !Path.Exists(p));
        Directory.CreateDirectory(target);
        // Names are kept, so SQLite can still match the log to its save.
        present.ForEach(name => File.Move(PathOf(name), Path.Combine(target, name)));
        return true;
    }

    private string PathOf(string name) => Path.Combine(folder, name);
}
