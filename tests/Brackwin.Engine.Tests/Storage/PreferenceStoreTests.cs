/*
 * Checks what the preference store keeps across restarts, and how it behaves when writing is
 * refused. Each folder.Play is one whole session that opens the store, acts and closes it, so a
 * following Play or Open sees just what reached the disk. Where the store's own interface does not
 * show a row, the test reads the save directly through SQLite once the session is over. The last
 * test bounds the cost of a commit.
 */
using System.Diagnostics;
using Brackwin.Engine.Storage;
using Microsoft.Data.Sqlite;

namespace Brackwin.Engine.Tests.Storage;

public sealed class PreferenceStoreTests : IDisposable
{
    private readonly ScratchFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void ValuesComeBackExactlyAfterARestart()
    {
        // Values that a careless round trip would change: an empty text, leading zeros that a
        // number would lose, characters beyond ASCII and an embedded null character.
        string[] texts = ["", "007", "señal 🔍", "a\0b"];
        float[] reals = [0.1f, float.Epsilon, float.NaN, float.NegativeInfinity];
        folder.Play(store =>
        {
            Array.ForEach(texts, text => store.SetString($"text {text}", text));
            Array.ForEach(reals, real => store.SetFloat($"real {real}", real));
            // Half of a surrogate pair has no valid UTF-8 form. It is not read back; the point is
            // that the other values survive beside it.
            store.SetString("broken", "\ud800");
            store.SetString("retyped", "text");
            store.SetInt("deleted", 1);
            // Commits the first kind and the doomed key, so the next two calls have to change
            // stored rows and not just pending ones. Those changes are left for closing the store
            // to save.
            store.Commit();
            store.SetInt("retyped", int.MinValue);
            store.DeleteKey("deleted");
        });

        using var store = folder.Open();
        Assert.Equal(StoreRecovery.None, store.Recovery);
        // The fallback "missing" tells a stored empty text from an absent key.
        Assert.All(texts, text => Assert.Equal(text, store.GetString($"text {text}", "missing")));
        Assert.All(reals, real => Assert.Equal(real, store.GetFloat($"real {real}")));
        // Once a key holds a number, asking for its text gives the fallback.
        Assert.Equal((int.MinValue, "none"), (store.GetInt("retyped"), store.GetString("retyped", "none")));
        Assert.False(store.HasKey("deleted"));
    }

    [Fact]
    public void DeleteAllSparesLaterWritesAndWhatWasKeptAside()
    {
        folder.Play(store =>
        {
            store.SetInt("old", 1);
            store.KeepAside("board", "{oops");
            // The same text set aside twice must leave one row.
            store.KeepAside("board", "{oops");
            store.Commit();
            // The deletion covers what came before it, not the write that follows in the same
            // session.
            store.DeleteAll();
            store.SetInt("new", 2);
        });

        folder.Play(store => Assert.Equal(["new"], store.Ints.Keys));
        // Pooling would keep the file open after the connection is disposed, and could get in the
        // way of deleting the folder.
        using var connection = new SqliteConnection($"Data Source={folder[SaveFolder.SaveName]};Pooling=False");
        connection.Open();
        // group_concat puts commas between rows, so a result without one also proves that there is
        // a single row.
        using var query = new SqliteCommand("SELECT group_concat(key || value) FROM kept_aside", connection);
        Assert.Equal("board{oops", query.ExecuteScalar());
    }

    [Fact]
    public void AValueWrittenOverOneOfAnotherKind_IsKeptAsideFirst()
    {
        folder.Play(store => store.SetString("coins", "{nonsense"));
        folder.Play(store =>
        {
            store.SetInt("coins", 5);
            // The flag is raised in the session that set the value aside. In the next one it is
            // down, though the row is still in the table.
            Assert.True(store.HasKeptAside);
        });

        folder.Play(store => Assert.Equal((5, false), (store.GetInt("coins"), store.HasKeptAside)));
        using var connection = new SqliteConnection($"Data Source={folder[SaveFolder.SaveName]};Pooling=False");
        connection.Open();
        using var query = new SqliteCommand("SELECT group_concat(key || value) FROM kept_aside", connection);
        Assert.Equal("coins{nonsense", query.ExecuteScalar());
    }

    [Fact]
    public void ASecondCopyAndAnUnwritableFolderAreToldApart()
    {
        using var first = folder.Open();
        // The first store is still open, and that alone makes the second attempt fail.
        Assert.StartsWith("Another copy", Assert.Throws<StoreUnavailableException>(folder.Open).Message);

        // A plain file stands where a parent folder is needed, so "file/saves" cannot be created.
        File.WriteAllText(folder["file"], "");
        Assert.Contains("cannot save", Assert.Throws<StoreUnavailableException>(() => PreferenceStore.Open(folder["file/saves"])).Message);

        // The refused attempts must leave the first store able to write.
        first.SetInt("coins", 1);
        Assert.True(first.Commit());
    }

    [Theory]
    [InlineData("PRAGMA max_page_count = 1", "PRAGMA max_page_count = 100000", "full")]
    [InlineData("PRAGMA query_only = 1", "PRAGMA query_only = 0", "cannot be written")]
    public void RefusedWritesWaitAndLandLater(string fault, string cure, string complaint)
    {
        // Much larger than a 4096-byte page, so storing it needs new pages, which the page limit
        // denies.
        var board = new string('x', 50_000);
        var store = folder.Open();
        store.Database.Execute(fault);
        store.SetInt("coins", 5);
        store.SetString("board", board);
        Assert.DoesNotContain(true, Enumerable.Range(0, 1000).Select(_ => store.Commit()));
        Assert.Contains(complaint, store.WriteError);

        store.Database.Execute(cure);
        // The commit need not land at the first try after the cure, but it has to within 300.
        Assert.Contains(true, Enumerable.Range(0, 300).Select(_ => store.Commit()));
        Assert.Null(store.WriteError);
        // Abandon skips the save that closing would make, so the next session proves that the
        // commit itself wrote the values.
        store.Abandon();

        folder.Play(next => Assert.Equal((5, board), (next.GetInt("coins"), next.GetString("board"))));
    }

    [Fact]
    public void AnIdleFrameAllocatesNothingAndAMergeIsCheap()
    {
        using var store = folder.Open();
        var times = new List<TimeSpan>();
        for (var merge = 0; merge < 200; merge++)
        {
            // The letter changes with each round, so the store has a real change to write each
            // time.
            var text = new string((char)('a' + (merge % 26)), 8192);
            var start = Stopwatch.GetTimestamp();
            store.SetString("board", text);
            store.SetString("orders", text);
            store.SetString("tasks", text);
            store.Commit();
            times.Add(Stopwatch.GetElapsedTime(start));
        }

        // Nothing is pending after the loop, so this commit stands for an idle frame.
        var before = GC.GetAllocatedBytesForCurrentThread();
        store.Commit();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // Takes the median, so a few slow disk writes do not fail the test.
        Assert.InRange(times.Order().ElementAt(times.Count / 2).TotalMilliseconds, 0, 2);
    }
}
