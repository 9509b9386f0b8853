namespace Brackwin.Tools.Autoplay;

/// <summary>What a run met and spent: the figures of each level, and every kind of thing seen for the first time.</summary>
internal sealed class Logbook
{
    private readonly GameDriver _game;
    private readonly SortedDictionary<string, SortedDictionary<string, int>> _met = [];
    private readonly List<string> _levels = [];
    private readonly HashSet<string> _screensSeen = [];
    private readonly DateTime _start;
    private int _pressesAtLevel, _energyAtLevel, _lastEnergy = -1, _energySpent;
    private DateTime _levelStart;

    public Logbook(GameDriver game)
    {
        _game = game;
        _start = _levelStart = game.Clock.UtcNow;
        game.Stepped += CountEnergy;
    }

    public int Level { get; private set; } = 1;

    public int Orders { get; private set; }

    public int Merges { get; private set; }

    public int SourceTaps { get; private set; }

    public int Tasks { get; private set; }

    public TimeSpan Away { get; private set; }

    /// <summary>The names of that kind met so far.</summary>
    public IEnumerable<string> this[string kind] => _met.TryGetValue(kind, out SortedDictionary<string, int>? names) ? names.Keys : [];

    public void Met(string kind, string name)
    {
        if (!_met.TryGetValue(kind, out SortedDictionary<string, int>? names))
            _met[kind] = names = [];
        names[name] = names.GetValueOrDefault(name) + 1;
    }

    public void Served() => Orders++;

    public void Merged() => Merges++;

    public void Tapped() => SourceTaps++;

    public void Task(MetaPlayerData story)
    {
        Tasks++;
        Met("task", $"case {story.currentAreaId} task {story.areaData?.currentTask}");
    }

    public void Break(TimeSpan length) => Away += length;

    /// <summary>Closes the figures of the level that has just been claimed.</summary>
    public void LevelUp(int level, string? shotsFolder)
    {
        double days = (_game.Clock.UtcNow - _levelStart).TotalDays;
        _levels.Add($"level {level,2}: {_game.Presses - _pressesAtLevel,5} taps, {_energySpent - _energyAtLevel,4} energy, {days,5:0.00} days");
        (_pressesAtLevel, _energyAtLevel, _levelStart, Level) = (_game.Presses, _energySpent, _game.Clock.UtcNow, level + 1);
        if (shotsFolder is not null)
            _game.Shot(Path.Combine(shotsFolder, $"level-{level + 1:00}.png"));
    }

    /// <summary>Takes a picture of each view that shows for the first time.</summary>
    public void Note(string? shotsFolder)
    {
        foreach (BaseView view in _game.All<BaseView>())
        {
            if (view.Node.ActiveInHierarchy && GameDriver.IsVisible(view.Node) && _screensSeen.Add(view.GetType().Name))
            {
                Met("screen", view.GetType().Name);
                if (shotsFolder is not null)
                    _game.Shot(Path.Combine(shotsFolder, $"{_screensSeen.Count:000}-{view.GetType().Name}.png"));
            }
        }
    }

    public void Print(TextWriter output)
    {
        foreach (string level in _levels)
            output.WriteLine(level);
        output.WriteLine($"In all: {_game.Presses} taps, {_energySpent} energy, {(_game.Clock.UtcNow - _start).TotalDays:0.0} days, "
            + $"{Orders} orders, {Merges} merges, {SourceTaps} taps on sources, {Tasks} story tasks, {Away.TotalHours:0} hours away.");
        foreach ((string kind, SortedDictionary<string, int> names) in _met)
            output.WriteLine($"{kind} ({names.Count}): {string.Join(", ", names.Select(name => name.Value > 1 ? $"{name.Key} x{name.Value}" : name.Key))}");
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
