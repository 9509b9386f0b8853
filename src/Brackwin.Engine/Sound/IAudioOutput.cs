namespace Brackwin.Engine.Sound;

/// <summary>A device that mixes any number of voices. Samples are floats in interleaved stereo.</summary>
public interface IAudioOutput
{
    const int SampleRate = 32000;
    const int Channels = 2;

    /// <summary>The voice lives as long as the output does.</summary>
    IAudioVoice CreateVoice();
}
