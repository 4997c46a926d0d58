namespace Zandrel;

// The player's galloping horse follows the rails of its own accord, running a little wide in a bend unless it is held
// in: the rider's steering turns it off the course's line by at most a share of its lock, and letting go lets it
// settle back. Computer riders steer by their own sight of the route.
public partial class Motorbike_Controller
{
    /// <summary>Share of <see cref="maxSteerAngle"/> by which full steering turns the horse off the course's line.</summary>
    const float LineOffsetShare = 0.5f;

    /// <summary>Seconds in which a horse of <see cref="PlainControl"/> takes up most of a change of heading.</summary>
    const float LineSettling = 0.25f;

    /// <summary>Degrees a second of yaw that the horse's own line-keeping never exceeds.</summary>
    const float FastestLineTurn = 60;

    /// <summary>Metres a second below which the horse is ridden by its steering alone.</summary>
    const float SlowestLineKeeping = 5;

    /// <summary>Degrees off the course beyond which the horse has lost its line and is steered by hand.</summary>
    const float LostLine = 60;

    /// <summary>Metres from the route beyond which the horse is off the course.</summary>
    const float OffCourse = 20;

    /// <summary>Degrees that a horse of <see cref="PlainControl"/> runs wide per degree a metre that the course bends.</summary>
    const float RunsWide = 16;

    /// <summary>The <see cref="brakeTorque"/> of the plainest horse; more of it runs less wide and answers sooner.</summary>
    const float PlainControl = 2600;

    /// <summary>Metres either side of the horse over which the bend of the course is measured.</summary>
    const float BendProbe = 4;

    /// <summary>The share of its top speed that the player's horse keeps while it scrapes along a rail.</summary>
    const float ScrapingSpeed = 0.8f;

    /// <summary>Metres that the horse must come away from a rail it touched to be clear of it.</summary>
    const float RailClearance = 0.3f;

    WaypointCircuitOld? line;
    float lineDistance = -1;

    /// <summary>Metres from the route, either way, at which the horse last met a rail; -1 while clear of the rails.</summary>
    float railLane = -1;
    float lane;
    bool lineKept;

    /// <summary>The horse is being turned towards the side of the course it is on.</summary>
    bool pressingOut;

    /// <summary>The horse is pressed along a rail, which holds it back.</summary>
    public bool scrapingRail => railLane >= 0 && pressingOut;

    void TouchRail() => railLane = MathF.Abs(lane);

    /// <summary>The speed cap while not reversing: lower while the horse scrapes along a rail.</summary>
    float GallopLimit()
    {
        if (!lineKept || MathF.Abs(lane) < railLane - RailClearance)
            railLane = -1;
        return scrapingRail ? topSpeed * ScrapingSpeed : topSpeed;
    }

    float wheelbase;

    void MeasureWheelbase() =>
        wheelbase = Vector3.Distance(frontWheelCollider.Owner.LocalPosition, rearWheelCollider.Owner.LocalPosition);

    /// <summary>Turns the horse towards the course's heading plus the rider's offset, unless it has lost the course.</summary>
    void KeepLine()
    {
        lineKept = false;
        float speed = velocityDir.Z;
        line ??= Owner.Get<ProgressTracker>()?.circuit;
        if (
            !isPlayer
            || line is not { Length: > 0 } route
            || reversing
            || speed < SlowestLineKeeping
            || !frontWheelCollider.IsGrounded
            || !rearWheelCollider.IsGrounded
        )
            return;

        var position = Owner.Position;
        lineDistance = NearestDistance(route, position, lineDistance);
        var here = route.GetRoutePoint(lineDistance);
        var flat = new Vector3(position.X - here.position.X, 0, position.Z - here.position.Z);
        lane = Vector3.Dot(flat, here.right);
        if (flat.Length() > OffCourse || here.direction == Vector3.Zero)
            return;

        float courseYaw = YawOf(here.direction);
        float error = MathX.DeltaAngle(Owner.Euler.Y, courseYaw);
        if (MathF.Abs(error) > LostLine)
            return;

        float bend =
            MathX.DeltaAngle(
                YawOf(route.GetRoutePoint(lineDistance - BendProbe).direction),
                YawOf(route.GetRoutePoint(lineDistance + BendProbe).direction)
            ) / (2 * BendProbe);
        // Control, the stable's bar for brake torque, keeps a horse tighter in bends and quicker to answer.
        float plainness = PlainControl / MathF.Max(brakeTorque, PlainControl);
        float offset = Math.Clamp(steerInput, -1, 1) * maxSteerAngle * LineOffsetShare - bend * RunsWide * plainness;
        float settling = LineSettling * MathF.Sqrt(plainness);
        float turn = Math.Clamp(bend * speed + (error + offset) / settling, -FastestLineTurn, FastestLineTurn);

        lineKept = true;
        pressingOut = offset * lane > 0;
        var spin = rigid.AngularVelocity;
        rigid.AngularVelocity = spin with { Y = turn * MathX.DegToRad };
        // The front wheel points along the arc being turned, so that its grip helps the turn instead of fighting it.
        float wheelAngle = MathF.Atan(wheelbase * turn * MathX.DegToRad / speed) * MathX.RadToDeg;
        frontWheelCollider.SteerAngle = Math.Clamp(wheelAngle, -steerLimit, steerLimit);
    }

    static float YawOf(Vector3 direction) => MathF.Atan2(direction.X, direction.Z) * MathX.RadToDeg;

    /// <summary>
    /// Metres round the route to its point nearest a place, searched near the last answer when there is one.
    /// </summary>
    static float NearestDistance(WaypointCircuitOld route, Vector3 place, float near)
    {
        var points = route.points;
        int count = points.Length - 1;
        int first = 0,
            last = count - 1;
        if (near >= 0)
        {
            int found = Array.BinarySearch(route.distances, near);
            int index = Math.Max(0, found < 0 ? ~found - 1 : found);
            (first, last) = (index - 2, index + 2);
        }
        float best = float.MaxValue,
            bestDistance = 0;
        for (int i = first; i <= last; i++)
        {
            int segment = ((i % count) + count) % count;
            var from = points[segment];
            var along = points[segment + 1] - from;
            float length = along.Length();
            if (length <= 0)
                continue;
            float t = Math.Clamp(Vector3.Dot(place - from, along) / (length * length), 0, 1);
            float squared = Vector3.DistanceSquared(place, from + along * t);
            if (squared < best)
                (best, bestDistance) = (squared, route.distances[segment] + t * length);
        }
        // A place far from where the search looked is a horse put somewhere new: look round the whole loop.
        if (near >= 0 && best > OffCourse * OffCourse)
            return NearestDistance(route, place, -1);
        return bestDistance;
    }
}
