/*
 * Imitates crashes and damage by editing copies of the save files, then checks which state the
 * store comes back with. WriteState commits a number together with a board derived from it, and
 * ReadState verifies that the two still match, so a mixture of two states is caught. CopyWith
 * clones the folder with one file replaced, which lets many kinds of damage be tried from one
 * starting point. Abandon leaves the files as a killed process would, without the work of an
 * orderly close.
 */
using Brackwin.Engine.Storage;

namespace Brackwin.Engine.Tests.Storage;

public sealed class RecoveryTests : IDisposable
{
    private const int LogHeader = 32;
    /// <summary>
    /// A frame of SQLite's write-ahead log is a 24-byte header followed by one page, here of 4096
    /// bytes. The log opens with a header of 32 bytes.
    /// </summary>
    private const int LogFrame = 24 + 4096;

    private readonly ScratchFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void AKillInMidWriteLeavesTheStateOfTheLastWholeCommit()
    {
        // State 0 is closed properly into the save, while the later states are still in the log
        // when the store is abandoned.
        folder.Play(first => WriteState(first, 0));
        var store = folder.Open();
        var commitEnds = new List<long>();
        for (var state = 1; state <= 3; state++)
        {
            WriteState(store, state);
            // The length of the log after a commit marks the byte up to which it must survive for
            // that commit to count.
            commitEnds.Add(new FileInfo(folder[SaveFolder.LogName]).Length);
        }

        // Never committed, so 99 must not turn up after any cut.
        store.SetInt("coins", 99);
        store.Abandon();

        var log = File.ReadAllBytes(folder[SaveFolder.LogName]);
        var frameStarts = Enumerable.Range(0, (log.Length / LogFrame) + 1).Select(frame => LogHeader + (frame * LogFrame));
        // For each frame, cuts one byte before it, exactly at its start, inside its header and
        // inside its page. The leading 0 stands for an empty log.
        var cuts = frameStarts.SelectMany(start => new[] { start - 1, start, start + 10, start + 2000 }).Prepend(0);
        foreach (var cut in cuts.Where(cut => cut <= log.Length))
        {
            using var killed = CopyWith(SaveFolder.LogName, log[..cut]);
            using var next = killed.Open();
            // The expected state is the number of commits that fit whole before the cut: one byte
            // short of the second commit's end still gives 1.
            Assert.Equal((StoreRecovery.None, commitEnds.Count(end => end <= cut)), (next.Recovery, ReadState(next)));
        }
    }

    [Fact]
    public void AKillInMidCheckpointLosesNothing()
    {
        folder.Play(first => WriteState(first, 0));
        var store = folder.Open();
        WriteState(store, 3);
        // Leaves state 3 in the log, with the save not yet brought up to date.
        store.Abandon();
        var before = File.ReadAllBytes(folder[SaveFolder.SaveName]);
        using var finished = CopyWith(SaveFolder.SaveName, before);
        // Opening and closing without a change moves the log into the save, which yields the
        // finished file to compare with.
        finished.Play(_ => { });
        var after = File.ReadAllBytes(finished[SaveFolder.SaveName]);

        // Steps of half a page, so cuts fall inside pages as well as between them.
        for (var cut = 0; cut <= after.Length; cut += 2048)
        {
            // The new bytes up to the cut followed by the old ones look like a checkpoint stopped
            // halfway. The log is still beside them, so the work can be done again.
            using var killed = CopyWith(SaveFolder.SaveName, [.. after[..cut], .. before.Skip(cut)]);
            killed.Play(next => Assert.Equal((StoreRecovery.None, 3), (next.Recovery, ReadState(next))));
        }
    }

    [Fact]
    public void ACutOrFlippedSaveIsMovedAsideAndTheCopyTakesItsPlace()
    {
        // Two sessions leave state 2 in the save and state 1 in the copy, so the state that is
        // read tells which file was used.
        folder.Play(store => WriteState(store, 1));
        folder.Play(store => WriteState(store, 2));
        var save = File.ReadAllBytes(folder[SaveFolder.SaveName]);

        int[] cuts = [0, 10, 100, 4096, save.Length / 2, save.Length - 4096];
        Assert.All(cuts, cut => Assert.True(IsRestored(save[..cut])));
        // The board of state 2 is made of the letter c, so this flip hits live data and has to be
        // noticed.
        Assert.True(IsRestored(Flip(save, save.AsSpan().IndexOf("cccccccc"u8))));

        // A flip in unused space is harmless; no flip may give a wrong value.
        int[] flips = [0, 16, 18, 19, 20, 31, 47, 59, 104, .. Enumerable.Range(1, save.Length / 1024).Select(n => (n * 1024) - 9)];
        // The result is not checked, as a flip may go unnoticed; IsRestored itself asserts that
        // the state read is whole and is the right one.
        Assert.All(flips, at => IsRestored(Flip(save, at)));
    }

    [Fact]
    public void WithNoSoundCopyTheGameStartsEmptyAndKeepsBothFiles()
    {
        File.WriteAllText(folder[SaveFolder.SaveName], "the damaged save");
        File.WriteAllText(folder[SaveFolder.CopyName], "the damaged copy");
        folder.Play(store =>
        {
            Assert.Equal(StoreRecovery.StartedEmpty, store.Recovery);
            WriteState(store, 1);
        });

        var kept = Directory.GetFiles(folder[SaveFolder.DamagedName], "*", SearchOption.AllDirectories).Select(File.ReadAllText);
        // Distinct allows for a file having been kept more than once.
        Assert.Equal(["the damaged copy", "the damaged save"], kept.Distinct().Order());
        // The next session must find a sound save and have nothing to recover.
        folder.Play(store => Assert.Equal((StoreRecovery.None, 1), (store.Recovery, ReadState(store))));
    }

    private static byte[] Flip(byte[] bytes, int at) => [.. bytes[..at], (byte)(bytes[at] ^ 0x14), .. bytes[(at + 1)..]];

    /// <summary>
    /// State 2 gives 9,000 times the letter c. Boards span several pages, so a partly written one
    /// can be detected.
    /// </summary>
    private static string BoardOf(int state) => new((char)('a' + state), 5000 + (state * 2000));

    private static void WriteState(PreferenceStore store, int state)
    {
        store.SetInt("coins", state);
        store.SetString("board", BoardOf(state));
        Assert.True(store.Commit());
    }

    /// <summary>
    /// Returns the stored number after checking that the board belongs to it. In an empty store the
    /// number is -1, whose board does not match, so the check fails.
    /// </summary>
    private static int ReadState(PreferenceStore store)
    {
        var state = store.GetInt("coins", -1);
        Assert.Equal(BoardOf(state), store.GetString("board"));
        return state;
    }

    /// <summary>
    /// Opens a copy of the folder with this save and tells whether the store fell back on its copy.
    /// State 1 must then be read, and otherwise state 2.
    /// </summary>
    private bool IsRestored(byte[] save)
    {
        using var damaged = CopyWith(SaveFolder.SaveName, save);
        using var store = damaged.Open();
        var restored = store.Recovery == StoreRecovery.RestoredFromCopy;
        Assert.Equal(restored ? 1 : 2, ReadState(store));
        if (restored)
        {
            // The damaged file has to be kept byte for byte, in the first numbered folder.
            Assert.Equal(save, File.ReadAllBytes(damaged[$"{SaveFolder.DamagedName}/1/{SaveFolder.SaveName}"]));
        }

        // Shows that the store can still be written, whichever way it was opened.
        WriteState(store, 3);
        return restored;
    }

    /// <summary>
    /// Takes the files at the top of the folder, not those in subfolders. The caller owns the
    /// result and must dispose it.
    /// </summary>
    private ScratchFolder CopyWith(string name, byte[] bytes)
    {
        var copy = new ScratchFolder();
        Array.ForEach(Directory.GetFiles(folder.Root), file => File.Copy(file, copy[Path.GetFileName(file)]));
        File.WriteAllBytes(copy[name], bytes);
        return copy;
    }
}
