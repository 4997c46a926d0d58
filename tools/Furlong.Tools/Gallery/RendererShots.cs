/*
 * Builds one scene of plain shapes, materials, instances and particles, and snaps it twice. The
 * first picture has only the sun; the second dims it and adds a point light and a spot light.
 * Show, Shapes, Trees and Fountain each supply parts, and Sampler puts them on the stage.
 */
namespace Furlong.Tools;

/// <summary>Every kind of shape, material and light in one scene, for checking the renderer itself.</summary>
internal sealed class RendererShots : IShots
{
    public IEnumerable<Shot> Shots => [new("renderer", Sampler)];

    private static void Sampler(Studio studio)
    {
        var player = studio.NewPlayer();
        // The noise is sampled at a quarter of the pixel position, so 128 pixels span 32, its
        // period, and the tiles meet without a seam. Noise of 0 gives 0.75 of the base colour and
        // 1 gives 1.25.
        var grass = Texture.Generate(
            128,
            128,
            (x, y) => Color.Hex(0x5C9A3C) * (0.75f + 0.5f * Noise.Fractal(x / 4f, y / 4f, period: 32))
        );
        // 2000 tiles over 8000 make each tile 4 wide.
        var ground = Show(
            new MeshBuilder().Plane(Vector3.Zero, new Vector2(8000), tiles: new Vector2(2000)),
            new Material { Texture = grass, Variation = 0.2f }
        );
        ground.CastShadows = false;
        Show(Shapes(), new Material());
        Show(
            new MeshBuilder().Sphere(new Vector3(-1, 0.8f, 0), 0.8f, sides: 24),
            new Material { Color = Color.Hex(0x7A3F1E), Gloss = 0.4f }
        );
        // An alpha of 0.4 with alpha blending lets the shapes behind show through.
        Show(
            new MeshBuilder().Box(new Vector3(3.5f, 0.6f, -1), new Vector3(1.2f)),
            new Material { Color = Color.Hex(0x60B0FF, 0.4f), Blend = BlendMode.Alpha }
        );
        Stage.Add(new SceneObject().With(Trees()));
        Stage.Add(new SceneObject { LocalPosition = new(1.5f, 0, -1) }.With(Fountain()));
        // Kept in a variable, as the night view dims this same light.
        var sun = Stage.Add(new SceneObject { LocalEuler = new(42, 70, 0) }).Add(new Light());
        studio.Look(new Vector3(0, 2.4f, -7), new Vector3(0, 1.6f, 0));
        player.WaitSeconds(1);
        studio.Snap(player, "day");

        sun.Intensity = 0.05f;
        var air = Atmosphere.Current;
        // Ambient light and fog share one dark colour, so that the lamps stand out.
        air.AmbientSky = air.AmbientEquator = air.AmbientGround = air.FogColor = Color.Hex(0x28304A);
        air.Sky = new Sky { Exposure = 0.2f, Stars = 1 };
        Stage.Add(new SceneObject { LocalPosition = new(-3, 2, -1) }.With(new Light { Kind = LightKind.Point }));
        Stage.Add(
            new SceneObject { LocalPosition = new(4, 5, 2), LocalEuler = new(80, 0, 0) }.With(
                new Light { Kind = LightKind.Spot, Range = 20 }
            )
        );
        studio.Snap(player, "lamps");
    }

    /// <summary>
    /// Returns the renderer so that the caller can still change it, as the ground does with its
    /// shadows.
    /// </summary>
    private static MeshRenderer Show(MeshBuilder shape, Material material) =>
        Stage.Add(new SceneObject()).Add(new MeshRenderer { Mesh = shape.Build(), Material = material });

    /// <summary>
    /// Each Paint colours the shapes after it, so the order matters; the tube is white like the
    /// beam. The tube bends more the farther it goes, from x = -6 at z = 0 to x = 39.63 at z = 156.
    /// </summary>
    private static MeshBuilder Shapes() =>
        new MeshBuilder()
            .Paint(Color.Hex(0xC8402F))
            .Box(new Vector3(-4, 0.75f, 2), new Vector3(1.5f), Rotations.Euler(0, 30, 0))
            .Paint(Color.Hex(0xE3B341))
            .Cylinder(new Vector3(1, 0, 2), new Vector3(1, 2.5f, 2), 0.6f, 0.3f)
            .Paint(Color.White)
            .Beam(new Vector3(3, 0, 3), new Vector3(5, 2.5f, 3), 0.3f, 0.3f)
            .Tube([.. Enumerable.Range(0, 40).Select(i => new Vector3(-6 + i * i * 0.03f, 1.1f, i * 4))], 0.06f);

    /// <summary>
    /// A cylinder that narrows from 2 to 0 makes a cone, shared by 200 instances. Places come from
    /// the index alone, so they are the same on each run; hashes from 0 to 1 spread them over x
    /// from -250 to 250 and z from 15 to 415.
    /// </summary>
    private static InstancedRenderer Trees() =>
        new()
        {
            Mesh = new MeshBuilder().Paint(Color.Hex(0x3D7A3A)).Cylinder(Vector3.Zero, new(0, 7, 0), 2, 0).Build(),
            Instances =
            [
                .. Enumerable
                    .Range(0, 200)
                    .Select(i => new Vector3(Noise.Hash(i, 0) * 500 - 250, 0, 15 + Noise.Hash(i, 1) * 400))
                    .Select(place => MeshInstance.At(place)),
            ],
        };

    /// <summary>
    /// Without the spread, a particle rising at 4 against gravity 8 turns after 0.5 seconds, at a
    /// height of 1.
    /// </summary>
    private static ParticleEmitter Fountain() =>
        new()
        {
            Rate = 50,
            Velocity = new Vector3(0, 4, 0),
            Spread = new Vector3(0.7f),
            Gravity = 8,
        };
}
