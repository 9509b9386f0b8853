namespace Brackwin.Engine.Sound;

/// <summary>Synthesises one score on a worker thread and keeps a voice supplied with it.</summary>
internal sealed class Playback(Score score, IAudioOutput output)
{
    private const int Lead = IAudioOutput.SampleRate * IAudioOutput.Channels;
    private const int Chunk = 2048;

    // Eight milliseconds: cutting a wave off in mid-swing clicks, so every start and stop is blended over this many samples.
    private const int Blend = 512;

    // Kept as 16-bit numbers, which halves what the music takes in memory.
    private readonly Task<short[]> rendering = Task.Run(() => Pack(Synthesizer.Render(score)));
    private IAudioVoice? voice;
    private long queuedUpTo;
    private bool waiting;

    public float Gain
    {
        get;
        set
        {
            field = value;
            voice?.Gain = value;
        }
    } = 1;

    /// <param name="outgoingGain">How loud what is being cut off was.</param>
    public void Restart(float outgoingGain)
    {
        waiting = !rendering.IsCompleted;
        if (!waiting)
        {
            Cut(outgoingGain, restart: true);
            Feed();
        }
    }

    public void Stop()
    {
        waiting = false;
        if (voice is not null)
        {
            Cut(1, restart: false);
        }
    }

    public void Feed()
    {
        if (waiting)
        {
            Restart(0);
            return;
        }

        if (voice is null)
        {
            return;
        }

        var samples = rendering.Result;
        Span<float> chunk = stackalloc float[Chunk];
        for (var room = Lead - voice.QueuedSamples; room >= Chunk && (score.Loop || queuedUpTo < samples.Length); room -= Chunk)
        {
            Read(samples, queuedUpTo, chunk);
            voice.Queue(chunk);
            queuedUpTo += Chunk;
        }
    }

    private static short[] Pack(ReadOnlySpan<float> samples)
    {
        var packed = new short[samples.Length];
        for (var i = 0; i < packed.Length; i++)
        {
            packed[i] = (short)MathF.Round(samples[i] * short.MaxValue);
        }

        return packed;
    }

    private void Cut(float outgoingGain, bool restart)
    {
        var samples = rendering.Result;
        voice ??= output.CreateVoice();
        Span<float> outgoing = stackalloc float[Blend];
        Span<float> blend = stackalloc float[Blend];
        var unheard = voice.QueuedSamples;
        if (unheard > 0 && unheard <= queuedUpTo)
        {
            Read(samples, queuedUpTo - unheard, outgoing);
        }

        if (restart)
        {
            Read(samples, 0, blend);
        }

        for (var i = 0; i < Blend; i++)
        {
            // A cue starts from silence and keeps its attack; a loop starts under its own ending.
            var along = (float)i / Blend;
            blend[i] = (blend[i] * (score.Loop ? along : 1)) + (outgoing[i] * outgoingGain * (1 - along));
        }

        voice.Clear();
        voice.Gain = Gain;
        voice.Queue(blend);
        queuedUpTo = restart ? Blend : 0;
    }

    private void Read(short[] samples, long from, Span<float> into)
    {
        var at = (int)(score.Loop ? from % samples.Length : from);
        foreach (ref var sample in into)
        {
            at = score.Loop && at == samples.Length ? 0 : at;
            sample = at < samples.Length ? samples[at++] / (float)short.MaxValue : 0;
        }
    }
}
