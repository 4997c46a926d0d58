namespace Zandrel;

// TODO(replay): only what movement and cameras need is here.
public class ReplayManager : SceneSingleton<ReplayManager>
{
    public enum ReplayState
    {
        Recording,
        Playing,
        NONE,
    }

    public ReplayState replayState = ReplayState.NONE;
    public int TotalFrames;

    public void DisableInputs() { }
}
