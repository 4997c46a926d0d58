/*
 * Keeps a ring of mark sections and draws a quad between each section and the one before it in its
 * strip. A wheel calls AddSkidMark with the index it got last time and stores the returned one, so
 * strips of several wheels can interleave in the shared ring. A section's index also fixes the
 * place of its quad in the mesh, which is how new marks overwrite old ones. Quads only set a flag,
 * and OnLateUpdate then reports the mesh as changed once for all of them.
 */
namespace Zandrel;

/// <summary>The marks that all wheels leave: strips of quads in one mesh, the newest replacing the oldest.</summary>
public class Skidmark : SceneSingleton<Skidmark>
{
    /// <summary>In place of a section's index: there is no strip to continue.</summary>
    public const int None = -1;

    const int MaxMarks = 1024;
    const float MarkWidth = 0.35f;
    const float GroundOffset = 0.02f;
    const float MinDistance = 1;
    const float WorldSize = 10000;

    public required Material skidmarksMaterial;
    public readonly Mesh marksMesh = Mesh.Dynamic(MaxMarks * 4, MaxMarks * 6);

    readonly MarkSection[] skidmarks = new MarkSection[MaxMarks];
    int markIndex;
    bool updated;

    /// <summary>Continues the strip that ends in section <paramref name="lastIndex"/>; returns its new end.</summary>
    public int AddSkidMark(Vector3 pos, Vector3 normal, float intensity, int lastIndex)
    {
        if (intensity < 0)
            return None;
        if (lastIndex > 0 && Vector3.DistanceSquared(pos, skidmarks[lastIndex].Pos) < MinDistance * MinDistance)
            return lastIndex;

        int index = markIndex;
        // After section 1023 the index returns to 0, where the oldest section lies.
        markIndex = (markIndex + 1) % MaxMarks;
        ref var section = ref skidmarks[index];
        // Intensity is capped at 1 because a larger product would not fit a byte; 0.5 becomes 127.
        section = new MarkSection
        {
            Pos = pos + normal * GroundOffset,
            Normal = normal,
            Intensity = (byte)(MathF.Min(intensity, 1) * byte.MaxValue),
            LastIndex = lastIndex,
        };
        // A lone section has no direction yet, so it gets neither side points nor a quad.
        if (lastIndex == None)
            return index;

        ref var previous = ref skidmarks[lastIndex];
        var side = Vector3.Cross(section.Pos - previous.Pos, normal).Normalized() * (MarkWidth / 2);
        (section.Posl, section.Posr) = (section.Pos + side, section.Pos - side);
        // A strip's first section has no sides of its own and borrows those of the second. The
        // quad between them therefore has no area, and the strip becomes visible from the second
        // section on.
        if (previous.LastIndex == None)
            (previous.Posl, previous.Posr) = (section.Posl, section.Posr);
        WriteQuad(index, previous, section);
        return index;
    }

    public void ClearSkidmarks() => marksMesh.Clear();

    protected override void OnStart()
    {
        // Fixed bounds spare a recalculation whenever a quad is added; they reach 5000 from the
        // origin along each axis.
        marksMesh.Bounds = new Bounds(new Vector3(-WorldSize / 2), new Vector3(WorldSize / 2));
        var renderer = Owner.Get<MeshRenderer>() ?? Owner.Add(new MeshRenderer());
        renderer.Mesh = marksMesh;
        renderer.Material = skidmarksMaterial;
        renderer.CastShadows = renderer.ReceiveShadows = false;
    }

    protected override void OnLateUpdate()
    {
        if (updated)
            marksMesh.MarkChanged();
        updated = false;
    }

    void WriteQuad(int index, in MarkSection from, in MarkSection to)
    {
        int first = index * 4;
        WriteEdge(first, from, along: 0);
        WriteEdge(first + 2, to, along: 1);
        // Two triangles share the edge between corners first + 1 and first + 2. Quad 3 owns
        // vertices 12 to 15 and writes 12, 14, 13, 14, 15, 13 from index 18 on.
        ReadOnlySpan<int> corners = [first, first + 2, first + 1, first + 2, first + 3, first + 1];
        corners.CopyTo(marksMesh.Indices.AsSpan(index * 6));
        updated = true;
    }

    void WriteEdge(int left, in MarkSection section, float along)
    {
        int right = left + 1;
        (marksMesh.Positions[left], marksMesh.Positions[right]) = (section.Posl, section.Posr);
        (marksMesh.Uvs[left], marksMesh.Uvs[right]) = (new Vector2(0, along), new Vector2(1, along));
        marksMesh.Normals[left] = marksMesh.Normals[right] = section.Normal;
        marksMesh.Colors[left] = marksMesh.Colors[right] = new Color(0, 0, 0, section.Intensity / 255f);
    }

    struct MarkSection
    {
        public Vector3 Pos;
        public Vector3 Normal;
        public Vector3 Posl;
        public Vector3 Posr;
        public byte Intensity;
        public int LastIndex;
    }
}
