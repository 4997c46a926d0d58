namespace Zandrel;

// TODO(replay): only what movement needs is here.
public class DriftPointController : Component
{
    public bool drifting;
    public float totalDriftPoints;
    public float currentDriftPoints;
    public int driftMultiplier = 1;
}
