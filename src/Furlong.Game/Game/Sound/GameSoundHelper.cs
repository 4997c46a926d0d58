namespace Furlong.Game;

/// <summary>Plays the rows of the Sound table, by <see cref="eSfxId"/> or <see cref="eBgmId"/> value.</summary>
public class GameSoundHelper : SoundHelper
{
    /// <summary>The component that adds reverberation, when the scene has one.</summary>
    public Component? m_reverbZone;

    public static GameSoundHelper getInstance() => getInstance<GameSoundHelper>();

    public override string? getClipPath(int soundId) =>
        rowOf(soundId) is { } row ? GameTableHelper.instance.getResourcePath(row.resourceId) : null;

    public override string? getClipName(int soundId) =>
        rowOf(soundId) is { } row ? GameTableHelper.instance.getResourceName(row.resourceId) : null;

    public override float getVolume(int soundId) => rowOf(soundId)?.volume ?? base.getVolume(soundId);

    public override bool isLoop(int soundId) => rowOf(soundId)?.isLoop ?? false;

    /// <summary>A sound whose row loops goes on until it is stopped.</summary>
    public override void playOneShot(int soundId, bool isForce = false)
    {
        if (soundId != (int)eSfxId.None && isLoop(soundId))
            play(soundId, isLoop: true, isForce);
        else
            base.playOneShot(soundId, isForce);
    }

    public void playOneShot(eSfxId sfxId, bool isForce = false) => playOneShot((int)sfxId, isForce);

    public void setEnableReverbZone(bool toggle) => m_reverbZone?.Enabled = toggle;

    public int getPlayingSfxCount(eSfxId sfxId) => getPlayingSfxCount(getClipName((int)sfxId));

    static SoundRow? rowOf(int soundId) =>
        GameTableHelper.instance is { isInitialized: true } tables ? tables.sounds.getRow(soundId) : null;
}
