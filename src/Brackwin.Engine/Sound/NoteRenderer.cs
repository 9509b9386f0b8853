/*
 * Builds a note in one buffer: first a decaying sine for each overtone that is low enough, then
 * filtered noise if the timbre has some, and last an envelope over the sum. The buffer's length
 * comes from the timbre's SecondsOf, and Shape brings its end down to silence. Random numbers are
 * drawn only for the noise, so a generator in the same state gives the same samples.
 */
using System.Runtime.CompilerServices;

namespace Brackwin.Engine.Sound;

/// <summary>Makes the mono samples of one note.</summary>
internal static class NoteRenderer
{
    private const double Rate = IAudioOutput.SampleRate;
    /// <summary>
    /// 13440 Hz, kept under the 16000 Hz that this sample rate can carry; tones above that would
    /// fold back as false pitches.
    /// </summary>
    private const double HighestPitch = Rate * 0.42;
    private const double WaverHertz = 5.2;

    // Pitch moves slowly enough to be worked out once for this many samples.
    private const int Block = 64;

    public static float[] Render(Timbre timbre, Note note, Random random)
    {
        var samples = new float[(int)(timbre.SecondsOf(note) * Rate)];
        foreach (var overtone in timbre.Overtones)
        {
            // Judged by the higher end of a glide, so an overtone that would cross the limit is
            // left out for the whole note.
            if (Math.Max(note.Pitch, note.EndPitch) * overtone.Ratio < HighestPitch)
            {
                AddOvertone(samples, overtone, note, timbre.Vibrato);
            }
        }

        if (timbre.Noise.Gain > 0)
        {
            AddNoise(samples, timbre.Noise, note, random);
        }

        Shape(samples, timbre, note);
        return samples;
    }

    // A point that turns and shrinks a little each sample gives a decaying sine without calling Sin.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void AddOvertone(float[] samples, Overtone overtone, Note note, double vibrato)
    {
        var shrink = Math.Exp(-1 / (overtone.Decay * Rate));
        // After nine decay times only e^-9, about 0.0001, of the gain is left, so the rest is
        // skipped.
        var count = (int)Math.Min(samples.Length, overtone.Decay * 9 * Rate);
        double x = overtone.Gain, y = 0, cos = 0, sin = 0;
        var steady = vibrato == 0 && note.Pitch == note.EndPitch;
        for (var i = 0; i < count; i++)
        {
            if (i == 0 || (!steady && i % Block == 0))
            {
                var time = i / Rate;
                // The vibrato grows to its full depth over the first 0.4 seconds.
                var waver = 1 + (vibrato * Math.Min(1, time * 2.5) * Math.Sin(Math.Tau * WaverHertz * time));
                var turn = Math.Tau * note.PitchAt(time) * overtone.Ratio * waver / Rate;
                (cos, sin) = (Math.Cos(turn) * shrink, Math.Sin(turn) * shrink);
            }

            samples[i] += (float)y;
            (x, y) = ((x * cos) - (y * sin), (x * sin) + (y * cos));
        }
    }

    // White noise through a state-variable band-pass, then a low-pass that takes the hiss off its top.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void AddNoise(float[] samples, Noise noise, Note note, Random random)
    {
        var shrink = Math.Exp(-1 / (noise.Decay * Rate));
        var count = (int)Math.Min(samples.Length, noise.Decay * 9 * Rate);
        double gain = noise.Gain, grain = 1, tuning = 0, makeUp = 0, smoothing = 0, bandState = 0, lowState = 0, smooth = 0;
        for (var i = 0; i < count; i++)
        {
            if (i % Block == 0)
            {
                var centre = Math.Min(note.PitchAt(i / Rate) * noise.Ratio, HighestPitch);
                // The cap on the centre also keeps the tangent away from half the sample rate,
                // where it runs off to infinity.
                tuning = Math.Tan(Math.PI * centre / Rate);
                // The band's power grows with centre times sharpness, and this evens it out: 2000
                // Hz at sharpness 4 gives a factor of 2.
                makeUp = Math.Sqrt(Rate / (centre * noise.Sharpness));
                smoothing = 1 - Math.Exp(-Math.Tau * 1.5 * centre / Rate);
            }

            if (noise.Grains > 0)
            {
                // Starts about Grains bursts a second, each at 0.3 to 1.3 and shrinking by 1% a
                // sample.
                grain = random.NextDouble() < noise.Grains / Rate ? 0.3 + random.NextDouble() : grain * 0.99;
            }

            var input = ((random.NextDouble() * 2) - 1) * grain;
            var band = (bandState + (tuning * (input - lowState))) / (1 + (tuning * (tuning + (1 / noise.Sharpness))));
            bandState = (2 * band) - bandState;
            lowState += 2 * tuning * band;
            smooth += (band - smooth) * smoothing;
            samples[i] += (float)(smooth * makeUp * gain);
            gain *= shrink;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Shape(float[] samples, Timbre timbre, Note note)
    {
        var end = samples.Length / Rate;
        // The fall starts where the note ends, or earlier if that would leave less than Release,
        // which is itself held to a quarter of the buffer.
        var release = Math.Max(end - note.Length, Math.Min(timbre.Release, end / 4));
        for (var i = 0; i < samples.Length; i++)
        {
            var time = i / Rate;
            var rise = Math.Min(1, time / timbre.Attack);
            var fall = Math.Min(1, (end - time) / release);
            var waver = timbre.Tremolo > 0 ? 1 - (timbre.Tremolo * (1 - Math.Cos(Math.Tau * WaverHertz * time)) / 2) : 1;
            // The rise is an S-curve and the fall a square, so halfway through they give 0.5 and
            // 0.25.
            samples[i] *= (float)(rise * rise * (3 - (2 * rise)) * fall * fall * waver);
        }
    }
}
