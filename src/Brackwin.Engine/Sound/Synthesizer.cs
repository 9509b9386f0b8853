using System.Runtime.CompilerServices;

namespace Brackwin.Engine.Sound;

/// <summary>Turns a score into samples, the same ones every time. Safe on any thread.</summary>
public static class Synthesizer
{
    private const int Rate = IAudioOutput.SampleRate;
    private const int Channels = IAudioOutput.Channels;
    private const int LoopTailSeconds = 4;

    // The device adds the voices up, so each leaves headroom for the others.
    private const float Loudness = -19;
    private const float HighestPeak = 0.5f;

    /// <summary>Interleaved stereo at <see cref="IAudioOutput.SampleRate"/>.</summary>
    public static ArraySegment<float> Render(Score score)
    {
        var length = SamplesIn(score.MeasureSeconds());
        var mix = new float[length + (score.Loop ? SamplesIn(LoopTailSeconds) : 0)];
        var random = new Random(1);
        foreach (var track in score.Tracks)
        {
            AddTrack(mix, score, track, random);
        }

        Reverb.Apply(mix, score.Room);
        RemoveRumble(mix);
        if (score.Loop)
        {
            // What still rings at the end sounds over the beginning, as it would if the players went round again.
            for (var i = length; i < mix.Length; i++)
            {
                mix[i % length] += mix[i];
            }
        }
        else
        {
            FadeOut(mix);
        }

        var samples = new ArraySegment<float>(mix, 0, length);
        Level(samples, Loudness + score.Level);
        return samples;
    }

    private static int SamplesIn(double seconds) => (int)Math.Round(seconds * Rate) * Channels;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void AddTrack(float[] mix, Score score, Track track, Random random)
    {
        var timbre = Timbres.Of(track.Instrument);
        var (right, left) = MathF.SinCos((track.Pan + 1) * MathF.PI / 4);
        var alike = new NoteReader(score, track).Notes.GroupBy(note => (Math.Round(note.Length, 4), note.Pitch, note.EndPitch));
        foreach (var notes in alike)
        {
            float[]? samples = null;
            foreach (var note in notes)
            {
                // A tone can be used again, but the ear catches noise that repeats.
                samples = samples is null || timbre.Overtones.Length == 0 ? NoteRenderer.Render(timbre, note, random) : samples;

                // Players are never quite even, and music that is sounds like a machine.
                var looseness = score.Bus == Bus.Music ? 1 : 0;
                var at = SamplesIn(note.Start + (looseness * random.NextDouble() * 0.01));
                var gain = track.Gain * note.Strength * (1 - (looseness * random.NextSingle() * 0.16f));
                for (var i = 0; i < samples.Length && at < mix.Length; i++, at += Channels)
                {
                    mix[at] += samples[i] * gain * left;
                    mix[at + 1] += samples[i] * gain * right;
                }
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void RemoveRumble(float[] mix)
    {
        const double Follow = Math.Tau * 25 / Rate;
        Span<double> drift = [0, 0];
        for (var i = 0; i < mix.Length; i++)
        {
            drift[i & 1] += ((mix[i] - drift[i & 1]) * Follow) + 1e-20;
            mix[i] -= (float)drift[i & 1];
        }
    }

    private static void FadeOut(float[] mix)
    {
        var count = Math.Min(mix.Length / 3, SamplesIn(0.3));
        for (var i = 0; i < count; i++)
        {
            mix[^(i + 1)] *= (float)i / count;
        }
    }

    // Loudness is that of the loudest tenth of a second, which is about how long the ear listens before it judges.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Level(Span<float> samples, float decibels)
    {
        var window = SamplesIn(0.1);
        double energy = 0, loudest = 0, peak = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            energy += (samples[i] * samples[i]) - (i < window ? 0 : samples[i - window] * samples[i - window]);
            loudest = Math.Max(loudest, energy);
            peak = Math.Max(peak, Math.Abs(samples[i]));
        }

        var gain = peak < 1e-6 ? 0 : (float)Math.Min(Math.Pow(10, decibels / 20) / Math.Sqrt(loudest / window), HighestPeak / peak);
        foreach (ref var sample in samples)
        {
            sample *= gain;
        }
    }
}
