namespace Furlong.Engine;

/// <summary>Plays one clip at a time, and any number of one-shots over it. Hiding its object stops them all.</summary>
public sealed class AudioSource : Component
{
    private Voice? _voice;

    public AudioClip? Clip { get; set; }
    public float Volume { get; set; } = 1;

    /// <summary>The playback rate; 1 is the clip's own.</summary>
    public float Pitch { get; set; } = 1;
    public bool Loop { get; set; }
    public bool Mute { get; set; }
    public bool PlayOnEnable { get; set; }

    /// <summary>0 is heard the same everywhere; 1 fades and pans with the place of the <see cref="AudioListener"/>.</summary>
    public float SpatialBlend { get; set; }

    /// <summary>Metres within which a spatial sound is at full volume.</summary>
    public float MinDistance { get; set; } = 5;

    /// <summary>Metres beyond which a spatial sound is silent.</summary>
    public float MaxDistance { get; set; } = 100;

    public bool IsPaused { get; private set; }
    public bool IsPlaying => !IsPaused && _voice is { IsOver: false };

    private static AudioMixer Mixer => Host.Current.System<AudioMixer>();

    /// <summary>Starts <see cref="Clip"/>, from its beginning unless told otherwise.</summary>
    public void Play(float fromSeconds = 0)
    {
        _voice?.End();
        IsPaused = false;
        _voice =
            Clip is null || !Owner.IsShown
                ? null
                : Mixer.Start(new Voice(this, Clip, 1, isOneShot: false, fromSeconds));
    }

    public void PlayOneShot(AudioClip clip, float volume = 1)
    {
        if (Owner.IsShown)
            Mixer.Start(new Voice(this, clip, volume, isOneShot: true, 0));
    }

    /// <summary>Stops the clip and the one-shots.</summary>
    public void Stop()
    {
        IsPaused = false;
        Mixer.StopAll(this);
    }

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();
}

/// <summary>The ear for spatial sounds. The one enabled last is the one that hears.</summary>
public sealed class AudioListener : Component
{
    protected override void OnEnable() => Host.Current.System<AudioMixer>().Listeners.Add(this);

    protected override void OnDisable() => Host.Current.System<AudioMixer>().Listeners.Remove(this);
}
