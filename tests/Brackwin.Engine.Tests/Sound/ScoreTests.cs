/*
 * Checks how score text becomes timed notes, and that a faulty score is refused with a message
 * that names the mistake.
 */
using Brackwin.Engine.Sound;

namespace Brackwin.Engine.Tests.Sound;

public sealed class ScoreTests
{
    [Fact]
    public void WordsBecomeTimedNotes()
    {
        // At tempo 60 a beat lasts one second. Swing 0.75 moves the half-beat to 0.75, so two
        // half-beat notes last 0.75 and 0.25 seconds.
        var score = new Score { Tempo = 60, BeatsPerBar = 2, Swing = 0.75 };
        // Length and volume carry over: A5 keeps the half beat and the 0.5 of A4. The two rests
        // fill the second beat, the plus sign makes two notes start together at 2, and A2>A3
        // glides from 110 to 220 Hz.
        var track = new Track { Notes = ["A4:.5@.5 A5 r*2 |", "A3+A4:1 A2>A3@1 |"] };

        Note[] expected =
        [
            new(0, 0.75, 440, 440, 0.5f), new(0.75, 0.25, 880, 880, 0.5f),
            new(2, 1, 220, 220, 0.5f), new(2, 1, 440, 440, 0.5f), new(3, 1, 110, 220, 1),
        ];
        Assert.Equal(expected, new NoteReader(score, track).Notes);
    }

    [Theory]
    [InlineData("{ tempi: 90 }", "tempi")]
    [InlineData("{ tracks: [] }", "needs a track")]
    [InlineData("{ tracks: [{ instrument: 'Kazoo', notes: [] }] }", "Kazoo")]
    [InlineData("{ tracks: [{ instrument: 'Harp', notes: ['C4:4 | H4'] }] }", "Harp, bar 2: \"H4\"")]
    [InlineData("{ tracks: [{ instrument: 'Harp', notes: ['C4 D4 E4 |'] }] }", "bar line")]
    [InlineData("{ loop: true, tracks: [{ instrument: 'Harp', notes: ['C4'] }, { instrument: 'Bass', notes: ['C2:2'] }] }", "one length")]
    public void AMistakeIsNamed(string json, string complaint) =>
        Assert.Contains(complaint, Assert.ThrowsAny<Exception>(() => Score.Parse(json)).Message);
}
