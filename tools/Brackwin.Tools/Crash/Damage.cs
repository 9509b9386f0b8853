using Brackwin.Engine.Storage;
using Brackwin.Tools.Monkey;

namespace Brackwin.Tools.Crash;

/// <summary>
/// Damages a copy of a save in one way at a time (cut short, bytes flipped, a slot filled with nonsense) and starts the game on it. Each
/// must reach the board, keep what it could not read, and tell the player.
/// </summary>
internal sealed class Damage(string saveFolder, DateTime clock, int seed)
{
    private const int Cuts = 6;
    private const int Flips = 12;

    private readonly Random _random = new(seed);

    public int Cases { get; private set; }

    public int Restored { get; private set; }

    public int KeptAside { get; private set; }

    /// <summary>Damage to bytes that nobody reads, which left every value as it was.</summary>
    public int Harmless { get; private set; }

    public List<string> Faults { get; } = [];

    public void Run()
    {
        Dictionary<string, string> sound = Contents(saveFolder, out _);
        for (int i = 0; i < Cuts; i++)
        {
            int length = (int)(new FileInfo(Path.Combine(saveFolder, DiskTrouble.SaveName)).Length * _random.NextDouble());
            DamageFile($"cut short to {length} bytes", sound, bytes => bytes[..length]);
        }
        for (int i = 0; i < Flips; i++)
        {
            int count = 1 + _random.Next(8);
            DamageFile($"{count} bytes flipped", sound, bytes =>
            {
                for (int flip = 0; flip < count; flip++)
                    bytes[_random.Next(bytes.Length)] ^= (byte)(1 + _random.Next(255));
                return bytes;
            });
        }
        DamageFile("save and good copy both flipped", sound, bytes => bytes.Select(value => (byte)~value).ToArray(), alsoTheCopy: true);
        foreach (string key in sound.Keys.Order(StringComparer.Ordinal))
            FillWithNonsense(key);
    }

    /// <summary>Each value of the save as text, read as the game reads it, and whether it had to be recovered.</summary>
    private static Dictionary<string, string> Contents(string folder, out StoreRecovery recovery)
    {
        string scratch = Saves.CopyFolder(folder);
        try
        {
            using PreferenceStore store = PreferenceStore.Open(scratch);
            recovery = store.Recovery;
            return new Dictionary<string, string>(
                [
                    .. store.Ints.Select(entry => KeyValuePair.Create(entry.Key, $"{entry.Value}")),
                    .. store.Floats.Select(entry => KeyValuePair.Create(entry.Key, $"{entry.Value}")),
                    .. store.Strings,
                ]);
        }
        finally
        {
            Directory.Delete(scratch, recursive: true);
        }
    }

    private void DamageFile(string how, Dictionary<string, string> sound, Func<byte[], byte[]> damage, bool alsoTheCopy = false)
    {
        string folder = Saves.CopyFolder(saveFolder);
        try
        {
            string[] names = alsoTheCopy ? [DiskTrouble.SaveName, DiskTrouble.CopyName] : [DiskTrouble.SaveName];
            Dictionary<string, byte[]> damaged = names.ToDictionary(name => name, name => damage(File.ReadAllBytes(Path.Combine(folder, name))));
            foreach ((string name, byte[] bytes) in damaged)
                File.WriteAllBytes(Path.Combine(folder, name), bytes);

            // Bytes that nobody reads may be flipped harmlessly, but then every value must read as it did.
            Dictionary<string, string> read = Contents(folder, out StoreRecovery recovery);
            if (recovery == StoreRecovery.None)
            {
                if (read.OrderBy(entry => entry.Key).SequenceEqual(sound.OrderBy(entry => entry.Key)))
                    Harmless++;
                else
                    Faults.Add($"A save with {how} was read as sound, but its values differ from those saved.");
                return;
            }

            Start(folder, how, game =>
            {
                if (!game.Texts.Any(text => text.Contains("damaged", StringComparison.Ordinal)))
                    Faults.Add($"A save with {how} started without telling the player.");
            });
            Restored += recovery == StoreRecovery.RestoredFromCopy ? 1 : 0;
            string kept = Path.Combine(folder, DiskTrouble.DamagedName);
            foreach ((string name, byte[] bytes) in damaged)
            {
                bool isKept = Directory.Exists(kept) && Directory.GetFiles(kept, name, SearchOption.AllDirectories).Any(path => File.ReadAllBytes(path).SequenceEqual(bytes));
                if (!isKept)
                    Faults.Add($"A save with {how} did not keep its damaged {name}.");
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Replaces one slot of a sound save with text that no reader can take, and expects to find that text kept.</summary>
    private void FillWithNonsense(string key)
    {
        string folder = Saves.CopyFolder(saveFolder), nonsense = $"{{\u00a7[{_random.Next():x8}";
        try
        {
            using (PreferenceStore store = PreferenceStore.Open(folder))
                store.SetString(key, nonsense);
            bool isTold = false;
            Start(folder, $"nonsense in \"{key}\"", game => isTold = game.Texts.Any(text => text.Contains("kept aside", StringComparison.Ordinal)));

            bool isKept = DiskTrouble.KeptAsideIn(folder).Contains((key, nonsense));
            bool isStill;
            using (PreferenceStore store = PreferenceStore.Open(folder))
                isStill = store.GetString(key) == nonsense;
            KeptAside += isKept ? 1 : 0;
            if (!isKept && !isStill)
                Faults.Add($"Nonsense in \"{key}\" was thrown away.");
            else if (isKept && !isTold)
                Faults.Add($"Nonsense in \"{key}\" was kept aside without telling the player.");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Starts the game on the folder, walks to the board, runs the check, and quits.</summary>
    private void Start(string folder, string how, Action<GameDriver> check)
    {
        Cases++;
        using var game = new GameDriver(seed, clock + TimeSpan.FromMinutes(Cases), folder);
        try
        {
            game.WithQuietLiveFeatures().Launch().FindBoard(orFirstTask: true);
            check(game);
            game.Quit();
        }
        catch (DriverException exception)
        {
            Faults.Add($"A save with {how} did not reach the board: {exception.Message}");
        }
    }
}
