/*
 * Sets the mixer volume from the saved preference as the scene is created, then plays music and
 * effects on separate audio sources. Music gets a child object the first time StartMusic finds a
 * track, and from then on OnUpdate moves to another track whenever the current one stops. Effects
 * without a position share one source on the owner, while positioned ones get a temporary object
 * each.
 */
namespace Zandrel;

/// <summary>A scene's master volume, its music tracks, and the racing kit's own sounds.</summary>
public class SoundManager : SceneSingleton<SoundManager>
{
    public const string VolumeKey = "MasterVolume";

    public enum PlayMode
    {
        Order,
        Random,
    }

    public enum MusicStart
    {
        Immediate,
        BeforeCountdown,
        /// <summary>
        /// OnStart acts on Immediate alone; with the other values, music waits for a call to
        /// StartMusic. A time trial turns BeforeCountdown into this value.
        /// </summary>
        AfterCountdown,
    }

    public class DefaultSounds
    {
        public AudioClip? countdownSound;
        public AudioClip? startRaceSound;
        public AudioClip? checkpointSound;
        public AudioClip? speedTrapSound;
    }

    public record AdditionalGameSounds(string soundName, AudioClip sound);

    public DefaultSounds defaultSounds = new();
    public List<AdditionalGameSounds> additionalGameSounds = [];
    public MusicStart musicStart;
    public PlayMode playMode;
    public float musicVolume = 0.25f;
    public List<AudioClip> backgroundMusic = [];

    readonly AudioSource audioSource = new();
    AudioSource? bgmAudio;
    int lastIndex;

    public void SetVolume() => AudioMixer.Current.Volume = Prefs.GetFloat(VolumeKey, 1);

    public void StartMusic()
    {
        if (backgroundMusic.Count == 0)
            return;
        // A single track loops by itself, so OnUpdate is left to change tracks only when there are
        // several. Loop is set just once, when the source is made.
        bgmAudio ??= Owner
            .AddChild(new SceneObject("Background Music"))
            .Add(new AudioSource { Loop = backgroundMusic.Count == 1, Volume = musicVolume });
        PlayMusicTrack(playMode == PlayMode.Order ? 0 : Rng.Cosmetic.Range(0, backgroundMusic.Count));
    }

    /// <summary>
    /// Until StartMusic has made the source, this only stores the index, without looking up the
    /// clip.
    /// </summary>
    public void PlayMusicTrack(int index)
    {
        bgmAudio?.Clip = backgroundMusic[index];
        bgmAudio?.Play();
        lastIndex = index;
    }

    public void PlayDefaultSound(AudioClip? c)
    {
        // PlaySound may have left the shared source at a blend of 1.
        audioSource.SpatialBlend = 0;
        if (c != null)
            audioSource.PlayOneShot(c);
    }

    /// <summary>
    /// Plays all the clips listed under the name at once, and nothing for an unknown name.
    /// </summary>
    public void PlaySound(string name, bool sound2D)
    {
        audioSource.SpatialBlend = sound2D ? 0 : 1;
        foreach (var clip in SoundsNamed(name))
            audioSource.PlayOneShot(clip);
    }

    public void PlaySoundAtLocation(string name, Vector3 location)
    {
        foreach (var clip in SoundsNamed(name))
            PlayClip(clip, location, 1, audioSource.MinDistance);
    }

    public void PlayClip(AudioClip clip, Vector3 position, float volume, float minDistance)
    {
        var source = new AudioSource
        {
            Clip = clip,
            Volume = volume,
            MinDistance = minDistance,
            SpatialBlend = 1,
            PlayOnEnable = true,
        };
        Stage.Add(new SceneObject("One shot audio") { LocalPosition = position }.With(source));
        // The wait must begin after the object joins the stage and starts playing, or it could end
        // at once and remove the object unheard.
        source.StartRoutine(RemoveWhenOver(source));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Owner.Add(audioSource);
        SetVolume();
    }

    protected override void OnStart()
    {
        if (musicStart == MusicStart.Immediate)
            StartMusic();
    }

    protected override void OnUpdate()
    {
        if (bgmAudio == null)
            return;
        bgmAudio.Volume = musicVolume;
        if (bgmAudio.IsPlaying)
            return;
        // A random skip runs from 1 to one less than the count, so the same track does not repeat:
        // with 4 tracks, index 2 and a skip of 3 give 5 % 4 = 1.
        int skip = playMode == PlayMode.Order ? 1 : Rng.Cosmetic.Range(1, backgroundMusic.Count);
        PlayMusicTrack((lastIndex + skip) % backgroundMusic.Count);
    }

    static IEnumerator<Wait> RemoveWhenOver(AudioSource source)
    {
        yield return Wait.Until(() => !source.IsPlaying);
        source.Owner.Destroy();
    }

    IEnumerable<AudioClip> SoundsNamed(string name) =>
        additionalGameSounds.Where(extra => extra.soundName == name).Select(extra => extra.sound);
}
