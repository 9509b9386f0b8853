/*
 * Renders the JSON scores under content/sounds and judges the samples by number: peak, loudness,
 * offset, silence at the edges, the joint of a loop and pitch. Load parses a score by its file
 * name and Synthesizer.Render turns it into interleaved samples. Decibels and Strength then reduce
 * those samples to single figures that can be held against a range.
 */
using System.Numerics;
using Brackwin.Engine.Sound;

namespace Brackwin.Engine.Tests.Sound;

/// <summary>Measures the game's own scores for the faults that an ear would catch.</summary>
public sealed class GameSoundsTests
{
    private const int Rate = IAudioOutput.SampleRate;
    /// <summary>
    /// Counted in interleaved samples, all channels together.
    /// </summary>
    private const int TenthOfASecond = Rate * IAudioOutput.Channels / 10;

    /// <summary>
    /// Searched for once, when the type initialises, so a failed search surfaces as a
    /// TypeInitializationException.
    /// </summary>
    private static readonly string Folder = FindFolder();

    [Fact]
    public void EveryCueIsLevelAndBeginsAndEndsInSilence()
    {
        var cues = Directory.GetFiles(Folder, "*.json").Select(file => Path.GetFileNameWithoutExtension(file));
        // Assert.All passes on an empty sequence, so a folder without scores has to be refused
        // here.
        Assert.NotEmpty(cues);
        Assert.All(cues.Where(name => !Load(name).Loop), name =>
        {
            float[] samples = [.. Synthesizer.Render(Load(name))];
            Assert.InRange(samples.Max(Math.Abs), 0.05, 0.51);
            // Judges the loudest tenth of a second, so a long quiet tail does not make a cue count
            // as too soft.
            Assert.InRange(samples.Chunk(TenthOfASecond).Max(Decibels), -30, -16);
            // A mean away from zero is a constant offset, which wastes headroom and can click at
            // the edges.
            Assert.InRange(samples.Average(), -0.0005, 0.0005);
            Assert.All(samples[..2].Concat(samples[^64..]), sample => Assert.InRange(sample, -0.001, 0.001));
        });
    }

    [Theory]
    [InlineData("MetaBackgroundMusic")]
    [InlineData("CoreBackgroundMusic")]
    public void MusicIsLongEvenAndSeamless(string name)
    {
        var score = Load(name);
        float[] samples = [.. Synthesizer.Render(score)];
        Assert.Equal((Bus.Music, true), (score.Bus, score.Loop));
        // The quotient is in tenths of a second, so the range is 45 to 90 seconds.
        Assert.InRange(samples.Length / TenthOfASecond, 450, 900);
        Assert.InRange(samples.Max(Math.Abs), 0.05, 0.4);
        // Each passage is three seconds long, so one quiet or loud stretch cannot hide in the
        // average of the whole piece.
        Assert.All(samples.Chunk(30 * TenthOfASecond), passage => Assert.InRange(Decibels(passage), -35, -22));

        // A click is a sharper bend in the wave than any of those just before it.
        float[] seam = [.. samples[^TenthOfASecond..], .. samples[..4]];
        // A bend is the second difference at a stride of two, which stays within one channel of a
        // stereo pair. A straight run of 0.1, 0.2, 0.3 gives 0, while 0.1, 0.2, 0.1 gives 0.2. The
        // last four bends are the ones that reach past the joint into the start of the loop.
        var bends = Enumerable.Range(4, seam.Length - 4).Select(i => Math.Abs(seam[i] - (2 * seam[i - 2]) + seam[i - 4])).ToArray();
        Assert.InRange(bends[^4..].Max(), 0, bends[..^4].Max() * 1.5);
    }

    [Fact]
    public void MergeTonesClimbThePentatonicScale()
    {
        // Covers tiers 2 to 9. For each, the strongest of the semitones from -24 to 35 within the
        // first 0.4 seconds counts as its pitch.
        var heard = Enumerable.Range(2, 8).Select(tier => Synthesizer.Render(Load($"Merge_{tier}Tier")))
            .Select(samples => Enumerable.Range(-24, 60).MaxBy(semitone => Strength(samples[..(4 * TenthOfASecond)], semitone)));

        Assert.Equal([0, 2, 4, 7, 9, 12, 14, 16], heard);
    }

    /// <summary>
    /// Measures how much of one pitch the first channel holds, as a single term of a Fourier
    /// transform.
    /// </summary>
    private static double Strength(ReadOnlySpan<float> samples, int semitonesAboveC5)
    {
        var turn = Complex.FromPolarCoordinates(1, Math.Tau * 523.25 * Math.Pow(2, semitonesAboveC5 / 12.0) / Rate);
        var sum = Complex.Zero;
        for (var i = 0; i < samples.Length; i += IAudioOutput.Channels)
        {
            // Each round turns the running sum by one sample's angle at that pitch. A wave of the
            // same pitch adds up in step, while others largely cancel out.
            sum = (sum * turn) + samples[i];
        }

        return sum.Magnitude;
    }

    /// <summary>
    /// Ten times the logarithm of the mean square: a steady level of 0.1 gives -20. Pure silence
    /// gives negative infinity, which the music's range check rejects.
    /// </summary>
    private static double Decibels(float[] samples) => 10 * Math.Log10(samples.Average(sample => sample * sample));

    private static Score Load(string name) => Score.Parse(File.ReadAllText(Path.Combine(Folder, $"{name}.json")));

    /// <summary>
    /// Climbs from the folder of the test binaries to the one that holds the solution file, and
    /// throws once there is no parent left.
    /// </summary>
    private static string FindFolder()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Brackwin.slnx")))
        {
            root = root.Parent ?? throw new DirectoryNotFoundException("The tests are not running inside the repository.");
        }

        return Path.Combine(root.FullName, "content", "sounds");
    }
}
