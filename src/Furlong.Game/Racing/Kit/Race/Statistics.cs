namespace Zandrel;

// TODO(race): only what movement, controls and cameras need is here.
public class Statistics : Component
{
    public float totalTimeCounter;
    public float registerDistance = 50;
    public SceneObject? lastPassedNode;
    public SceneObject? target;
    public bool finishedRace;
    public bool knockedOut;
}
