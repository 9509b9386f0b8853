using Newtonsoft.Json;

namespace Brackwin.Engine.Sound;

/// <summary>What one instrument plays in a score.</summary>
public sealed class Track
{
    [JsonRequired]
    public Instrument Instrument { get; init; }

    public float Gain { get; init; } = 1;

    /// <summary>From -1, left, to 1, right.</summary>
    public float Pan { get; init; }

    /// <summary>Seconds between the notes of a chord.</summary>
    public double Strum { get; init; }

    /// <summary>
    /// Lines of words, played one after another. A word is a note (<c>F#4</c>), a chord (<c>C4+E4+G4</c>), a slide
    /// (<c>C4&gt;G4</c>) or a rest (<c>r</c>), then optionally <c>:beats</c> and <c>@strength</c>, which both hold until
    /// changed, and <c>*times</c>. A <c>|</c> is a bar line, and must fall on one.
    /// </summary>
    [JsonRequired]
    public IReadOnlyList<string> Notes { get; init; } = [];
}
