namespace Zandrel;

// TODO(replay): the ghost horse and its look.
public partial class RaceManager
{
    public void CreateGhostVehicle(SceneObject racer) { }
}
