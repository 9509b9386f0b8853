namespace Brackwin.Tools.Autoplay;

/// <summary>What a run met and spent: the figures of each level, and every kind of thing seen for the first time.</summary>
internal sealed class Logbook
{
    private readonly GameDriver _game;
    private readonly SortedDictionary<string, SortedDictionary<string, int>> _met = [];
    private readonly List<string> _levels = [];
    private readonly HashSet<string> _screensSeen = [];
    private readonly Dictionary<string, long> _firstSeen = [];

    /// <summary>Every feature there is to meet, as the "feature" line names them before any comma.</summary>
    private static readonly string[] Features =
    [
        "ad pass", "arcade", "balloon rise", "cooking", "daily challenge", "daily deals", "detective offer", "detective vault", "discovery book",
        "energy offer", "energy shop", "flash deals", "login reward", "long order", "mystery caps", "shop", "treasure hunt", "treats",
        "welcome offer", "xp level pass",
    ];

    /// <summary>Long enough for a popup's entrance, short enough to catch one that is answered at once.</summary>
    private const int RestFrames = Time.StepsPerSecond / 3;
    private readonly DateTime _start;
    private int _pressesAtLevel, _energyAtLevel, _lastEnergy = -1, _energySpent;
    private DateTime _levelStart;

    public Logbook(GameDriver game)
    {
        _game = game;
        _start = _levelStart = MovedOnAt = game.Clock.UtcNow;
        game.Stepped += CountEnergy;
    }

    public int Level { get; private set; } = 1;

    public int Orders { get; private set; }

    public int Merges { get; private set; }

    public int SourceTaps { get; private set; }

    public int Tasks { get; private set; }

    public TimeSpan Away { get; private set; }

    /// <summary>When the game last moved on: an order served, a story task done or a level reached.</summary>
    public DateTime MovedOnAt { get; private set; }

    /// <summary>The names of that kind met so far.</summary>
    public IEnumerable<string> this[string kind] => _met.TryGetValue(kind, out SortedDictionary<string, int>? names) ? names.Keys : [];

    public void Met(string kind, string name)
    {
        if (!_met.TryGetValue(kind, out SortedDictionary<string, int>? names))
            _met[kind] = names = [];
        names[name] = names.GetValueOrDefault(name) + 1;
    }

    /// <summary>Notes a name without counting how often it is seen.</summary>
    public void Saw(string kind, string name)
    {
        if (!_met.TryGetValue(kind, out SortedDictionary<string, int>? names))
            _met[kind] = names = [];
        names.TryAdd(name, 1);
    }

    public void Served()
    {
        Orders++;
        MoveOn();
    }

    public void ServedLongOrder()
    {
        Met("feature", "long order, served");
        MoveOn();
    }

    public void Merged() => Merges++;

    public void Tapped() => SourceTaps++;

    public void Task(MetaPlayerData story)
    {
        Tasks++;
        MoveOn();
        Met("task", $"case {story.currentAreaId} task {story.areaData?.currentTask}");
    }

    public void Break(TimeSpan length) => Away += length;

    private void MoveOn() => MovedOnAt = _game.Clock.UtcNow;

    /// <summary>Closes the figures of the level that has just been claimed.</summary>
    public void LevelUp(int level, string? shotsFolder)
    {
        double days = (_game.Clock.UtcNow - _levelStart).TotalDays;
        _levels.Add($"level {level,2}: {_game.Presses - _pressesAtLevel,5} taps, {_energySpent - _energyAtLevel,4} energy, {days,5:0.00} days");
        (_pressesAtLevel, _energyAtLevel, _levelStart, Level) = (_game.Presses, _energySpent, _game.Clock.UtcNow, level + 1);
        MoveOn();
        MetaPlayerData story = MetaAreaManager.Instance.GetMetaPlayerData();
        int closed = story.currentAreaId - (MetaAreaManager.Instance.IsCurrentAreaComplete() ? 0 : 1);
        if (closed > 0 && !this["story"].Any(line => line.StartsWith($"case {closed} ", StringComparison.Ordinal)))
            Saw("story", $"case {closed} closed at level {level}");
        if (shotsFolder is not null)
            _game.Shot(Path.Combine(shotsFolder, $"level-{level + 1:00}.png"));
    }

    /// <summary>Takes a picture of each view that shows for the first time, once it has had a moment to come to rest.</summary>
    public void Note(string? shotsFolder)
    {
        foreach (BaseView view in _game.All<BaseView>())
        {
            string name = view.GetType().Name;
            if (!view.Node.ActiveInHierarchy || !GameDriver.IsVisible(view.Node) || _screensSeen.Contains(name))
                continue;
            Saw("screen", name);
            if (!_firstSeen.TryAdd(name, Time.Frame) && Time.Frame - _firstSeen[name] >= RestFrames)
            {
                _screensSeen.Add(name);
                if (shotsFolder is not null)
                    _game.Shot(Path.Combine(shotsFolder, $"{_screensSeen.Count:000}-{name}.png"));
            }
        }
    }

    /// <summary>The figures of each level, what the whole run spent, and what it met of all there is to meet.</summary>
    public void Print(TextWriter output)
    {
        foreach (string level in _levels)
            output.WriteLine(level);
        if (_game.IsRunning)
            NoteWhatWasLearnt();
        output.WriteLine($"In all: {_game.Presses} taps, {_energySpent} energy, {(_game.Clock.UtcNow - _start).TotalDays:0.0} days, "
            + $"{Orders} orders, {Merges} merges, {SourceTaps} taps on sources, {Tasks} story tasks, {Away.TotalHours:0} hours away.");
        foreach ((string kind, SortedDictionary<string, int> names) in _met)
            output.WriteLine($"{kind} ({names.Count}): {string.Join(", ", names.Select(name => name.Value > 1 ? $"{name.Key} x{name.Value}" : name.Key))}");
    }

    /// <summary>Notes the tutorials that the save holds as completed, and how much of each catalogue the run has met.</summary>
    private void NoteWhatWasLearnt()
    {
        TutorialType[] all = [.. Enum.GetValues<TutorialType>().Where(type => type != TutorialType.None)];
        foreach (TutorialPlayerData tutorial in _game.Preferences.Read<TutorialsPlayerData>(PrefsConstants.Tutorial_Pref_Key)?.tutorialPlayerDatas ?? [])
        {
            if (tutorial.tutorialState == TutorialState.Completed)
                Saw("tutorial", tutorial.tutorialType.ToString());
        }
        ItemType[] kinds = [.. ItemHandler.Instance.Categories.SelectMany(chain => chain.itemDataSoDict.Values).Select(item => item.Itemtype).Distinct()];
        Cover("features", this["feature"].Select(name => name.Split(',')[0]), Features);
        Cover("item kinds in use", this["item kind"], kinds.Select(kind => kind.ToString()));
        Cover("mini-games", this["mini-game"], MiniGameCatalogue.Ids);
        Cover("tutorials", this["tutorial"], all.Select(type => type.ToString()));
    }

    private void Cover(string what, IEnumerable<string> met, IEnumerable<string> all)
    {
        string[] missed = [.. all.Except(met).Order()];
        int count = all.Count();
        Saw("coverage", $"{what}: {count - missed.Length} of {count}{(missed.Length > 0 ? $", not met: {string.Join(", ", missed)}" : "")}");
    }

    private void CountEnergy()
    {
        if (CurrencyDataManager.InstanceOrNull is not { } balances)
            return;
        int energy = balances.GetCurrencyQuantity(CurrencyConstant.Energy);
        if (_lastEnergy > energy)
            _energySpent += _lastEnergy - energy;
        _lastEnergy = energy;
    }
}
