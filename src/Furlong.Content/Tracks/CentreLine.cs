namespace Furlong.Content;

/// <summary>A corner of a course's outline on the ground plane, and the radius it is rounded with, in metres.</summary>
public readonly record struct Corner(float X, float Z, float Radius)
{
    public Vector3 Position => new(X, 0, Z);
}

/// <summary>A place on a course. <paramref name="Curvature"/> is 1 / radius, positive in a right-hand bend.</summary>
public readonly record struct CoursePoint(Vector3 Position, Vector3 Forward, float Curvature)
{
    public Vector3 Right => new(Forward.Z, 0, -Forward.X);

    public float Yaw => float.RadiansToDegrees(MathF.Atan2(Forward.X, Forward.Z));

    public Vector3 Beside(float metresRight, float height = 0) =>
        Position + Right * metresRight + Vector3.UnitY * height;
}

/// <summary>A straight or an arc of a centre line, <paramref name="From"/> metres into the lap.</summary>
public readonly record struct Stretch(float From, float Length, CoursePoint Start)
{
    public float To => From + Length;

    public bool IsStraight => Start.Curvature == 0;

    public CoursePoint At(float metresIn)
    {
        if (IsStraight)
            return Start with { Position = Start.Position + Start.Forward * metresIn };
        var (sin, cos) = MathF.SinCos(metresIn * Start.Curvature);
        var offset = (Start.Forward * sin + Start.Right * (1 - cos)) / Start.Curvature;
        return new(Start.Position + offset, Start.Forward * cos + Start.Right * sin, Start.Curvature);
    }

    /// <summary>How far into the stretch its nearest point to <paramref name="place"/> lies.</summary>
    public float Project(Vector3 place)
    {
        float ahead = Vector3.Dot(place - Start.Position, Start.Forward);
        if (IsStraight)
            return Math.Clamp(ahead, 0, Length);
        float right = Vector3.Dot(place - Start.Position, Start.Right);
        float angle = MathF.Atan2(ahead * MathF.Abs(Start.Curvature), 1 - right * Start.Curvature);
        return Math.Clamp(angle / MathF.Abs(Start.Curvature), 0, Length);
    }
}

/// <summary>
/// The closed, level middle of a course: an outline with rounded corners. Distance 0 is the finish line, at the
/// origin, on the home straight that runs along +X from the last corner to the first.
/// </summary>
public sealed class CentreLine
{
    private readonly List<Stretch> _stretches = [];

    public CentreLine(params Corner[] corners)
    {
        var at = new CoursePoint(Vector3.Zero, Vector3.UnitX, 0);
        float totalTurn = 0;
        for (int i = 0; i < corners.Length; i++)
        {
            var corner = corners[i];
            var onward = corners[(i + 1) % corners.Length].Position - corner.Position;
            float turn = MathF.Atan2(Vector3.Dot(onward, at.Right), Vector3.Dot(onward, at.Forward));
            float rounding = corner.Radius * MathF.Tan(MathF.Abs(turn) / 2);
            at = Append(at, 0, Vector3.Dot(corner.Position - at.Position, at.Forward) - rounding);
            at = Append(at, MathF.Sign(turn) / corner.Radius, MathF.Abs(turn) * corner.Radius);
            totalTurn += turn;
        }
        Append(at, 0, -at.Position.X);
        Inside = MathF.Sign(totalTurn);

        var points = Sample(spacing: 10).Select(point => point.Position).ToArray();
        Min = points.Aggregate(Vector3.Min);
        Max = points.Aggregate(Vector3.Max);
    }

    public float Length { get; private set; }

    /// <summary>The side of the infield: 1 on a right-handed course, -1 on a left-handed one.</summary>
    public int Inside { get; }

    public Vector3 Min { get; }

    public Vector3 Max { get; }

    public Vector3 Middle => (Min + Max) / 2;

    public IReadOnlyList<Stretch> Stretches => _stretches;

    /// <summary>The point at a distance from the finish line; any distance wraps around the lap.</summary>
    public CoursePoint At(float distance)
    {
        distance -= Length * MathF.Floor(distance / Length);
        int index = 0;
        while (index < _stretches.Count - 1 && distance > _stretches[index].To)
            index++;
        return _stretches[index].At(distance - _stretches[index].From);
    }

    /// <summary>Evenly spread points from the finish line on, as near to <paramref name="spacing"/> as fits the lap.</summary>
    public CoursePoint[] Sample(float spacing)
    {
        int count = (int)MathF.Round(Length / spacing);
        return [.. Enumerable.Range(0, count).Select(i => At(i * Length / count))];
    }

    /// <summary>How far a place lies from the line, seen from above: positive outside the loop, negative inside.</summary>
    public float Outward(Vector3 place)
    {
        place.Y = 0;
        float best = float.MaxValue;
        float side = 0;
        foreach (var stretch in _stretches)
        {
            var point = stretch.At(stretch.Project(place));
            float squared = Vector3.DistanceSquared(place, point.Position);
            if (squared < best)
                (best, side) = (squared, Vector3.Dot(place - point.Position, point.Right));
        }
        return MathF.CopySign(MathF.Sqrt(best), -side * Inside);
    }

    private CoursePoint Append(CoursePoint start, float curvature, float length)
    {
        const float Tolerance = 0.01f;
        if (length < -Tolerance)
            throw new ArgumentException($"The bends overlap by {-length:F1} m after {Length:F0} m of the lap.");
        if (length < Tolerance)
            return start;
        var stretch = new Stretch(Length, length, start with { Curvature = curvature });
        _stretches.Add(stretch);
        Length += length;
        return stretch.At(length);
    }
}
