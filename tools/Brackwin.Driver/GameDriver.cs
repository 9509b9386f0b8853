using System.Runtime.CompilerServices;
using Brackwin.Desktop;
using Brackwin.Engine.Storage;

namespace Brackwin.Driver;

public sealed class DriverException(string message, Exception? cause = null) : Exception(message, cause);

/// <summary>
/// The real game without a window, on a temporary data folder. Any exception that the game logs, and any term that it misses, fails the
/// step in which it happened.
/// </summary>
public sealed partial class GameDriver : IDisposable
{
    /// <summary>A Monday morning.</summary>
    public static readonly DateTime DefaultStart = new(2027, 1, 4, 10, 0, 0, DateTimeKind.Utc);

    private readonly int _seed;
    private readonly bool _ownsFolder;
    private GameRun? _run;
    private Renderer? _renderer;
    private int _launches;

    /// <summary>Prepares a data folder; nothing runs until <see cref="Launch"/>.</summary>
    public GameDriver(int seed = 1, DateTime? start = null, string? dataFolder = null)
    {
        (_seed, _ownsFolder) = (seed, dataFolder is null);
        Clock = new ManualClock(start ?? DefaultStart);
        DataFolder = dataFolder ?? Directory.CreateTempSubdirectory("brackwin-").FullName;
    }

    /// <summary>Raised before every frame.</summary>
    public event Action? Stepping;

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    public string DataFolder { get; }

    public string ContentFolder { get; init; } = Content.Locate();

    /// <summary>Where each launch notes the content's faults and reads on past them, as the content's linter wants; null stops at the first.</summary>
    public List<string>? ContentFaults { get; init; }

    public ManualClock Clock { get; }

    public RecordedLog Log { get; } = new();

    public GameRun Run => _run ?? throw new DriverException("The game is not running.");

    public DesktopPlatform Platform { get; private set; } = null!;

    public PreferenceStore Preferences => Platform.Preferences;

    public Renderer Renderer => _renderer ??= new Renderer(Run.Stage) { Background = Palette.Night };

    public bool IsRunning => _run is not null;

    /// <summary>Writes the providers' settings, for every launch from now on.</summary>
    public GameDriver WithSettings(string json)
    {
        File.WriteAllText(Path.Combine(DataFolder, DesktopSettings.FileName), json);
        return this;
    }

    /// <param name="prepare">May change the saved values before the game sees them.</param>
    public GameDriver Launch(Action<PreferenceStore>? prepare = null)
    {
        var stage = new Stage(ContentFolder, Clock, Log, _seed * 1000 + _launches++);
        if (ContentFaults is not null)
            Content.NoteFaultsIn(ContentFaults);
        Platform = new DesktopPlatform(DataFolder, PreferenceStore.Open(DataFolder), audio: null);
        prepare?.Invoke(Preferences);
        ChooseLiveFeatures();
        _run = new GameRun(stage, Platform);
        return this;
    }

    /// <summary>Closes the window.</summary>
    public void Quit() => Stop(store => store.Dispose());

    /// <summary>Ends the process where it stands.</summary>
    public void Kill() => Stop(store => store.Abandon());

    /// <summary>Kills the game, lets time pass, and launches it again.</summary>
    public GameDriver Relaunch(TimeSpan after = default, Action<PreferenceStore>? prepare = null)
    {
        Kill();
        Clock.Skip(after);
        return Launch(prepare);
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Stepping?.Invoke();
            Clock.Tick();
            Run.Step();
            FailOnFaults();
            Stepped?.Invoke();
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds * Time.StepsPerSecond));

    /// <summary>Lets time pass at a stroke, as when the machine sleeps, and gives the one-second timers their tick.</summary>
    public void Skip(TimeSpan time)
    {
        Clock.Skip(time);
        Wait(1.1f);
    }

    public bool TryWaitUntil(Func<bool> condition, float seconds)
    {
        for (int left = (int)(seconds * Time.StepsPerSecond); !condition(); left--)
        {
            if (left <= 0)
                return false;
            Step();
        }
        return true;
    }

    public void WaitUntil(Func<bool> condition, float seconds = 10, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryWaitUntil(condition, seconds))
            throw Failure($"Waited {seconds} s in vain for: {what}.");
    }

    /// <summary>Saves the screen as a PNG, by default at the half size that a player often has.</summary>
    public void Shot(string path, int width = Screen.Width / 2)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        Renderer.SavePng(path, width, width * Screen.Height / Screen.Width);
        FailOnFaults();
    }

    /// <summary>An error that also says what is on the screen.</summary>
    public DriverException Failure(string message) =>
        new($"{message}\n  Views: {string.Join(", ", All<BaseView>().Select(view => view.Node.Name))}\n  Texts: {string.Join(" | ", Texts)}");

    public void Dispose()
    {
        Kill();
        if (_ownsFolder)
            Directory.Delete(DataFolder, recursive: true);
    }

    private void Stop(Action<PreferenceStore> close)
    {
        if (_run is null)
            return;
        close(Preferences);
        _renderer?.Dispose();
        (_run, _renderer) = (null, null);
    }

    private void FailOnFaults()
    {
        if (Log.Exceptions is [var first, ..])
            throw new DriverException($"The game logged an exception in frame {Time.Frame}: {first.Message}", first);
        // The content's linter lists the missing terms with every other fault, once the game has run.
        if (Terms.Missing.Count > 0 && ContentFaults is null)
            throw new DriverException($"Missing terms: {string.Join(" | ", Terms.Missing)}");
    }
}
