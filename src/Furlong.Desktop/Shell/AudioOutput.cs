using SDL;
using static SDL.SDL3;

namespace Furlong.Desktop;

/// <summary>Keeps the sound card a few frames ahead of the game, from the main thread.</summary>
internal sealed unsafe class AudioOutput : IDisposable
{
    private const int Channels = 2;
    private const double ShortestLead = 0.06;
    private const double LongestLead = 0.25;

    private readonly SDL_AudioStream* _stream;
    private readonly float[] _samples = new float[(int)(LongestLead * AudioMixer.SampleRate) * Channels];

    private AudioOutput(SDL_AudioStream* stream) => _stream = stream;

    /// <summary>Null on a machine without a sound card, where the game plays silently.</summary>
    public static AudioOutput? Open()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = Channels,
            freq = AudioMixer.SampleRate,
        };
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        if (stream is null)
            return null;
        SDL_ResumeAudioStreamDevice(stream);
        return new AudioOutput(stream);
    }

    /// <summary>Tops up the queue. Slow frames get a longer one, trading delay for sound without gaps.</summary>
    public void Feed(AudioMixer mixer, double frameSeconds)
    {
        int wanted = (int)(Math.Clamp(frameSeconds * 3, ShortestLead, LongestLead) * AudioMixer.SampleRate);
        int queued = Math.Max(0, SDL_GetAudioStreamQueued(_stream)) / (Channels * sizeof(float));
        if (queued >= wanted)
            return;
        var block = _samples.AsSpan(0, (wanted - queued) * Channels);
        mixer.Mix(block);
        fixed (float* samples = block)
            SDL_PutAudioStreamData(_stream, (nint)samples, block.Length * sizeof(float));
    }

    public void Dispose() => SDL_DestroyAudioStream(_stream);
}
