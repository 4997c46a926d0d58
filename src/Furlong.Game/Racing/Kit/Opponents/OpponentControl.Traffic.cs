/*
 * Looks around the racer with rays and turns what they meet into a steering nudge, a speed cap and
 * overtakes. Sweep clears the previous results, then casts three rays ahead and four to the sides.
 * A racer met by the centre ray, or touched in the front half, becomes the target of
 * AttemptOvertake, a routine that updates avoidOffset frame by frame until the pass is done or
 * given up.
 */
namespace Zandrel;

// Seeing other racers, keeping clear of them and getting past them.
public partial class OpponentControl : ICollisionListener
{
    public enum AiState
    {
        FollowingPath,
        Overtaking,
    }

    const float FirstSweepDelay = 1;
    const float SweepInterval = 0.1f;
    const float PassedDistance = 5;
    const float OutOfReachDistance = 20;

    /// <summary>Metres a second of closing on a racer ahead for each metre of the gap, so that a touch is no knock.</summary>
    const float ClosingRate = 0.8f;

    public AiState aiState;
    public float avoidanceSensitivity = 0.1f;

    /// <summary>Metres from the route's centre line at which an overtake is ridden.</summary>
    public float overtakeStrength = 1.5f;
    public float maxOvertakeTime = 5;
    public float forwardDistance = 128;
    public float forwardLateralDistance = 0.5f;
    public float sidewayDistance = 2.5f;
    public float angleDistance = 8;
    public float sensorHeight;
    public SceneObject? overtakeTarget;
    public float avoidanceSteer;
    public float avoidOffset;
    public bool somethingFront;
    public bool somethingLeft;
    public bool somethingRight;

    float overtakeCounter;
    float nextSweep;
    /// <summary>
    /// The largest float stands for no cap.
    /// </summary>
    float followingSpeed = float.MaxValue;

    public IEnumerator<Wait> AttemptOvertake()
    {
        aiState = AiState.Overtaking;
        // The state is the loop's condition, so a call to EndOvertake from elsewhere also stops
        // the routine at its next turn.
        while (aiState == AiState.Overtaking)
        {
            overtakeCounter += Time.Delta;
            if (overtakeCounter > maxOvertakeTime || !overtakeTarget.Exists())
                break;
            float bearing = Owner.BearingOf(overtakeTarget.Position);
            float distance = Vector3.Distance(Owner.Position, overtakeTarget.Position);
            // The offset takes the opposite sign to the target's bearing: a bearing of 10 gives
            // -1.5, and so does 0.
            avoidOffset = bearing >= 0 ? -overtakeStrength : overtakeStrength;
            // A target ahead may be up to 20 metres off, but one already behind ends the overtake
            // beyond 5.
            if (distance > (MathF.Abs(bearing) > 90 ? PassedDistance : OutOfReachDistance))
                break;
            yield return Wait.Frame;
        }
        EndOvertake();
    }

    public void EndOvertake()
    {
        aiState = AiState.FollowingPath;
        overtakeCounter = 0;
    }

    public void OnCollisionEnter(in Collision collision)
    {
        // A racer touching from behind is ignored, as there is nothing to pass.
        if (collision.Other.Racer() is { Owner: var other } && MathF.Abs(Owner.BearingOf(other.Position)) < 90)
            Overtake(other);
    }

    void Overtake(SceneObject racer)
    {
        overtakeTarget = racer;
        // A running routine reads overtakeTarget afresh each frame and so picks up the new racer;
        // a second one would advance the shared counter twice as fast.
        if (aiState != AiState.Overtaking)
            StartRoutine(AttemptOvertake());
    }

    void Sweep(Motorbike_Controller horse)
    {
        var eye = Owner.Position + Vector3.UnitY * sensorHeight;
        var across = Owner.Right * forwardLateralDistance;
        // The rays only set flags and lower the cap, so without this reset old sightings would
        // never fade.
        avoidanceSteer = 0;
        followingSpeed = float.MaxValue;
        somethingFront = somethingLeft = somethingRight = false;

        if (LookAhead(horse, eye) is { } racer)
            Overtake(racer.Owner);
        // The outer rays add to somethingFront and the speed cap, but their racers are not made
        // overtake targets.
        LookAhead(horse, eye + across);
        LookAhead(horse, eye - across);
        LookAside(horse, eye, 30, angleDistance, ref somethingRight);
        LookAside(horse, eye, -30, angleDistance, ref somethingLeft);
        LookAside(horse, eye, 90, sidewayDistance, ref somethingRight);
        LookAside(horse, eye, -90, sidewayDistance, ref somethingLeft);
    }

    Statistics? LookAhead(Motorbike_Controller horse, Vector3 from)
    {
        if (!Physics.Raycast(from, Owner.Forward, forwardDistance, out var hit, ignoring: horse.rigid))
            return null;
        // Set for whatever the ray hits, not only racers; CheckStuck relies on it to choose
        // reversing.
        somethingFront = true;
        var racer = hit.Collider.Racer();
        if (racer != null && hit.Collider.Body is { } body)
        {
            // A racer 10 metres ahead at 20 metres a second allows 20 + 8 = 28, or 100.8 in KPH.
            // As the gap closes, the cap falls to the other's own speed.
            float safe = (body.Velocity.Length() + hit.Distance * ClosingRate) * horse.SpeedFactor;
            // The lowest cap of the three forward rays wins.
            followingSpeed = MathF.Min(followingSpeed, safe);
        }
        return racer;
    }

    void LookAside(Motorbike_Controller horse, Vector3 from, float degrees, float length, ref bool seen)
    {
        var direction = Rotations.AngleAxis(degrees, Vector3.UnitY).Rotate(Owner.Forward);
        if (!Physics.Raycast(from, direction, length, out var hit, ignoring: horse.rigid))
            return;
        seen = true;
        // Steers away from the side of the ray: a racer at 30 degrees gives -0.05 with a
        // sensitivity of 0.1. The value is assigned, not summed, so the last side ray to meet a
        // racer decides.
        if (hit.Collider.Racer() != null)
            avoidanceSteer = -MathF.Sign(degrees) * avoidanceSensitivity / 2;
    }
}
