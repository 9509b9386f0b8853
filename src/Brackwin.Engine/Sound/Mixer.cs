namespace Brackwin.Engine.Sound;

/// <summary>
/// Plays cues by name, one instance of each. What is playing follows the time given to <see cref="Update"/> and never the
/// device, so a run is the same with and without an output. Use it from one thread; <paramref name="loadScore"/> is called there.
/// </summary>
public sealed class Mixer(IAudioOutput? output, Func<string, Score> loadScore)
{
    private readonly Dictionary<string, Cue> cues = [];
    private readonly bool[] muted = new bool[Enum.GetValues<Bus>().Length];

    /// <summary>Raised for every play, also on a muted bus.</summary>
    public event Action<string>? Played;

    /// <summary>Starts synthesising on worker threads. A cue that was not preloaded is a little late the first time.</summary>
    public void Preload(IEnumerable<string> names)
    {
        if (output is null)
        {
            return;
        }

        foreach (var name in names)
        {
            CueOf(name);
        }
    }

    /// <summary>Plays from the beginning, also when the cue is already playing.</summary>
    public void Play(string name)
    {
        CueOf(name).Play();
        Played?.Invoke(name);
    }

    public void Stop(string name, bool fade) => cues.GetValueOrDefault(name)?.Stop(fade);

    public void StopAll(Bus bus, bool fade)
    {
        foreach (var cue in cues.Values)
        {
            if (cue.Bus == bus)
            {
                cue.Stop(fade);
            }
        }
    }

    /// <summary>The cues of a muted bus run on unheard.</summary>
    public void SetMuted(Bus bus, bool muted)
    {
        this.muted[(int)bus] = muted;
        foreach (var cue in cues.Values)
        {
            cue.Muted = IsMuted(cue.Bus);
        }
    }

    public bool IsMuted(Bus bus) => muted[(int)bus];

    /// <summary>True until the cue has died away, or has been stopped and its fade is over.</summary>
    public bool IsPlaying(string name) => cues.TryGetValue(name, out var cue) && cue.IsPlaying;

    /// <summary>Call once a frame. Music runs dry a second after the last call.</summary>
    public void Update(float seconds)
    {
        foreach (var cue in cues.Values)
        {
            cue.Update(seconds);
        }
    }

    private Cue CueOf(string name)
    {
        if (!cues.TryGetValue(name, out var cue))
        {
            var score = loadScore(name);
            cues[name] = cue = new Cue(score, output) { Muted = IsMuted(score.Bus) };
        }

        return cue;
    }
}
