using Newtonsoft.Json;

namespace Brackwin.Engine.Sound;

/// <summary>A cue or a piece of music, written as notes.</summary>
public sealed class Score
{
    private const double ReverbTail = 0.5;

    public Bus Bus { get; init; }

    public bool Loop { get; init; }

    /// <summary>Beats a minute. At the default a beat is a tenth of a second, which suits short cues.</summary>
    public double Tempo { get; init; } = 600;

    public int BeatsPerBar { get; init; } = 4;

    /// <summary>Where in the beat the off-beat falls: a half is straight, two thirds is a full swing.</summary>
    public double Swing { get; init; } = 0.5;

    /// <summary>How much of the room is heard, from 0 to 1.</summary>
    public float Room { get; init; } = 0.15f;

    /// <summary>Decibels above or below the loudness that every score is brought to.</summary>
    public float Level { get; init; }

    public IReadOnlyList<Track> Tracks { get; init; } = [];

    /// <summary>Reads strictly.</summary>
    /// <exception cref="JsonException">A member is unknown or of the wrong type.</exception>
    /// <exception cref="FormatException">The score cannot be played.</exception>
    public static Score Parse(string json)
    {
        var settings = new JsonSerializerSettings { MissingMemberHandling = MissingMemberHandling.Error };
        var score = JsonConvert.DeserializeObject<Score>(json, settings) ?? throw new FormatException("The score is empty.");
        score.MeasureSeconds();
        return score;
    }

    /// <summary>The length of one turn of a loop, or of a cue until it has died away.</summary>
    /// <exception cref="FormatException">The score cannot be played.</exception>
    public double MeasureSeconds()
    {
        if (Tracks.Count == 0 || Tempo <= 0 || BeatsPerBar <= 0 || Swing is <= 0 or >= 1)
        {
            throw new FormatException("A score needs a track, a tempo and a bar above zero, and a swing between 0 and 1.");
        }

        var parts = Tracks.Select(track => new NoteReader(this, track)).ToList();
        if (Loop && parts.Any(part => Math.Abs(part.Seconds - parts[0].Seconds) > 0.001))
        {
            throw new FormatException("The tracks of a loop must all be of one length.");
        }

        return Loop ? parts[0].Seconds : parts.Max(part => part.SecondsToSilence) + (Room > 0 ? ReverbTail : 0);
    }
}
