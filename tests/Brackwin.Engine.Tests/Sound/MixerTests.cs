/*
 * Checks the mixer's bookkeeping without a device, and the sound it delivers through a fake one.
 * Start creates a mixer on the Speaker, plays one score and waits until samples are queued. Run
 * then alternates between pulling a frame's worth of samples and updating the mixer, so device and
 * mixer keep the same time. What was pulled gathers in Heard, gain included, and the tests compare
 * it with a direct rendering.
 */
using Brackwin.Engine.Sound;

namespace Brackwin.Engine.Tests.Sound;

public sealed class MixerTests
{
    /// <summary>
    /// Run uses this both for the number of samples pulled and for the time given to Update; they
    /// must agree, or the queue would drift.
    /// </summary>
    private const float Frame = 1 / 60f;

    private readonly Speaker speaker = new();

    [Fact]
    public void WithoutADeviceCuesStillStartRestartFadeAndEnd()
    {
        // With no output, a cue's progress can come only from the seconds passed to Update.
        var mixer = new Mixer(null, Load);
        var played = new List<string>();
        mixer.Played += played.Add;
        var length = (float)Load("cue").MeasureSeconds();
        mixer.Play("loop");
        mixer.Play("cue");
        mixer.Update(length * 0.75f);
        mixer.Play("cue");
        mixer.Update(length * 0.75f);
        // One and a half lengths have passed since the first Play, so the cue is still alive only
        // because the second Play started it over.
        Assert.True(mixer.IsPlaying("cue"));

        mixer.StopAll(Bus.Effects, fade: false);
        Assert.False(mixer.IsPlaying("cue"));

        mixer.Play("cue");
        // Far past the end of the cue, which must be over, while the loop must not be.
        mixer.Update(1000);
        Assert.Equal((false, true), (mixer.IsPlaying("cue"), mixer.IsPlaying("loop")));

        mixer.Stop("loop", fade: true);
        // One frame into the fade the loop still counts as playing; a further second ends it.
        mixer.Update(Frame);
        Assert.True(mixer.IsPlaying("loop"));
        mixer.Update(1);
        Assert.False(mixer.IsPlaying("loop"));
        // A restart is reported like a first start, and stopping adds nothing.
        Assert.Equal(["loop", "cue", "cue", "cue"], played);
    }

    [Fact]
    public void ALoopReachesTheDeviceWithoutAGapAndWithoutAllocating()
    {
        var mixer = Start("loop");
        var turn = Synthesizer.Render(Load("loop"));
        // Counts the current thread alone, so allocations made on other threads do not show here.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Run(mixer, frames: 200);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        Assert.True(speaker.Heard.Count > 3 * turn.Count);
        // Start pulls nothing, so Heard begins at the loop's first sample and the index modulo one
        // turn gives the expected value, across the joints as well. The first 1,000 samples are
        // left out of the comparison.
        Assert.InRange(speaker.Heard.Index().Skip(1000).Max(at => Math.Abs(at.Item - turn[at.Index % turn.Count])), 0, 0.0001);
    }

    [Fact]
    public void RestartingAndStoppingDoNotClick()
    {
        var mixer = Start("cue");
        for (var again = 0; again < 5; again++)
        {
            // Running for 3 to 7 frames makes the restarts cut the wave at different places.
            Run(mixer, frames: 3 + again);
            mixer.Play("cue");
        }

        Run(mixer, frames: 4);
        mixer.Stop("cue", fade: false);
        Run(mixer, frames: 2);

        Assert.Equal(0, speaker.QueuedSamples);
        // The lower bound proves that something was heard, as silence would have no steps at all.
        // The upper bound allows twice the steepest step of the untouched cue.
        Assert.InRange(SteepestStep(speaker.Heard), 0.001, 2 * SteepestStep(Synthesizer.Render(Load("cue"))));
    }

    [Fact]
    public void MutingAndFadingSetTheGainAndPlayingAgainRestoresIt()
    {
        var mixer = Start("loop");
        mixer.SetMuted(Bus.Effects, true);
        // The loop is on the music bus, so muting the effects leaves its gain alone.
        Assert.Equal(1, speaker.Gain);
        mixer.SetMuted(Bus.Music, true);
        // Playing again restores the gain of a fade but must not break through a mute.
        mixer.Play("loop");
        Assert.Equal(0, speaker.Gain);

        mixer.SetMuted(Bus.Music, false);
        mixer.Stop("loop", fade: true);
        // A third of a second lands in the middle of the fade, where the gain is neither full nor
        // zero.
        Run(mixer, frames: 20);
        Assert.InRange(speaker.Gain, 0.1, 0.9);

        mixer.Play("loop");
        Run(mixer, frames: 120);
        Assert.Equal((1f, true), (speaker.Gain, mixer.IsPlaying("loop")));
    }

    /// <summary>
    /// The name "loop" gives a looping score on the music bus, and any other name a one-shot effect
    /// with the same note.
    /// </summary>
    private static Score Load(string name) => new()
    {
        Bus = name == "loop" ? Bus.Music : Bus.Effects,
        Loop = name == "loop",
        Tracks = [new Track { Instrument = Instrument.Vibraphone, Notes = ["C3:7"] }],
    };

    /// <summary>
    /// Compares samples two apart, so that left is not measured against right in a stereo pair.
    /// </summary>
    private static float SteepestStep(IReadOnlyList<float> samples) => samples.Zip(samples.Skip(2), (a, b) => Math.Abs(a - b)).Max();

    private Mixer Start(string name)
    {
        var mixer = new Mixer(speaker, Load);
        mixer.Play(name);
        // Polls because the samples may not be ready on the first update; the test fails after 30
        // seconds without any.
        Assert.True(SpinWait.SpinUntil(Fed, TimeSpan.FromSeconds(30)));
        return mixer;

        bool Fed()
        {
            // Zero elapsed time lets the mixer feed the voice without ageing the cue while the
            // test waits.
            mixer.Update(0);
            return speaker.QueuedSamples > 0;
        }
    }

    private void Run(Mixer mixer, int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            // The device consumes first and the mixer refills afterwards, so the samples queued
            // beforehand have to last a whole frame.
            speaker.Pull((int)(IAudioOutput.SampleRate * Frame) * IAudioOutput.Channels);
            mixer.Update(Frame);
        }
    }

    /// <summary>A device with one voice, which plays only when it is told to.</summary>
    private sealed class Speaker : IAudioOutput, IAudioVoice
    {
        private readonly Queue<float> queue = new(100_000);

        /// <summary>
        /// Reserved up front, like the queue, so that growing a buffer does not count against the
        /// mixer in the allocation test.
        /// </summary>
        public List<float> Heard { get; } = new(300_000);

        public int QueuedSamples => queue.Count;

        public float Gain { get; set; } = 1;

        public IAudioVoice CreateVoice() => this;

        public void Clear() => queue.Clear();

        public void Queue(ReadOnlySpan<float> samples)
        {
            foreach (var sample in samples)
            {
                queue.Enqueue(sample);
            }
        }

        public void Pull(int count)
        {
            for (var i = 0; i < count; i++)
            {
                // An empty queue is recorded as silence, so a gap shows up in Heard. The gain
                // applies on the way out, so a change also reaches samples that were queued
                // earlier.
                Heard.Add(queue.TryDequeue(out var sample) ? sample * Gain : 0);
            }
        }
    }
}
