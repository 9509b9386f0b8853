using Brackwin.Engine.Sound;
using SDL;
using static SDL.SDL3;

namespace Brackwin.Desktop;

/// <summary>The default playback device. Each voice is a stream bound to it, and SDL resamples and mixes them.</summary>
internal sealed unsafe class SdlAudioOutput : IAudioOutput, IDisposable
{
    private readonly SDL_AudioDeviceID device;
    private readonly List<Voice> voices = [];
    private bool disposed;

    private SdlAudioOutput(SDL_AudioDeviceID device) => this.device = device;

    /// <summary>Null when there is no audio device. Dispose the output before SDL quits.</summary>
    public static SdlAudioOutput? TryOpen()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            return null;
        }

        var device = SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null);
        if (device == 0)
        {
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            return null;
        }

        return new SdlAudioOutput(device);
    }

    public IAudioVoice CreateVoice()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = IAudioOutput.Channels, freq = IAudioOutput.SampleRate };

        // SDL turns down calls on a null stream, so a voice that could not be made or bound is merely silent.
        var stream = SDL_CreateAudioStream(&format, &format);
        SDL_BindAudioStream(device, stream);
        var voice = new Voice(stream);
        voices.Add(voice);
        return voice;
    }

    public void Dispose()
    {
        if (disposed)
        {
            return;
        }

        disposed = true;
        voices.ForEach(voice => voice.Destroy());
        SDL_CloseAudioDevice(device);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    private sealed class Voice(SDL_AudioStream* stream) : IAudioVoice
    {
        // A dead stream reads as full, so that nobody keeps filling it.
        public int QueuedSamples => SDL_GetAudioStreamQueued(stream) is >= 0 and var bytes ? bytes / sizeof(float) : int.MaxValue;

        public float Gain
        {
            get => SDL_GetAudioStreamGain(stream);
            set => SDL_SetAudioStreamGain(stream, value);
        }

        public void Queue(ReadOnlySpan<float> samples)
        {
            fixed (float* data = samples)
            {
                SDL_PutAudioStreamData(stream, (nint)data, samples.Length * sizeof(float));
            }
        }

        public void Clear() => SDL_ClearAudioStream(stream);

        public void Destroy()
        {
            SDL_DestroyAudioStream(stream);
            stream = null;
        }
    }
}
