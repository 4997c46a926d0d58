namespace Zandrel;

// Keeping a racer to the route: the nodes it has passed, the way it faces, and putting it back.
public partial class Statistics
{
    const float WrongwaySpeed = 5;
    const float SecondsBeforeWarning = 1;
    const float SecondsBeforeRevival = 5;
    const float RevivalGraceSeconds = 3;

    /// <summary>How near the look-ahead target must come to a node for it to count as passed.</summary>
    public float registerDistance = 50;

    /// <summary>The look-ahead target, which the progress tracker moves.</summary>
    public SceneObject? target;

    /// <summary>Where a respawn puts the racer.</summary>
    public SceneObject? lastPassedNode;

    /// <summary>The next node to pass.</summary>
    public int currentNodeNumber;
    public List<SceneObject> path = [];
    public bool[] passednodes = [];
    public bool goingWrongway;
    public float wrongwayTimer;
    public float reviveTimer;

    Vector3? lastTargetPosition;

    public bool passedAllNodes => passednodes is [.., true];

    static float DistanceToStretch(Vector3 point, Vector3 from, Vector3 to)
    {
        var along = to - from;
        float share = along == Vector3.Zero ? 0 : Vector3.Dot(point - from, along) / along.LengthSquared();
        return Vector3.Distance(point, MathX.Lerp(from, to, share));
    }

    void FindPath(RaceManager race)
    {
        path = race.pathContainer.Descendants();
        passednodes = new bool[path.Count];
        // The first node is on the line, ahead of the grid.
        lastPassedNode = path.LastOrDefault();
    }

    void GetPath()
    {
        if (target == null || path.Count == 0)
            return;
        // In a long frame the target can leap right over a node.
        var (from, to) = (lastTargetPosition ?? target.Position, target.Position);
        lastTargetPosition = to;
        if (DistanceToStretch(path[currentNodeNumber].Position, from, to) > registerDistance)
            return;
        passednodes[currentNodeNumber] = true;
        lastPassedNode = path[(currentNodeNumber + path.Count - 1) % path.Count];
        currentNodeNumber = (currentNodeNumber + 1) % path.Count;
    }

    void CheckForWrongway()
    {
        if (target == null || path.Count == 0)
            return;
        goingWrongway = wrongwayTimer >= SecondsBeforeWarning;
        bool isAstray =
            MathF.Abs(target.Euler.Y - Owner.Euler.Y) is >= 120 and <= 230
            && Owner.Get<Rigidbody>()?.Velocity.Length() >= WrongwaySpeed;
        wrongwayTimer = isAstray ? wrongwayTimer + Time.Delta : 0;
    }

    void CheckForRespawn(RaceManager race)
    {
        if (finishedRace && knockedOut)
            return;
        bool isStuck = Owner.LocalEuler.Z is > 80 and < 280 || (race.forceWrongwayRespawn && goingWrongway);
        reviveTimer = isStuck ? reviveTimer + Time.Delta : 0;
        if (reviveTimer < SecondsBeforeRevival || lastPassedNode == null)
            return;
        race.RespawnRacer(Owner, lastPassedNode, RevivalGraceSeconds);
        reviveTimer = 0;
    }
}
