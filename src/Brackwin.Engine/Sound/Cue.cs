/*
 * Keeps a cue's time left and its loudness, counting down only by the seconds given to Update,
 * while an optional Playback makes the sound. Play refills the time, Stop cuts it to zero or to a
 * short fade, and Update feeds the voice until the time runs out.
 */
namespace Brackwin.Engine.Sound;

/// <summary>The one instance of a score: whether it plays, and how loud.</summary>
internal sealed class Cue(Score score, IAudioOutput? output)
{
    /// <summary>
    /// Infinite for a loop, so only Stop ends it.
    /// </summary>
    private readonly double length = score.MeasureSeconds() + (score.Loop ? double.PositiveInfinity : 0);
    private readonly Playback? playback = output is null ? null : new Playback(score, output);
    private double secondsLeft;
    private bool fading;

    public Bus Bus => score.Bus;

    public bool IsPlaying => secondsLeft > 0;

    public bool Muted
    {
        get;
        set
        {
            field = value;
            ApplyGain();
        }
    }

    private double FadeSeconds => Bus == Bus.Music ? 0.8 : 0.15;

    /// <summary>
    /// Squared, so music with 0.4 of its 0.8 seconds left has a gain of 0.25.
    /// </summary>
    private float Gain => Muted ? 0 : fading ? (float)Math.Pow(secondsLeft / FadeSeconds, 2) : 1;

    public void Play()
    {
        // Read before the fade is reset, since Restart blends out the old sound at this loudness.
        var wasAt = Gain;
        secondsLeft = length;
        fading = false;
        playback?.Restart(wasAt);
        ApplyGain();
    }

    public void Stop(bool fade)
    {
        if (!IsPlaying)
        {
            return;
        }

        if (fade)
        {
            fading = true;
            // The minimum keeps a second Stop from lengthening the fade.
            secondsLeft = Math.Min(secondsLeft, FadeSeconds);
        }
        else
        {
            secondsLeft = 0;
            playback?.Stop();
        }
    }

    public void Update(float seconds)
    {
        if (!IsPlaying)
        {
            return;
        }

        secondsLeft = Math.Max(0, secondsLeft - seconds);
        if (fading)
        {
            ApplyGain();
        }

        if (IsPlaying)
        {
            playback?.Feed();
        }
        else if (fading)
        {
            playback?.Stop();
        }
    }

    private void ApplyGain() => playback?.Gain = Gain;
}
