namespace Zandrel;

// TODO(replay): only what movement needs is here.
public class DriftPointController : Component
{
    public bool drifting;
}
