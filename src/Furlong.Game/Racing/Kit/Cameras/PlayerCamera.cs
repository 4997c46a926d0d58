namespace Zandrel;

/// <summary>Chases the player's horse, or rides on one of the camera points mounted on it.</summary>
public partial class PlayerCamera : PlayerFollower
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

    /// <summary>Metres that the chase keeps between itself and a rail or anything else fixed.</summary>
    const float Clearance = 0.6f;

    /// <summary>Casts past this many rival horses on the way to the scenery behind them.</summary>
    const int RivalsSeen = 3;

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

    /// <summary>Degrees that a look has turned a mounted view.</summary>
    float lookYaw;

    /// <summary>Metres that the chase stands from the horse once it has stepped in from the scenery.</summary>
    float clearDistance = float.MaxValue;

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
        float turn = LookTurn(horse, look);
        if (cameraMode == CameraMode.Chase)
        {
            lookYaw = 0;
            Chase(horse, turn);
            FadeRivalsInTheWay(horse, fades: true);
            return;
        }
        // A mounted view turns as a rider's head does, about the mount and the world's up.
        lookYaw = MathX.LerpAngle(lookYaw, turn, rotationDamping * Time.Delta);
        var mount = fixedCamPosition[index].Owner;
        var turned = Rotations.Euler(0, lookYaw, 0) * mount.Rotation;
        Owner.Position = mount.Position;
        Owner.Rotation = cameraMode == CameraMode.Fixed ? turned : turned * TurnHead(look.orbit);
        // From the rider's own eyes nothing comes between.
        FadeRivalsInTheWay(horse, fades: cameraMode == CameraMode.Fixed);
    }

    /// <summary>Degrees from the horse's heading that the view is asked to look, right positive.</summary>
    float LookTurn(SceneObject horse, LookControls look)
    {
        var velocity = rigid?.Velocity ?? Vector3.Zero;
        bool backingUp = horse.InverseTransformDirection(velocity).Z <= -LookBackSpeed;
        return (look.back || backingUp, look.left, look.right) switch
        {
            (true, _, _) or (_, true, true) => 180,
            (_, true, _) => -90,
            (_, _, true) => 90,
            _ => 0,
        };
    }

    void Chase(SceneObject horse, float turn)
    {
        var velocity = rigid?.Velocity ?? Vector3.Zero;
        float wantedDistance = distance + (distanceBasedOnVelocity ? velocity.Length() * distanceMultiplier : 0);

        currentRotationAngle = MathX.LerpAngle(
            currentRotationAngle,
            horse.Euler.Y + turn,
            rotationDamping * Time.Delta
        );
        currentHeight = MathX.Lerp(currentHeight, horse.Position.Y + height, heightDamping * Time.Delta);
        currentDistance = MathX.Lerp(currentDistance, wantedDistance, distanceZoomSpeed * Time.Delta);

        // Stepping in from a rail at once keeps the lens out of the scenery; stepping back out is eased.
        var ahead = Rotations.Euler(0, currentRotationAngle, 0).Rotate(Vector3.UnitZ);
        var pivot = horse.Position + Vector3.UnitY * lookAtHeight;
        var eye = horse.Position with { Y = currentHeight };
        float room = MathF.Max(0, RoomBehind(eye, -ahead, currentDistance + Clearance) - Clearance);
        clearDistance = MathF.Min(
            room,
            MathX.Lerp(MathF.Min(clearDistance, currentDistance), currentDistance, distanceZoomSpeed * Time.Delta)
        );

        // Closer in, the view looks past the horse along the same line, so a look still shows what lies that way.
        var position = eye - ahead * clearDistance;
        // A rail that runs almost along the line of sight is passed close by: keep off it sideways too.
        var across = Vector3.Cross(Vector3.UnitY, ahead);
        foreach (var side in (ReadOnlySpan<Vector3>)[across, -across])
        {
            if (FixedHit(position, side, Clearance) is { } hit)
                position += side * (hit - Clearance);
        }
        Owner.Position = position;
        Owner.LookAt(pivot + ahead * (currentDistance - clearDistance));
    }

    float? FixedHit(Vector3 from, Vector3 direction, float length)
    {
        float room = RoomBehind(from, direction, length);
        return room < length ? room : null;
    }

    /// <summary>Metres clear of fixed things from a point along a direction, up to a length; rivals are looked past.</summary>
    float RoomBehind(Vector3 from, Vector3 direction, float length)
    {
        float travelled = 0;
        for (int seen = 0; seen <= RivalsSeen; seen++)
        {
            if (!Physics.Raycast(from + direction * travelled, direction, length - travelled, out var hit, rigid))
                return length;
            travelled += hit.Distance;
            if (hit.Collider.Owner.GetInParents<Rigidbody>() is not { IsKinematic: false })
                return travelled;
            travelled += 0.05f;
        }
        return length;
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
