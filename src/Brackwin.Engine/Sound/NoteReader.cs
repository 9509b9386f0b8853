/*
 * Reads a track word by word in the constructor, adding to Notes and moving a beat position on.
 * Length and strength carry over from one word to the next until a word gives its own, so the
 * order of words matters. SecondsAt turns beats into seconds and applies the swing. A word that
 * does not fit, or a misplaced bar line, throws a FormatException that names the bar.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Brackwin.Engine.Sound;

/// <summary>Turns the words of <see cref="Track.Notes"/> into timed notes.</summary>
internal sealed partial class NoteReader
{
    /// <summary>
    /// A letter's index is its semitone above C, with spaces for the black keys: E is 4, A is 9.
    /// </summary>
    private const string Octave = "C D EF G A B";

    private readonly Score score;
    private readonly Track track;
    private double beat;
    private double length = 1;
    private double strength = 1;

    public NoteReader(Score score, Track track)
    {
        this.score = score;
        this.track = track;
        foreach (var word in track.Notes.SelectMany(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries)))
        {
            Read(word);
        }
    }

    public List<Note> Notes { get; } = [];

    public double Seconds => SecondsAt(beat);

    public double SecondsToSilence =>
        Notes.Select(note => note.Start + Timbres.Of(track.Instrument).SecondsOf(note)).DefaultIfEmpty().Max();

    [GeneratedRegex(@"^(r|(?<tone>[A-G][#b]?[0-8](>[A-G][#b]?[0-8])?)(\+(?<tone>[A-G][#b]?[0-8]))*)"
        + @"(:(?<beats>\d*\.?\d+))?(@(?<strength>\d*\.?\d+))?(\*(?<times>\d\d?))?$", RegexOptions.ExplicitCapture)]
    private static partial Regex Word { get; }

    private static double Number(Group group, double fallback) =>
        group.Success ? double.Parse(group.ValueSpan, CultureInfo.InvariantCulture) : fallback;

    private static double Hertz(string name)
    {
        var accidental = name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        // Bb3 gives 11 - 1 - 12 = -2, which is 11 semitones below A4, about 233 Hz.
        var aboveC4 = Octave.IndexOf(name[0]) + accidental + (12 * (name[^1] - '4'));
        return 440 * Math.Pow(2, (aboveC4 - 9) / 12.0);
    }

    private void Read(string word)
    {
        if (word == "|")
        {
            // The remainder is the signed distance to the nearest bar line, so small rounding
            // errors on either side pass.
            if (Math.Abs(Math.IEEERemainder(beat, score.BeatsPerBar)) > 0.001)
            {
                throw Fault("a bar line falls inside the bar");
            }

            return;
        }

        var match = Word.Match(word);
        length = Number(match.Groups["beats"], length);
        strength = Number(match.Groups["strength"], strength);
        if (!match.Success || length <= 0)
        {
            throw Fault($"\"{word}\" is not a note");
        }

        for (var times = Number(match.Groups["times"], 1); times > 0; times--)
        {
            var start = Seconds;
            // The difference of two swung times, so the held time follows the swing too.
            var held = SecondsAt(beat + length) - start;
            foreach (Capture tone in match.Groups["tone"].Captures)
            {
                var ends = tone.Value.Split('>');
                Notes.Add(new Note(start, held, Hertz(ends[0]), Hertz(ends[^1]), (float)strength));
                start += track.Strum;
            }

            beat += length;
        }
    }

    private double SecondsAt(double beats)
    {
        // With a Swing of 0.6, beat 1.5 lands at 1.6, which is 0.8 seconds at tempo 120.
        var whole = Math.Floor(beats);
        var halves = (beats - whole) * 2;
        var swung = halves < 1 ? halves * score.Swing : double.Lerp(score.Swing, 1, halves - 1);
        return (whole + swung) * 60 / score.Tempo;
    }

    private FormatException Fault(string what) => new($"{track.Instrument}, bar {(int)(beat / score.BeatsPerBar) + 1}: {what}.");
}
