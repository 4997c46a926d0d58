namespace Furlong.Game;

/// <summary>Starts a scene's music and opening effect.</summary>
public class SoundPlayer : Component
{
    public eBgmId m_bgmId;
    public eSfxId m_sfxId;

    protected override void OnStart()
    {
        SoundHelper.instanceOrNull?.playBgm((int)m_bgmId);
        SoundHelper.instanceOrNull?.playOneShot((int)m_sfxId);
    }
}
