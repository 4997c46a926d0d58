namespace Zandrel;

/// <summary>Marks a place on a horse where the player's camera can ride.</summary>
public class ChildCameraPosition : Component
{
    public PlayerCamera.CameraMode mode = PlayerCamera.CameraMode.Fixed;
}
