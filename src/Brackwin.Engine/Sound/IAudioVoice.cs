namespace Brackwin.Engine.Sound;

/// <summary>A queue of samples that the device plays as they come, and is silent when it runs dry.</summary>
public interface IAudioVoice
{
    /// <summary>Floats not yet played, counting both channels.</summary>
    int QueuedSamples { get; }

    /// <summary>Applies at once, also to what is already queued.</summary>
    float Gain { get; set; }

    void Queue(ReadOnlySpan<float> samples);

    void Clear();
}
