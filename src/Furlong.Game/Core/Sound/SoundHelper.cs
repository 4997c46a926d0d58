namespace OrvexHelper;

/// <summary>Plays music and effects by sound id. A subclass says what an id means.</summary>
public partial class SoundHelper : MonoSingleton<SoundHelper>
{
    public required AudioSource m_bgm;

    /// <summary>Seconds of each fade of the music; 0 or less for none.</summary>
    public float m_bgmFadeInOutTime = 0.5f;

    /// <summary>The music's volume as the fades have it. The source gets it only while the music is not muted.</summary>
    float m_bgmVolume;
    Routine? m_coPlayBgm;
    int m_nextBgmId;

    /// <summary>The music last started.</summary>
    public int playBgmId { get; private set; }
    public bool isPauseBgm { get; private set; }

    public virtual string? getClipPath(int soundId) => needOverride<string>(nameof(getClipPath));

    /// <summary>The name that the loaded clip has.</summary>
    public virtual string? getClipName(int soundId) => needOverride<string>(nameof(getClipName));

    public virtual float getVolume(int soundId) => 1;

    public virtual bool isLoop(int soundId) => needOverride<bool>(nameof(isLoop));

    /// <summary>Fades the current music down and the new one up.</summary>
    public void playBgm(int soundId)
    {
        if (soundId == 0 || soundId == m_nextBgmId)
            return;
        m_nextBgmId = soundId;
        m_coPlayBgm?.Stop();
        m_coPlayBgm = StartRoutine(coPlayBgm(soundId));
    }

    /// <summary>Despite its name, fades the music down and stops it.</summary>
    public void fadeInBgm()
    {
        m_nextBgmId = 0;
        m_coPlayBgm?.Stop();
        m_coPlayBgm = StartRoutine(coFadeInBgm());
    }

    /// <summary>Muted music plays on in silence.</summary>
    public void setPauseBgm(bool isPause)
    {
        isPauseBgm = isPause;
        setBgmVolume(m_bgmVolume);
    }

    public AudioClip? getBgmClip(int soundId) => loadClip(soundId);

    protected override void OnCreate()
    {
        base.OnCreate();
        m_bgmVolume = m_bgm.Volume;
    }

    static T? needOverride<T>(string operation)
    {
        Logx.error("Need override " + operation);
        return default;
    }

    AudioClip? loadClip(int soundId)
    {
        string? path = getClipPath(soundId);
        var clip = path == null ? null : Assets.Load<AudioClip>(path);
        if (clip == null)
            Logx.error("Failed load audio clip {0}", path);
        return clip;
    }

    void setBgmVolume(float volume)
    {
        m_bgmVolume = volume;
        m_bgm.Volume = isPauseBgm ? 0 : volume;
    }

    IEnumerator<Wait> coPlayBgm(int soundId)
    {
        yield return Wait.For(coFadeInBgm());

        playBgmId = soundId;
        float volume = getVolume(soundId);
        m_bgm.Stop();
        m_bgm.Clip = loadClip(soundId);
        m_bgm.Loop = isLoop(soundId);
        m_bgm.Play();

        yield return Wait.For(coFadeOutBgm(volume));
    }

    IEnumerator<Wait> coFadeInBgm()
    {
        float from = m_bgmVolume;
        while (m_bgm.IsPlaying && stepBgmVolume(0, from))
            yield return Wait.Frame;
        m_bgm.Stop();
    }

    IEnumerator<Wait> coFadeOutBgm(float maxVolume)
    {
        setBgmVolume(0);
        while (stepBgmVolume(maxVolume, maxVolume))
            yield return Wait.Frame;
        setBgmVolume(maxVolume);
    }

    /// <summary>One frame of a fade that spans <paramref name="range"/>; false once it has arrived or there is nothing to hear.</summary>
    bool stepBgmVolume(float target, float range)
    {
        if (m_bgmFadeInOutTime <= 0 || isPauseBgm)
            return false;
        setBgmVolume(MathX.MoveTowards(m_bgmVolume, target, range / m_bgmFadeInOutTime * TimeHelper.smoothDeltaTime));
        return m_bgmVolume != target;
    }
}
