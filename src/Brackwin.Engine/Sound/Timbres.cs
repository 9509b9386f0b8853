/*
 * Builds a Timbre for each Instrument value when the class is first used, and hands out the same
 * instances from then on. Synthesizer gets a track's timbre through Of and passes it to
 * NoteRenderer with each note to be rendered. Build holds the recipes: Plucked and Bowed work out
 * overtones from a row of gains, and the other recipes list ratio, gain and decay directly.
 */
namespace Brackwin.Engine.Sound;

internal static class Timbres
{
    /// <summary>
    /// A decay, in seconds, for sound that lasts as long as its note. Timbre.SecondsOf allows six
    /// decays, here 48 seconds of noise, so the note's length and release end it first unless the
    /// note is very long.
    /// </summary>
    private const double Held = 8;

    /// <summary>
    /// ToDictionary throws on a repeated key, so two names for one number in Instrument would keep
    /// the class from loading.
    /// </summary>
    private static readonly Dictionary<Instrument, Timbre> All = Enum.GetValues<Instrument>().ToDictionary(each => each, Build);

    /// <summary>
    /// An enum can carry a number without a name; that is not in the table and ends as a
    /// FormatException.
    /// </summary>
    public static Timbre Of(Instrument instrument) =>
        All.GetValueOrDefault(instrument) ?? throw new FormatException($"There is no instrument {instrument}.");

    /// <summary>
    /// An instrument without an arm of its own falls to the last one, a band of noise, and raises
    /// no error. In Plucked(1.3, 0.0004, ...) the second gain lands at 2 * 1.0004 = 2.0008 times
    /// the pitch and decays in 1.3 / 1.55 = 0.84 seconds.
    /// </summary>
    private static Timbre Build(Instrument instrument) => instrument switch
    {
        // The second set of strings is a little out of tune, as on any parlour upright.
        Instrument.Piano => new([
            .. Plucked(1.3, 0.0004, 0.6, 0.36, 0.2, 0.13, 0.07, 0.045, 0.015, 0.015),
            new(1.0022, 0.3, 0.4), new(2.005, 0.16, 0.3), new(2.998, 0.08, 0.2)])
        { Attack = 0.003, Release = 0.3, Noise = new(3, 0.06, 0.012) },
        Instrument.Clarinet => new(Bowed(1, 0.8, 0.05, 0.36, 0.05, 0.13, 0.025, 0.035))
        { Attack = 0.05, Release = 0.09, Vibrato = 0.003, Tremolo = 0.08, Noise = new(3, 0.018, 0.4, 2) },
        Instrument.Strings => new([
            .. Bowed(1, 0.55, 0.28, 0.17, 0.1, 0.07, 0.04, 0.025), .. Bowed(1.004, 0.16, 0.12, 0.08, 0.05),
            .. Bowed(0.9968, 0.13, 0.1, 0.06)])
        { Attack = 0.16, Release = 0.3, Vibrato = 0.005 },
        Instrument.Horn => new(Bowed(1, 0.5, 0.5, 0.36, 0.2, 0.1, 0.05, 0.02)) { Attack = 0.025, Release = 0.07, Vibrato = 0.004 },
        Instrument.Bass => new(Plucked(0.55, 0.0002, 0.8, 0.6, 0.3, 0.15, 0.08, 0.04))
        { Attack = 0.007, Release = 0.07, Noise = new(7, 0.05, 0.015) },
        Instrument.Guitar => new(Plucked(0.4, 0.0001, 0.7, 0.45, 0.28, 0.12, 0.04, 0.07, 0.05, 0.025)) { Attack = 0.003, Release = 0.1 },
        Instrument.Harp => new(Plucked(0.45, 0, 0.9, 0.35, 0.16, 0.06, 0.03)) { Attack = 0.003, Release = 0.8 },
        Instrument.Marimba => new(new(1, 1, 0.17), new(3.98, 0.26, 0.04), new(9.9, 0.05, 0.012)) { Noise = new(2, 0.08, 0.006) },
        Instrument.Vibraphone => new(new(1, 1, 0.9), new(4, 0.16, 0.2), new(10, 0.025, 0.04))
        { Attack = 0.003, Release = 0.45, Tremolo = 0.25 },
        Instrument.Celesta => new(new(1, 1, 0.32), new(2, 0.14, 0.18), new(4.02, 0.07, 0.06), new(6.3, 0.03, 0.02)),
        Instrument.Bell => new(new(1, 0.8, 0.45), new(1.003, 0.2, 0.5), new(2, 0.3, 0.3), new(2.76, 0.2, 0.16), new(5.4, 0.09, 0.06))
        { Release = 1.4 },
        Instrument.Coin => new(new(1, 0.8, 0.09), new(1.008, 0.25, 0.07), new(2.32, 0.3, 0.045), new(3.9, 0.14, 0.025))
        { Attack = 0.001, Noise = new(3, 0.15, 0.004) },
        Instrument.Glass => new(new(1, 0.8, 0.18), new(1.005, 0.3, 0.15), new(2.83, 0.2, 0.07), new(5.42, 0.07, 0.03)) { Attack = 0.001 },
        Instrument.Iron => new(new(1, 0.6, 0.06), new(1.59, 0.45, 0.05), new(2.65, 0.35, 0.035), new(4.15, 0.25, 0.02))
        { Attack = 0.001, Noise = new(5, 0.3, 0.006) },
        Instrument.Wood => new(new(1, 1, 0.022), new(2.57, 0.4, 0.011), new(4.2, 0.16, 0.006))
        { Attack = 0.001, Noise = new(3, 0.25, 0.004) },
        Instrument.Thud => new(new(1, 1, 0.055), new(1.6, 0.45, 0.035), new(2.3, 0.3, 0.025)) { Noise = new(5, 0.3, 0.015) },
        Instrument.Bubble => new(new(1, 1, 0.05), new(2, 0.1, 0.025)) { Attack = 0.004, Release = 0.06 },
        Instrument.Hum => new(Bowed(1, 0.4, 0.5, 0.35, 0.28, 0.14, 0.16, 0.07, 0.08, 0.03))
        { Attack = 0.008, Release = 0.03, Tremolo = 0.3, Noise = new(24, 0.07, Held, 1, 120) },
        Instrument.Paper => new() { Attack = 0.015, Release = 0.05, Noise = new(1, 0.6, 0.3, 1, 500) },
        Instrument.Brush => new() { Attack = 0.004, Release = 0.15, Noise = new(1, 0.6, 0.05) },
        Instrument.Gravel => new() { Release = 0.15, Noise = new(1, 0.7, 0.16, 1.2, 110) },
        Instrument.Chalk => new() { Attack = 0.012, Release = 0.02, Noise = new(1, 0.6, 0.4, 2.5, 900) },
        _ => new() { Attack = 0.1, Release = 0.16, Noise = new(1, 0.5, Held, 1.6) },
    };

    // A stiff string's overtones run sharp, and the high ones die first.
    private static Overtone[] Plucked(double decay, double stiffness, params double[] gains) =>
        [.. gains.Select((gain, n) => new Overtone((n + 1) * (1 + (stiffness * n * n)), gain, decay / (1 + (0.55 * n))))];

    /// <summary>
    /// A gain's place decides its overtone, so one that is to be silent still needs a zero. With a
    /// tuning of 1.004 the third gain sounds at 3.012 times the pitch and decays in 8 / 2.6 = 3.08
    /// seconds.
    /// </summary>
    private static Overtone[] Bowed(double tuning, params double[] gains) =>
        [.. gains.Select((gain, n) => new Overtone((n + 1) * tuning, gain, Held / (2 + (0.3 * n))))];
}
