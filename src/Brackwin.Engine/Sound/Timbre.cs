namespace Brackwin.Engine.Sound;

/// <summary>A sine at a multiple of the note's pitch, which takes <paramref name="Decay"/> seconds to fall to 1/e.</summary>
internal readonly record struct Overtone(double Ratio, double Gain, double Decay);

/// <summary>A band of noise around a multiple of the note's pitch. With grains a second it crackles instead of hissing.</summary>
internal readonly record struct Noise(double Ratio, double Gain, double Decay, double Sharpness = 1, double Grains = 0);

/// <summary>How an instrument sounds. Times are in seconds.</summary>
internal sealed class Timbre(params Overtone[] overtones)
{
    // Six decay times are 52 dB, below which nobody misses the rest.
    private const double DecaysToSilence = 6;

    public Overtone[] Overtones => overtones;

    public Noise Noise { get; init; }

    public double Attack { get; init; } = 0.002;

    /// <summary>How long the sound takes to be damped once its note is over.</summary>
    public double Release { get; init; } = 1;

    /// <summary>Depth as a share of the pitch.</summary>
    public double Vibrato { get; init; }

    /// <summary>Depth as a share of the loudness.</summary>
    public double Tremolo { get; init; }

    public double SecondsOf(Note note)
    {
        var slowest = overtones.Select(overtone => overtone.Decay).Append(Noise.Decay).Max();
        return Math.Min(note.Length + Release, slowest * DecaysToSilence);
    }
}
