namespace Furlong.Content;

/// <summary>
/// The site of a course. Places are given by their distance into the lap and an offset: metres beyond the outer rail,
/// or, when negative, metres into the infield from the inner rail.
/// </summary>
internal sealed class CourseSite : Site
{
    /// <summary>Metres beside each rail that stay open for boards, poles and cameras.</summary>
    private const float Verge = 4;

    private readonly Prop[] _crowd = Spectators.AllGroups();

    public CourseSite(Course course)
        : base(Surroundings(course), seed: course.Number)
    {
        Line = course.Line;
        Reserve(place => MathF.Abs(Line.Outward(place)) - Course.HalfWidth - Verge);
    }

    public CentreLine Line { get; }

    /// <summary>The sign of Z on the infield's side of the home straight.</summary>
    public int Inward => -Line.Inside;

    /// <summary>The lap's distances between which the stands are out of the way.</summary>
    public (float From, float To) Country => (150, Line.Length - 110);

    public Vector3 Beside(float distance, float offset) =>
        Line.At(distance).Beside(-Line.Inside * (offset + MathF.CopySign(Course.HalfWidth, offset)));

    public Vector3[] Alongside(float from, float to, float offset, float step)
    {
        int steps = Math.Max(1, (int)MathF.Round((to - from) / step));
        return [.. Enumerable.Range(0, steps + 1).Select(i => Beside(float.Lerp(from, to, i / (float)steps), offset))];
    }

    /// <summary>Starts a building beside the course, facing it.</summary>
    public MeshBuilder.Scope Plot(float distance, float offset, float radius, float scale = 1) =>
        Plot(Beside(distance, offset), facing: Line.At(distance).Position, radius, scale);

    /// <summary>A place beyond the first bend, in the view down the home straight.</summary>
    public Vector3 Ahead(float metres, float inward = 0) => new(Line.Max.X + metres, 0, inward * Inward);

    /// <summary>A place beyond the last bend, in the view down the back straight.</summary>
    public Vector3 Behind(float metres, float inward = 0) =>
        new(Line.Min.X - metres, 0, (Inward > 0 ? Line.Max.Z : Line.Min.Z) * 0.85f + inward * Inward);

    /// <summary>Keeps plants out of a ride that runs along X from a landmark to the course, so that it shows from afar.</summary>
    public void OpenView(Vector3 landmark, float width)
    {
        float course = landmark.X > 0 ? Line.Max.X - width : Line.Min.X + width;
        var (left, right) = (MathF.Min(course, landmark.X), MathF.Max(course, landmark.X));
        Reserve(place =>
            MathF.Max(MathF.Abs(place.Z - landmark.Z) - width / 2, MathF.Max(left - place.X, place.X - right))
        );
    }

    /// <summary>Four spectators at a place within the present placement.</summary>
    public void Spectate(Vector3 local) => Put(Rng.Pick(_crowd), local, tint: Color.White * Rng.Range(0.86f, 1));

    public void Avenue(
        Prop tree,
        (float From, float To) span,
        float offset,
        float spacing,
        ReadOnlySpan<uint> tints,
        float scale = 1
    )
    {
        foreach (var place in Alongside(span.From, span.To, offset, spacing))
            Plant(tree, place, tints, scale);
    }

    /// <summary>Clumps all round the lap, at offsets between two bounds.</summary>
    public void Groves(
        Prop prop,
        int groves,
        int each,
        (float Near, float Far) offsets,
        ReadOnlySpan<uint> tints,
        float scale = 1
    )
    {
        float radius = prop.Radius * scale * MathF.Sqrt(each) * 1.4f;
        for (int i = 0; i < groves; i++)
        {
            var middle = Beside((i + Rng.Value) / groves * Line.Length, Rng.Range(offsets.Near, offsets.Far));
            Clump(prop, middle, radius, Rng.Range(each / 2 + 1, each + 1), tints, scale);
        }
    }

    private static Land Surroundings(Course course)
    {
        // The rounded outline cuts the corners of the course's bounding box, so it is made wider than that.
        const float Margin = 62;
        const float Widening = 1.12f;
        var line = course.Line;
        var half = (line.Max - line.Min) / 2;
        float Inland(Vector3 place) =>
            MathX.SmoothStep(Coast.Landward + 30, Coast.Landward + 400, place.Z * line.Inside);
        return new Land(
            course.Setting.Landscape,
            line.Middle,
            new Vector2(half.X + Margin, half.Z + Margin) * Widening,
            flatten: course.Setting.HasCoast ? Inland : null
        );
    }
}
