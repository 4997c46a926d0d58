/*
 * Plays sound effects by id over two kinds of source: one shared source for overlapping one-shots,
 * and a list of single sources that can be found again and stopped. Clips are loaded on first use
 * and cached by id. A playing effect is traced back by its clip's name, so stop and the queries
 * depend on getClipName matching the loaded clip. A sequence runs as a routine on one single
 * source, and muting pauses the single sources while refusing new effects.
 */
namespace OrvexHelper;

public partial class SoundHelper
{
    const float SecondsBetweenCombined = 0.2f;

    /// <summary>For overlapping one-shot effects.</summary>
    public AudioSource? m_shareSfx;

    /// <summary>For effects that loop or must be stopped or checked later, in search order.</summary>
    public List<AudioSource> m_singleSfxes = [];

    readonly Dictionary<int, AudioClip> m_sfxClips = [];
    /// <summary>
    /// Remembers which sources were playing when effects were muted, so that unmuting resumes those
    /// and no idle ones.
    /// </summary>
    readonly List<AudioSource> m_pausedSfxes = [];
    Routine? m_coPlaySfxCombine;

    public bool isPauseSfx { get; private set; }

    public virtual void Dispose() => Dispose(true);

    /// <summary>Stops the single effects and forgets the clips. Music and one-shots play on.</summary>
    public virtual void Dispose(bool disposing)
    {
        if (!disposing)
            return;
        // The sequence must end first, or its next step would start a clip on a source just
        // released.
        stopCombine();
        m_singleSfxes.ForEach(release);
        m_sfxClips.Clear();
    }

    public virtual void playOneShot(int soundId, bool isForce = false)
    {
        if (soundId == 0 || isPauseSfx || m_shareSfx == null || getSfxClip(soundId) is not { } clip)
            return;
        m_shareSfx.Loop = false;
        // The volume goes with the shot rather than onto the source, because shots with other
        // volumes share that source.
        m_shareSfx.PlayOneShot(clip, getVolume(soundId));
    }

    /// <summary>When every single source is busy the effect is dropped, or with force cuts the first one short.</summary>
    public void play(int soundId, bool isLoop = false, bool isForce = false)
    {
        if (soundId != 0 && !isPauseSfx && findEmptySfxSource(isForce) is { } source)
            playOn(source, soundId, isLoop);
    }

    public virtual void stop(int soundId)
    {
        // Finds the first source in list order that holds the clip; an id that is not loaded on
        // any source is ignored.
        if (sourceOf(soundId) is { } source)
            release(source);
    }

    public bool isPlaying(int soundId) => sourceOf(soundId) is { IsPlaying: true };

    public bool isPlayingLoop(int soundId) => sourceOf(soundId) is { IsPlaying: true, Loop: true };

    /// <summary>Whether every single source is busy.</summary>
    public bool isPlayingSfx() => m_singleSfxes.TrueForAll(isBusy);

    public int getPlayingSfxCount(string? clipName) =>
        m_singleSfxes.Count(source => isBusy(source) && source.Clip?.Name == clipName);

    public string getSinglePlayingSfxNames() =>
        string.Concat(
            m_singleSfxes.Where(isBusy).Select(source => source.Clip?.Name + (source == m_singleSfxes[^1] ? "" : ","))
        );

    /// <summary>Plays the effects one after another, in place of a sequence that is running.</summary>
    public void playCombine(IReadOnlyList<int> soundIdList, Action? cbEnd = null)
    {
        // Force makes the search yield a source whenever the list has one, cutting the first short
        // if all are busy.
        if (soundIdList.Count == 0 || isPauseSfx || findEmptySfxSource(isForce: true) is not { } source)
            return;
        stopCombine();
        m_coPlaySfxCombine = StartRoutine(coPlayCombine(source, soundIdList, cbEnd));
    }

    /// <summary>
    /// Without a list only the sequence ends, and the effect now sounding plays out. The end
    /// callback is not called.
    /// </summary>
    public void stopCombine(IReadOnlyList<int>? soundIdList = null)
    {
        foreach (int soundId in soundIdList ?? [])
            stop(soundId);
        m_coPlaySfxCombine?.Stop();
        m_coPlaySfxCombine = null;
    }

    public void setPauseSfx(bool isPause)
    {
        isPauseSfx = isPause;
        // Playing sources are gathered before the pause below, while IsPlaying still tells them
        // apart.
        if (isPause)
            m_pausedSfxes.AddRange(m_singleSfxes.Where(source => source.IsPlaying));
        m_pausedSfxes.ForEach(source => setPause(source, isPause));
        if (!isPause)
            m_pausedSfxes.Clear();
    }

    public void setPause(AudioSource source, bool isPause)
    {
        if (isPause)
            source.Pause();
        else
            source.Resume();
    }

    /// <summary>Lets go of a clip; its samples are freed when nothing else holds it.</summary>
    public void unload(ref AudioClip? clip) => clip = null;

    /// <summary>
    /// Takes the first free source in list order. If all are busy, force yields the first source
    /// and otherwise the result is null.
    /// </summary>
    public AudioSource? findEmptySfxSource(bool isForce)
    {
        if (m_singleSfxes.Count == 0)
        {
            Logx.error("Failed findSingleSfxSource, empty list");
            return null;
        }
        var free = m_singleSfxes.Find(source => !isBusy(source)) ?? (isForce ? m_singleSfxes[0] : null);
        if (free == null)
            Logx.warn("sfx sound is all plyaing!");
        return free;
    }

    public AudioSource? findAudioSource(string? clipName) =>
        string.IsNullOrEmpty(clipName) ? null : m_singleSfxes.Find(source => source.Clip?.Name == clipName);

    public AudioClip? getSfxClip(int soundId)
    {
        // Only a successful load is cached, so an id whose clip fails to load is tried, and
        // logged, again on each call.
        if (!m_sfxClips.TryGetValue(soundId, out var clip) && (clip = loadClip(soundId)) != null)
            m_sfxClips.Add(soundId, clip);
        return clip;
    }

    /// <summary>
    /// A source without a clip counts as free whatever its play state.
    /// </summary>
    static bool isBusy(AudioSource source) => source is { IsPlaying: true, Clip: not null };

    static void release(AudioSource source)
    {
        source.Stop();
        // Clearing the clip keeps later searches by name from finding this source.
        source.Clip = null;
    }

    AudioSource? sourceOf(int soundId) => findAudioSource(getClipName(soundId));

    void playOn(AudioSource source, int soundId, bool isLoop)
    {
        source.Loop = isLoop;
        source.Volume = getVolume(soundId);
        source.Clip = getSfxClip(soundId);
        source.Play();
    }

    IEnumerator<Wait> coPlayCombine(AudioSource source, IReadOnlyList<int> soundIdList, Action? cbEnd)
    {
        foreach (int soundId in soundIdList)
        {
            if (!isPauseSfx)
                playOn(source, soundId, isLoop: false);
            // A 1.5 second clip waits 1.7 seconds, and a missing clip 0.2. A step skipped by
            // muting still waits, for the length of the clip left on the source.
            yield return Wait.Seconds((source.Clip?.Seconds ?? 0) + SecondsBetweenCombined);
        }
        // Reached only when the whole list has run through.
        cbEnd?.Invoke();
    }
}
