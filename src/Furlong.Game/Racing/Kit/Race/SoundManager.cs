namespace Zandrel;

// TODO(race): only what movement needs is here.
public class SoundManager : SceneSingleton<SoundManager>
{
    public void PlayClip(AudioClip clip, Vector3 position, float volume, float minDistance) { }
}
