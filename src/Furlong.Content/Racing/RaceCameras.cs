/*
 * Builds the race's three cameras under one root and hands them to a manager. Mount gives each
 * camera its own child object, together with the follower that steers it, and returns the camera
 * for the manager's fields. All three carry the main camera tag, but only the grid camera is left
 * enabled.
 */
namespace Furlong.Content;

public static class RaceCameras
{
    /// <summary>The camera manager over the grid, chase and trackside cameras. The grid camera starts out on.</summary>
    public static SceneObject Build()
    {
        var root = new SceneObject("Cameras");
        var grid = new OrbitAroundCamera
        {
            distance = 7,
            height = 2.4f,
            lookAtHeight = 1.5f,
            angle = -35,
            rotateSpeed = 9,
        };
        var chase = new PlayerCamera
        {
            distance = 4.5f,
            distanceMultiplier = 0.015f,
            height = 3.15f,
            lookAtHeight = 1.95f,
            rotationDamping = 5,
        };
        // The Mount calls run while the manager is being filled in, so root has its three children
        // before it receives the manager.
        return root.With(
            new CameraManager
            {
                startingGridCamera = Mount(root, "GridCamera", grid, new Camera { FieldOfView = 45 }),
                playerCamera = Mount(root, "PlayerCamera", chase, new Camera { Near = 0.3f, Enabled = false }),
                cinematicCamera = Mount(root, "CinematicCamera", new CinematicCamera(), new Camera { Enabled = false }),
            }
        );
    }

    private static Camera Mount(SceneObject root, string name, PlayerFollower follower, Camera camera)
    {
        root.AddChild(new SceneObject(name) { Tag = Camera.MainTag }.With(camera, follower));
        return camera;
    }
}
