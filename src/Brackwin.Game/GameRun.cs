using Brackwin.Engine.Sound;
using Brackwin.Engine.Storage;
using Newtonsoft.Json;

namespace Brackwin.Game;

/// <summary>One run of the game, from launch to exit. The window and the driver each step one of these.</summary>
public sealed class GameRun
{
    private static readonly RunLocal<GameRun> OfStage = new();

    private readonly IPlatform _platform;
    private readonly Mixer _mixer;
    private Action? _lastWrites;

    public GameRun(Stage stage, IPlatform platform)
    {
        (Stage, _platform) = (stage, platform);
        _mixer = new Mixer(platform.Audio, LoadScore);
        stage.Enter();
        OfStage.Value = this;
        Markup.InlinePictures = InlineIcons.Pictures();
        GameScenes.Start();
    }

    /// <summary>Raised with true when the window is minimised, and with false when the player is back.</summary>
    public event Action<bool>? PauseChanged;

    public static GameRun Current => OfStage.Value;

    public static IPlatform Platform => Current._platform;

    public static PreferenceStore Preferences => Platform.Preferences;

    public static Mixer Mixer => Current._mixer;

    public Stage Stage { get; }

    /// <summary>The game asks to be closed.</summary>
    public bool WantsToQuit { get; set; }

    public bool IsPaused
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Stage.Post(() => PauseChanged?.Invoke(value));
        }
    }

    /// <summary>
    /// Ends the run with this frame. The writes come after everything else that the frame saved, and reach the disk together with it, so
    /// nothing of the old run can overwrite them.
    /// </summary>
    public void QuitAfter(Action lastWrites) => _lastWrites = lastWrites;

    public static Score LoadScore(string name)
    {
        string path = $"sounds/{name}.json";
        try
        {
            return Score.Parse(Content.ReadText(path));
        }
        catch (Exception exception) when (exception is JsonException or FormatException)
        {
            throw new ContentException($"{path}: {exception.Message}");
        }
    }

    /// <summary>One frame. All that it saves reaches the disk together, so a reward and its price are never parted.</summary>
    public void Step()
    {
        if (WantsToQuit)
            return;
        Stage.Step();
        _mixer.Update(Time.Delta);
        if (_lastWrites is { } lastWrites)
        {
            (_lastWrites, WantsToQuit) = (null, true);
            lastWrites();
        }
        _platform.Preferences.Commit();
    }
}
