using System.Runtime.CompilerServices;

namespace Brackwin.Engine.Sound;

/// <summary>A small wooden room: eight echoes of unrelated lengths that feed one another and lose their top as they go.</summary>
internal static class Reverb
{
    private const double SecondsToSilence = 1.1;
    private const float Brightness = 0.6f;

    private static readonly int[] Delays = [431, 613, 797, 1009, 1237, 1459, 1693, 1951];

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Apply(float[] stereo, float amount)
    {
        var lines = Array.ConvertAll(Delays, delay => new float[delay]);
        var losses = Array.ConvertAll(Delays, delay => (float)Math.Pow(0.001, delay / (SecondsToSilence * IAudioOutput.SampleRate)));
        var echoes = new float[Delays.Length];
        var heads = new int[Delays.Length];
        float rumble = 0;
        for (var i = 0; i < stereo.Length; i += 2)
        {
            // Low notes stay out of the room, where they would boom. The tiny offset keeps the tail clear of slow denormal numbers.
            var input = ((stereo[i] + stereo[i + 1]) / 2) - rumble;
            rumble += (input * 0.04f) + 1e-15f;
            float sum = 0;
            for (var n = 0; n < lines.Length; n++)
            {
                echoes[n] += ((lines[n][heads[n]] * losses[n]) - echoes[n]) * Brightness;
                sum += echoes[n];
            }

            var shared = sum * 2 / lines.Length;
            for (var n = 0; n < lines.Length; n++)
            {
                lines[n][heads[n]] = (n % 3 == 0 ? -input : input) + echoes[(n + 3) % lines.Length] - shared + 1e-15f;
                heads[n] = heads[n] + 1 == Delays[n] ? 0 : heads[n] + 1;
                stereo[i + (n & 1)] += echoes[n] * amount * 0.5f;
            }
        }
    }
}
