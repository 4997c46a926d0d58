namespace Furlong.Game;

/// <summary>The sound of a button; its template binds <see cref="onPlay"/> to the click.</summary>
public class UIPlayButtonSound : Component
{
    public eSfxId m_sfxId = eSfxId.SF_Click_01;

    public void onPlay() => SoundHelper.instanceOrNull?.playOneShot((int)m_sfxId);
}
