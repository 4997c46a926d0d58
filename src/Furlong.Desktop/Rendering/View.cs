/*
 * Fills the ViewBlock that the shaders read for one camera, and answers questions about it while
 * the scene is drawn. Aim comes first in a frame, because it replaces the whole block; whatever
 * FocusOn, KeepDepths or a caller writing through Block has set before is lost. Within Aim, the
 * matrix, the eye and the weather go in ahead of the lights, which depend on them. Studio cameras
 * bring their own light and stop there, without fog, weather or lamps.
 */
namespace Furlong.Desktop;

/// <summary>One camera's look at the world for one frame: its matrices, light, fog and focus.</summary>
internal sealed class View
{
    /// <summary>Leaves room for the ambient light, so that a sunlit surface shows about its own colour.</summary>
    private const float SunShare = 0.78f;

    /// <summary>
    /// Stands in when the world has no directional light. It points the way the light travels, so
    /// its negative Y shines down from above.
    /// </summary>
    private static readonly Vector3 s_defaultSunDirection = Vector3.Normalize(new Vector3(0.4f, -0.75f, 0.5f));

    /// <summary>
    /// Scratch space for SetLights, which clears and refills it. Rank is the distance from the eye
    /// divided by the light's range, so lower comes first.
    /// </summary>
    private readonly List<(float Rank, Light Light)> _lamps = [];
    private ViewBlock _block;
    /// <summary>
    /// Zero until the first Aim, so that Shows turns every renderer down before then.
    /// </summary>
    private int _layerMask;
    private RenderQuality _quality;

    /// <summary>
    /// By reference, so that callers write into the view's own block; a copy in a local variable
    /// would not reach it.
    /// </summary>
    public ref ViewBlock Block => ref _block;
    public Vector3 Eye => _block.Eye.AsVector3();
    public Vector3 ToSun => _block.ToSun.AsVector3();
    public float DetailScale { get; private set; }
    public bool HasCheapFiltering { get; private set; }
    public bool HasShadowMap { get; set; }

    /// <summary>In place of a shadow map, skinned meshes are flattened onto the ground plane.</summary>
    public bool HasFlatShadows { get; set; }

    /// <summary>
    /// Snow cover plus wetness. Z is left out because it holds the number of lamps.
    /// </summary>
    public bool HasWeather => _block.Weather.X + _block.Weather.Y > 0;

    /// <summary>Metres ahead from which nothing is sharp at all. Null without a focus.</summary>
    public float? FullBlurDepth => _block.Focus.Y > 0 ? _block.Focus.X + 1 / _block.Focus.Y : null;

    /// <summary>The screen colour of white level ground in the sun.</summary>
    public Vector4 GroundLight =>
        Vector4.SquareRoot(_block.AmbientSky + _block.SunLight * MathF.Max(ToSun.Y, 0.3f)) with
        {
            W = 1,
        };

    /// <summary>
    /// The mask has one bit per layer: layer 3 shows only if the mask contains 8.
    /// </summary>
    public bool Shows(Renderer renderer) =>
        (_layerMask >> renderer.Owner.Layer & 1) != 0 && renderer.MinQuality <= _quality;

    public void Aim(Camera camera, RenderWorld world, QualityPlan plan)
    {
        (_layerMask, _quality, HasShadowMap) = (camera.LayerMask, world.Quality, false);
        HasCheapFiltering = plan.HasCheapFiltering;
        // The factor is 1 at a vertical field of 60 degrees, whose half has the tangent 1/√3. At
        // 30 degrees it is about 0.46, so a zoomed camera treats things as nearer and keeps their
        // detail.
        float zoom = camera.Orthographic ? 1 : camera.HalfExtentAt(1).Y * MathF.Sqrt(3);
        DetailScale = camera.Studio is null ? plan.DetailScale * zoom : 0;
        _block = new ViewBlock
        {
            ViewProjection = camera.View * Projection(camera, camera.Near, camera.Far),
            Eye = new Vector4(camera.Owner.Position, Time.Now),
            Forward = new Vector4(camera.Owner.Forward, 0),
            Right = new Vector4(camera.Owner.Right, 0),
            Up = new Vector4(camera.Owner.Up, 0),
        };

        if (camera.Studio is { } studio)
        {
            // The key light is given relative to the camera and turns with it.
            SetSun(Vector3.Transform(studio.KeyDirection, camera.Owner.Rotation), studio.KeyColor, studio.KeyIntensity);
            SetAmbient(studio.AmbientSky, studio.AmbientEquator, studio.AmbientGround);
            return;
        }
        var air = world.Atmosphere;
        SetAmbient(air.AmbientSky, air.AmbientEquator, air.AmbientGround);
        // The fourth value is one over the fog's end, 0.005 for 200, or 0 without fog. The floor
        // of 1 prevents a division by zero.
        _block.Fog = air.FogOn ? air.FogColor.With(1 / MathF.Max(air.FogEnd, 1)) : air.Sky.Horizon.With(0);
        // Only the first fog counts; if it has no profile, the haze stays zero.
        if (world.Fogs is [{ Profile: { } haze }, ..])
            _block.Haze = new Vector4(haze.Density, 1 / haze.Distance, 1 / haze.Height, 0);
        // Must precede SetLights, which puts the lamp count into Z; this assignment would wipe it.
        _block.Weather = new Vector4(air.SnowCover, air.Wetness, 0, 0);
        SetLights(world.Lights, plan.Lamps);
    }

    /// <summary>Keeps the subject sharp and blurs what lies well behind it.</summary>
    public void FocusOn(Vector3 subject)
    {
        const float SubjectDepth = 2.5f;
        // Depth along the view direction, at least 1 even for a subject behind the camera. At 10,
        // blur starts at 12.5 and is full at 27.5.
        float distance = MathF.Max(Vector3.Dot(subject - Eye, _block.Forward.AsVector3()), 1);
        _block.Focus = new Vector4(distance + SubjectDepth, 1 / (distance * 1.5f), 0, 0);
    }

    /// <summary>Leaves out whatever is nearer or farther.</summary>
    public void KeepDepths(Camera camera, float near, float far) =>
        _block.ViewProjection = camera.View * Projection(camera, near, far);

    public bool LampsReach(in Bounds bounds)
    {
        for (int i = 0; i < _block.Weather.Z; i++)
        {
            var place = _block.Lamps[i].Place;
            // Place.W is one over the range squared, so the test below means nearer than the range
            // and needs no square root.
            float distance = bounds.DistanceTo(place.AsVector3());
            if (distance * distance * place.W < 1)
                return true;
        }
        return false;
    }

    /// <summary>GL's clip space is left-handed like the world, so nothing is mirrored.</summary>
    public static Matrix4x4 Orthographic(Vector2 half, float near, float far) =>
        Matrix4x4.CreateTranslation(0, 0, -(near + far) / 2)
        * Matrix4x4.CreateScale(1 / half.X, 1 / half.Y, 2 / (far - near));

    private static Matrix4x4 Projection(Camera camera, float near, float far)
    {
        var half = camera.HalfExtentAt(1);
        if (camera.Orthographic)
            return Orthographic(half, near, far);
        // M34 copies the depth into W for the perspective divide. With near 1 and far 3, M33 is 2
        // and M43 is -3, which takes depth 1 to -1 and depth 3 to 1.
        return new Matrix4x4
        {
            M11 = 1 / half.X,
            M22 = 1 / half.Y,
            M33 = (far + near) / (far - near),
            M34 = 1,
            M43 = -2 * far * near / (far - near),
        };
    }

    private void SetSun(Vector3 direction, Color color, float intensity)
    {
        // Turned round to point at the light. The direction must not be zero, as it could not be
        // normalized.
        _block.ToSun = new Vector4(-Vector3.Normalize(direction), 0);
        _block.SunLight = color.AsLight() * intensity * SunShare;
    }

    private void SetAmbient(Color sky, Color equator, Color ground) =>
        (_block.AmbientSky, _block.AmbientEquator, _block.AmbientGround) = (
            sky.AsLight(),
            equator.AsLight(),
            ground.AsLight()
        );

    private void SetLights(List<Light> lights, int mostLamps)
    {
        // Needs the block's matrix and eye. The first directional light becomes the sun, and
        // further ones are ignored.
        var frustum = new Frustum(_block.ViewProjection);
        Light? sun = null;
        _lamps.Clear();
        foreach (var light in lights)
        {
            if (light.Kind == LightKind.Directional)
                sun ??= light;
            else if (frustum.Touches(light.Owner.Position, light.Range))
                _lamps.Add((Vector3.Distance(light.Owner.Position, Eye) / light.Range, light));
        }
        SetSun(sun?.Owner.Forward ?? s_defaultSunDirection, sun?.Color ?? Color.White, sun?.Intensity ?? 1);

        _lamps.Sort(static (a, b) => a.Rank.CompareTo(b.Rank));
        // mostLamps may not exceed ViewBlock.MaxLamps, the length of the array written below.
        int count = Math.Min(_lamps.Count, mostLamps);
        _block.Weather.Z = count;
        for (int i = 0; i < count; i++)
        {
            // A lamp fades as the best one left out draws level with it, so that swapping them does not show.
            var (rank, lamp) = _lamps[i];
            // If the best lamp left out has rank 1, a lamp of rank 0.9 gets 0.4 of its light, and
            // one of 0.75 or less gets all.
            float fade = count < _lamps.Count ? Math.Clamp((1 - rank / _lamps[count].Rank) * 4, 0, 1) : 1;
            float rim = MathF.Cos(float.DegreesToRadians(lamp.SpotAngle / 2));
            // Scales the cone so that its dot product with a ray, plus the colour's W, is 0 at the
            // rim and 1.5 on the axis. A 60 degree spot has a sharpness of about 11.2 and a W of
            // -9.7; other lamps get 1 everywhere.
            float sharpness = lamp.Kind == LightKind.Spot ? 1.5f / (1 - rim) : 0;
            _block.Lamps[i] = new ViewBlock.Lamp(
                new Vector4(lamp.Owner.Position, 1 / (lamp.Range * lamp.Range)),
                (lamp.Color.AsLight() * lamp.Intensity * fade) with
                {
                    W = lamp.Kind == LightKind.Spot ? -rim * sharpness : 1,
                },
                new Vector4(lamp.Owner.Forward * sharpness, 0)
            );
        }
    }
}
