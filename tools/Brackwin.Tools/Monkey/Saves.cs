namespace Brackwin.Tools.Monkey;

/// <summary>Saves made by playing, from which random play sets out. Each is a data folder, copied for every use.</summary>
internal sealed class Saves : IDisposable
{
    private readonly List<(string Name, string Folder, DateTime Clock)> _saves = [];

    /// <summary>Plays each save once. They are independent of each other, so they are made side by side.</summary>
    public Saves()
    {
        (string, Func<GameDriver, GameDriver>)[] journeys = [("early", PlayEarly), ("middle", PlayMiddle), ("late", PlayLate)];
        _saves.AddRange(journeys.AsParallel().AsOrdered().Select(journey =>
        {
            var game = new GameDriver(dataFolder: NewFolder());
            journey.Item2(game).Quit();
            return (journey.Item1, game.DataFolder, game.Clock.UtcNow);
        }));
    }

    public int Count => _saves.Count;

    /// <summary>A copy of the save to play on, and the time at which it was made.</summary>
    public (string Name, string Folder, DateTime Clock) CopyOf(int index)
    {
        (string name, string from, DateTime clock) = _saves[index % _saves.Count];
        return (name, CopyFolder(from), clock);
    }

    /// <summary>
    /// A new temporary data folder, named apart from those that the tests make and clear away, which may run beside these tools.
    /// </summary>
    public static string NewFolder() => Directory.CreateTempSubdirectory("random-play-").FullName;

    /// <summary>A new temporary data folder with the files of that one.</summary>
    public static string CopyFolder(string from)
    {
        string to = NewFolder();
        foreach (string file in Directory.GetFiles(from))
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
        return to;
    }

    public void Dispose() => _saves.ForEach(save => Directory.Delete(save.Folder, recursive: true));

    /// <summary>A new player, part way into the first lesson on the board, which replays at the next start.</summary>
    private static GameDriver PlayEarly(GameDriver game)
    {
        game.Launch().PassLoading().WatchOpening().WaitForTutorial(TutorialType.TapOnMetaTaskButton).FollowTutorial();
        game.Click("Solve");
        game.Click("Switch 4");
        game.WaitForTutorial(TutorialType.FirstMiniGame).FollowTutorial().CollectTaskRewards();
        game.WaitForTutorial(TutorialType.GoToCore).FollowTutorial();
        game.WaitForTutorial(TutorialType.FTUE).FollowHand();
        return game;
    }

    /// <summary>Past the lessons, a few orders into the first level.</summary>
    private static GameDriver PlayMiddle(GameDriver game)
    {
        game.StartOnBoard();
        for (int i = 0; i < 3; i++)
            game.ServeNextOrder();
        return game;
    }

    /// <summary>Far along the order levels, with most sources won.</summary>
    private static GameDriver PlayLate(GameDriver game) => game.StartAtLevel(12).ServeLevel().ClaimLevel().ServeNextOrder();
}
