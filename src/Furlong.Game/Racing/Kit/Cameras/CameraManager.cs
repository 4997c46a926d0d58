/*
 * Switches the race to one camera at a time and parents a single audio listener to it. OnCreate
 * builds the list that Activate works through, so a camera missing from that list is not turned
 * off by a switch. The minimap camera is handled apart and follows the race state each frame.
 */
namespace Zandrel;

/// <summary>Switches between the race's cameras and carries the scene's one listener to the active one.</summary>
public class CameraManager : SceneSingleton<CameraManager>
{
    public Camera? startingGridCamera;
    public Camera? playerCamera;
    public Camera? cinematicCamera;
    public Camera? minimapCamera;
    public List<Camera> cameraList = [];
    public AudioListener? audioListener;

    public void ActivateStartingGridCamera() => Activate(startingGridCamera);

    public void ActivatePlayerCamera() => Activate(playerCamera);

    public void ActivateCinematicCamera() => Activate(cinematicCamera);

    /// <summary>
    /// While a replay plays, the player camera steps through its mounted views and past the last
    /// one hands back to the cinematic camera, which closes the circle.
    /// </summary>
    public void SwicthBetweenReplayCameras()
    {
        if (cinematicCamera is { Enabled: true })
            ActivatePlayerCamera();
        else if (playerCamera is { Enabled: true })
            playerCamera.Owner.Get<PlayerCamera>()?.SwitchCameras();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var other in Stage.FindAll<AudioListener>())
            other.Destroy();
        audioListener = Stage.Add(new SceneObject("AudioListener")).Add(new AudioListener());
        // Union drops a camera that is both listed and assigned, and OfType drops the unset ones.
        cameraList =
        [
            .. cameraList.Union(new[] { startingGridCamera, playerCamera, cinematicCamera }.OfType<Camera>()),
        ];
    }

    protected override void OnUpdate()
    {
        if (RaceManager.instance is { } race)
            minimapCamera?.Enabled = race._raceState == RaceManager.RaceState.Racing;
    }

    void Activate(Camera? chosen)
    {
        if (chosen == null)
            return;
        foreach (var camera in cameraList)
            camera.Enabled = camera == chosen;
        audioListener?.Owner.SetParent(chosen.Owner);
    }
}
