namespace Furlong.Engine;

/// <summary>A lighter mesh that takes over from a distance, in metres, as seen at high quality through a 60 degree lens.</summary>
public readonly record struct DetailLevel(float From, Mesh Mesh);

/// <summary>
/// Draws a mesh where its object stands. A mesh that spans a whole landscape is culled piece by piece, so merge
/// static scenery freely: triangles in view cost more than anything else, then the number of renderers.
/// </summary>
public class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    /// <summary>Nearest first, with the same sub-meshes as <see cref="Mesh"/>.</summary>
    public DetailLevel[] LowerDetail { get; set; } = [];

    /// <summary>Not drawn beyond this many metres, measured like a <see cref="DetailLevel"/>.</summary>
    public float DrawDistance { get; set; } = float.PositiveInfinity;

    /// <summary>Turn it off for ground: it would only shade itself, slowly. Transparent materials never cast.</summary>
    public bool CastShadows { get; set; } = true;

    public bool ReceiveShadows { get; set; } = true;

    /// <summary>0 for <see cref="Mesh"/>, 1 for the first lower level and so on; -1 when too far away to draw.</summary>
    public int LevelAt(float distance)
    {
        if (distance > DrawDistance)
            return -1;
        int level = 0;
        while (level < LowerDetail.Length && distance >= LowerDetail[level].From)
            level++;
        return level;
    }

    public Mesh? MeshOfLevel(int level) => level == 0 ? Mesh : LowerDetail[level - 1].Mesh;
}
