namespace Zandrel;

/// <summary>Chases the player's horse, or rides on one of the camera points mounted on it.</summary>
public class PlayerCamera : PlayerFollower
{
    public enum CameraMode
    {
        Chase,
        Fixed,
        FirstPerson,
    }

    const int ChaseIndex = -1;

    /// <summary>Backing up at this many metres a second turns the camera round.</summary>
    const float LookBackSpeed = 2;
    const float SnapDelay = 1;
    const float SnapRate = 2.5f;

    public CameraMode cameraMode;
    public float distance = 5;
    public float height = 1.5f;
    public float lookAtHeight = 0.5f;
    public float heightDamping = 5;
    public float rotationDamping = 2.5f;
    public float distanceZoomSpeed = 5;

    /// <summary>Extra metres of distance per metre a second of speed.</summary>
    public float distanceMultiplier = 0.05f;
    public bool distanceBasedOnVelocity = true;
    public float xSpeed = 100;
    public float ySpeed = 100;
    public float yMinLimit = -20;
    public float yMaxLimit = 30;
    public float xMinLimit = -60;
    public float xMaxLimit = 60;
    public bool allowOrbit = true;
    public bool autoSnapRotation = true;

    /// <summary>The first-person view's yaw and pitch, in degrees.</summary>
    public float x;
    public float y;
    public List<ChildCameraPosition> fixedCamPosition = [];
    public int index = ChaseIndex;

    Rigidbody? rigid;
    float currentDistance;
    float currentRotationAngle;
    float currentHeight;
    float autoSnapTimer;

    public static float ClampAngle(float angle, float min, float max)
    {
        if (MathF.Abs(angle) > 360)
            angle -= MathF.CopySign(360, angle);
        return Math.Clamp(angle, min, max);
    }

    public void SwitchCameras()
    {
        index++;
        CycleCameraPositions();
    }

    public void CycleCameraPositions()
    {
        if (index >= 0 && index < fixedCamPosition.Count)
        {
            cameraMode =
                fixedCamPosition[index].mode == CameraMode.FirstPerson ? CameraMode.FirstPerson : CameraMode.Fixed;
            return;
        }
        cameraMode = CameraMode.Chase;
        index = ChaseIndex;
        currentRotationAngle = target.OrNull()?.Euler.Y ?? 0;
        if (ReplayManager.instance is { replayState: ReplayManager.ReplayState.Playing })
            CameraManager.instance?.ActivateCinematicCamera();
    }

    protected override void OnStart() => Owner.Get<Camera>()?.Order = -1;

    protected override void OnFound(SceneObject horse)
    {
        rigid = horse.Get<Rigidbody>();
        fixedCamPosition = horse.GetAllInChildren<ChildCameraPosition>();
        currentDistance = distance;
        currentRotationAngle = horse.Euler.Y;
        currentHeight = horse.Position.Y + height;
    }

    protected override void Follow(SceneObject horse)
    {
        var look = InputManager.instance?.Look ?? default;
        if (look.switchCamera)
            SwitchCameras();
        if (cameraMode == CameraMode.Chase)
        {
            Chase(horse, look);
            return;
        }
        var mount = fixedCamPosition[index].Owner;
        Owner.Position = mount.Position;
        Owner.Rotation = cameraMode == CameraMode.Fixed ? mount.Rotation : mount.Rotation * TurnHead(look.orbit);
    }

    void Chase(SceneObject horse, LookControls look)
    {
        var velocity = rigid?.Velocity ?? Vector3.Zero;
        bool backingUp = horse.InverseTransformDirection(velocity).Z <= -LookBackSpeed;
        float turn = (look.back || backingUp, look.left, look.right) switch
        {
            (true, _, _) or (_, true, true) => 180,
            (_, true, _) => -90,
            (_, _, true) => 90,
            _ => 0,
        };
        float wantedDistance = distance + (distanceBasedOnVelocity ? velocity.Length() * distanceMultiplier : 0);

        currentRotationAngle = MathX.LerpAngle(
            currentRotationAngle,
            horse.Euler.Y + turn,
            rotationDamping * Time.Delta
        );
        currentHeight = MathX.Lerp(currentHeight, horse.Position.Y + height, heightDamping * Time.Delta);
        currentDistance = MathX.Lerp(currentDistance, wantedDistance, distanceZoomSpeed * Time.Delta);

        var behind = Rotations.Euler(0, currentRotationAngle, 0).Rotate(-Vector3.UnitZ * currentDistance);
        Owner.Position = horse.Position with { Y = currentHeight } + behind;
        Owner.LookAt(horse.Position + Vector3.UnitY * lookAtHeight);
    }

    Quaternion TurnHead(Vector2 orbit)
    {
        if (allowOrbit)
        {
            x += orbit.X * xSpeed * Time.Delta;
            y -= orbit.Y * ySpeed * Time.Delta;
        }
        autoSnapTimer = orbit == Vector2.Zero ? autoSnapTimer + Time.Delta : 0;
        if (autoSnapRotation && autoSnapTimer >= SnapDelay)
        {
            x = MathX.Lerp(x, 0, SnapRate * Time.Delta);
            y = MathX.Lerp(y, 0, SnapRate * Time.Delta);
        }
        x = ClampAngle(x, xMinLimit, xMaxLimit);
        y = ClampAngle(y, yMinLimit, yMaxLimit);
        return Rotations.Euler(y, x, 0);
    }
}
