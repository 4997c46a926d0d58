namespace Zandrel;

/// <summary>Measures how far round the route a racer has come and keeps a target moving ahead of it.</summary>
public class ProgressTracker : Component
{
    /// <summary>How far ahead of the racer the progress point may lie before it is pulled back.</summary>
    const float LargestLead = 5;

    /// <summary>Metres a second: far beyond any horse, so a move this fast is a respawn.</summary>
    const float RespawnSpeed = 130;

    /// <summary>Metres a second that an estimate allows even a racer that has hardly moved.</summary>
    const float SlowestPace = 1;

    public WaypointCircuitOld? circuit;
    public float lookAheadForTargetOffset = 50;
    public float lookAheadForTargetFactor = 0.1f;
    public float lookAheadForSpeedOffset = 20;
    public float lookAheadForSpeedFactor = 0.5f;
    public SceneObject? target;
    public Statistics? _statistics;

    /// <summary>Metres along the route, whole laps included; below zero on the grid.</summary>
    public float progressDistance;

    /// <summary>Percent of the race, to two decimals.</summary>
    public float raceCompletion;

    Vector3 lastPosition;
    float speed;

    public RoutePoint progressPoint { get; private set; }

    /// <summary>Metres that the racer is to the right of the route.</summary>
    public float Lane => Vector3.Dot(Owner.Position - progressPoint.position, progressPoint.right);

    float RaceLength => (circuit?.Length ?? 0) * (RaceManager.instance?.totalLaps ?? 0);

    public void setStatic(string racerName, WaypointCircuitOld route)
    {
        progressDistance = 0;
        raceCompletion = 0;
        lastPosition = Owner.Position;
        target = target.OrNull() ?? Stage.Add(new SceneObject("pt"));
        target.Name = $"{racerName} Progress Tracker";
        _statistics ??= Owner.Get<Statistics>();
        _statistics?.target = target;
        circuit = circuit.OrNull() ?? route;
    }

    /// <summary>
    /// Adds the time that the distance still to run would take at the racer's own average pace so far, and returns
    /// the racer's time.
    /// </summary>
    public float remainTime()
    {
        if (_statistics is not { } stats)
            return 0;
        // By the completion that ranks the racers, so that the estimate agrees with the places.
        float run = MathF.Min(1, raceCompletion / 100) * RaceLength;
        float pace = stats.totalTimeCounter > 0 && run > 0 ? run / stats.totalTimeCounter : speed;
        stats.totalTimeCounter += MathF.Max(0, RaceLength - run) / MathF.Max(pace, SlowestPace);
        return stats.totalTimeCounter;
    }

    protected override void OnUpdate()
    {
        if (RaceManager.instance == null || circuit == null || target == null)
            return;

        var position = Owner.Position;
        var moved = position - lastPosition;
        // A respawn taken for speed would throw the target on to a node that the racer has not earned.
        if (moved.Length() > RespawnSpeed * MathF.Max(Time.Delta, Time.FixedDelta))
            progressDistance += Vector3.Dot(moved, progressPoint.direction);
        else if (Time.Delta > 0)
            speed = MathX.Lerp(speed, moved.Length() / Time.Delta, Time.Delta);
        lastPosition = position;

        target.Position = circuit.GetRoutePosition(
            progressDistance + lookAheadForTargetOffset + lookAheadForTargetFactor * speed
        );
        target.Rotation = Rotations.Look(
            circuit
                .GetRoutePoint(progressDistance + lookAheadForSpeedOffset + lookAheadForSpeedFactor * speed)
                .direction
        );

        progressPoint = circuit.GetRoutePoint(progressDistance);
        var delta = progressPoint.position - position;
        float lead = Vector3.Dot(delta, progressPoint.direction);
        // The progress point hops ahead by half the racer's distance from the centre line, which would rank a
        // wide runner above one that is really in front; completion counts from where the racer is.
        UpdateCompletion(progressDistance - lead);
        if (lead < 0)
            progressDistance += delta.Length() / 2;
        else if (lead > LargestLead)
            progressDistance -= delta.Length() / 2;
    }

    void UpdateCompletion(float distanceRun)
    {
        if (_statistics is { finishedRace: true })
            raceCompletion = 100;
        else if (_statistics is { knockedOut: false })
            raceCompletion = MathF.Round(distanceRun / RaceLength * 100 * 100) / 100;
    }

    protected override void OnDestroy() => target.OrNull()?.Destroy();
}
