namespace Furlong.Content;

/// <summary>The rigs that picture a horse or a jockey for the UI, on a transparent background.</summary>
internal static class Portraits
{
    private const float Distance = 7;

    private static readonly Lazy<Mesh> s_floor = new(() => new MeshBuilder().Plane(Vector3.Zero, Vector2.One).Build());
    private static readonly Texture s_shadow = Texture.Generate(
        32,
        32,
        (x, y) => Color.Black.WithAlpha(0.42f * Shaping.Ramp(15, 3, new Vector2(x - 15.5f, y - 15.5f).Length())),
        repeat: false
    );

    /// <summary>Three-quarter view, with room for a jockey.</summary>
    public static SceneObject Horse() =>
        Rig(
            "HorsePortrait",
            depth: 300,
            turn: 126,
            aim: new(0.2f, 1.17f, 0),
            view: new(2.7f, 2.7f),
            shadow: new(1.3f, 2.7f)
        );

    public static SceneObject Jockey() =>
        Rig(
            "JockeyPortrait",
            depth: 340,
            turn: 164,
            aim: new(0, 0.87f, 0),
            view: new(1.2f, 1.92f),
            shadow: new(0.85f, 0.75f)
        );

    /// <param name="depth">Metres below the world that the rig stands, out of sight of other cameras.</param>
    /// <param name="turn">Degrees that the model is turned; 180 faces the camera.</param>
    /// <param name="view">Metres that the picture shows at least, across and up.</param>
    private static SceneObject Rig(string name, float depth, float turn, Vector3 aim, Vector2 view, Vector2 shadow)
    {
        var camera = new Camera
        {
            Enabled = false,
            Background = Color.Clear,
            Studio = new(),
            Near = 3,
            Far = 11,
        };
        var eye = aim + new Vector3(0, 0.45f, -Distance);
        var anchor = new SceneObject("Anchor") { LocalEuler = new(0, turn, 0) }.WithChildren(
            new SceneObject("Shadow") { LocalScale = new(shadow.X, 1, shadow.Y) }.With(
                new MeshRenderer
                {
                    Mesh = s_floor.Value,
                    Material = new()
                    {
                        Texture = s_shadow,
                        Blend = BlendMode.Alpha,
                        Unlit = true,
                    },
                }
            )
        );
        return new SceneObject(name)
            .With(new ObjectTextureRenderer { m_camera = camera, m_objectPosition = anchor })
            .WithChildren(
                new SceneObject("Studio") { LocalPosition = new(0, -depth, 0) }.WithChildren(
                    anchor,
                    new SceneObject("Camera") { LocalPosition = eye, LocalRotation = Rotations.Look(aim - eye) }.With(
                        camera,
                        new FittedLens(camera, view)
                    )
                )
            );
    }

    /// <summary>Opens the lens just wide enough for the whole model, whatever the shape of the picture.</summary>
    private sealed class FittedLens(Camera camera, Vector2 view) : Component
    {
        protected override void OnLateUpdate()
        {
            float height = MathF.Max(view.Y, view.X * camera.PixelSize.Y / camera.PixelSize.X);
            camera.FieldOfView = float.RadiansToDegrees(2 * MathF.Atan(height / 2 / Distance));
        }
    }
}
