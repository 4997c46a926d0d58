/*
 * Gathers particles from the visible renderers into one shared vertex buffer, rebuilt on each
 * call. AddTo culls sprites, has AddQuad append four corners for each one kept, and records one
 * transparent draw per renderer that points at its range of quads. Upload sends the vertices once
 * all renderers are in, so it must finish before the draw list is submitted. Indices follow a
 * fixed pattern and are kept between calls.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Furlong.Desktop;

/// <summary>Turns the particles that a camera sees into quads and adds them to its draw list.</summary>
internal sealed class SpriteBatch(Gpu gpu)
{
    /// <summary>
    /// Alpha is full within 6.3 texels of the centre, where 1.7 - 6.3/9 = 1, and reaches zero at
    /// 15.3, just inside the edge.
    /// </summary>
    public static readonly Engine.Texture SoftDot = Engine.Texture.Generate(
        32,
        32,
        (x, y) => new Color(1, 1, 1, Math.Clamp(1.7f - new Vector2(x - 15.5f, y - 15.5f).Length() / 9, 0, 1)),
        repeat: false
    );

    private readonly GpuGeometry _geometry = new(gpu.Gl);
    private readonly List<ParticleSprite> _sprites = [];
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];

    public void AddTo(DrawList list, RenderWorld world, Camera camera, View view)
    {
        var frustum = new Frustum(view.Block.ViewProjection);
        var (right, up) = (camera.Owner.Right, camera.Owner.Up);
        _vertices.Clear();
        foreach (var candidate in world.Renderers)
        {
            if (candidate is not ParticleRenderer renderer || !view.Shows(renderer))
                continue;
            _sprites.Clear();
            renderer.Gather(_sprites, camera);
            // Quads are counted from the vertices and not from the sprites, since culling and
            // AddQuad may both leave some out.
            int firstQuad = _vertices.Count / 4;
            float nearest = float.MaxValue;
            foreach (var sprite in _sprites)
            {
                // Half the streak is added to the size because a stretched sprite reaches that far
                // from its position.
                if (!frustum.Touches(sprite.Position, sprite.Size + sprite.Streak.Length() / 2))
                    continue;
                nearest = MathF.Min(nearest, Vector3.Distance(sprite.Position, view.Eye));
                AddQuad(sprite, view.Eye, right, up);
            }
            int quads = _vertices.Count / 4 - firstQuad;
            if (quads == 0)
                continue;
            // Each quad takes six indices, so 5 quads starting at quad 10 give the run 60 with
            // length 30. The distance is that of the nearest sprite that passed the frustum test.
            list.Transparent.Add(
                new Draw(_geometry, renderer.Material, Matrix4x4.Identity, default, nearest)
                {
                    Runs = list.AddRun(firstQuad * 6, quads * 6),
                    IsSprites = true,
                }
            );
        }
        if (_vertices.Count > 0)
            Upload();
    }

    private void AddQuad(in ParticleSprite sprite, Vector3 eye, Vector3 right, Vector3 up)
    {
        // A sprite that brushes the lens would fill the screen: it fades out instead.
        var sight = sprite.Position - eye;
        // A sprite of size 0.5 is gone within 2 units of the eye and at full strength from 4 on.
        float clearance = Math.Clamp(sight.Length() / (sprite.Size * 4) - 1, 0, 1);
        if (clearance == 0)
            return;

        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(sprite.Angle));
        var across = (right * cos + up * sin) * (sprite.Size / 2);
        var along = (up * cos - right * sin) * (sprite.Size / 2);
        // A streaked sprite lies along its streak and turns its width towards the eye. The cross
        // product is zero without a streak, or when it points straight along the line of sight,
        // and then the rotated square stays.
        var side = Vector3.Cross(sprite.Streak, sight);
        if (side != Vector3.Zero)
            (across, along) = (Vector3.Normalize(side) * (sprite.Size / 2), sprite.Streak / 2);

        uint color = Rgba32.Pack(sprite.Color.With(sprite.Color.A * clearance));
        // The corners go round the quad in order, which the two triangles 0-1-2 and 0-2-3 in
        // Upload rely on.
        _vertices.Add(new Vertex(sprite.Position - across - along, default, new Vector2(0, 1), color));
        _vertices.Add(new Vertex(sprite.Position - across + along, default, new Vector2(0, 0), color));
        _vertices.Add(new Vertex(sprite.Position + across + along, default, new Vector2(1, 0), color));
        _vertices.Add(new Vertex(sprite.Position + across - along, default, new Vector2(1, 1), color));
    }

    private void Upload()
    {
        _geometry.SetVertices(CollectionsMarshal.AsSpan(_vertices), BufferUsageARB.StreamDraw);
        // Existing indices serve as long as they cover the quads in use, so most growth is paid
        // for once.
        if (_indices.Count / 6 >= _vertices.Count / 4)
            return;
        // Resumes after the last covered quad: 60 indices are 10 quads, so the next corner is 40.
        // Filling up to the capacity spares another upload until the vertex list itself has to
        // grow.
        for (int corner = _indices.Count / 6 * 4; corner < _vertices.Capacity; corner += 4)
            _indices.AddRange([corner, corner + 1, corner + 2, corner, corner + 2, corner + 3]);
        _geometry.SetIndices(CollectionsMarshal.AsSpan(_indices), BufferUsageARB.StaticDraw);
    }
}
