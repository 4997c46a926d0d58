namespace Zandrel;

// TODO(replay): only what movement needs is here.
public class GhostVehicle : Component
{
    public bool play;

    public void CacheValues() { }

    public void UseCachedValues() { }

    public void ClearValues() { }
}
